/*
 * Keeps one slot in step with its seat by polling: each update reads the seat's name from the
 * lord's formation, and creates or removes the hero when that disagrees with what Anima holds.
 * Those updates pass save: false, while a tap on the sortie screen removes with save: true and so
 * runs the panel's SaveFormation. The slot also remembers the general's entry in the selection
 * grid, to mark it as in the party or not.
 */
using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Campaign;

/// <summary>A slot of the sortie screen, which mirrors one seat of the party.</summary>
public sealed class SelectChief(int CharacterPostIndex, Node grid) : Component, IClickHandler, IPressHandler
{
    private readonly Node Anima = new("Anima");
    private readonly Label Name = Kit.Number("", TextSize.Small);
    private readonly Label Lv = Kit.Number("", TextSize.Small);
    private readonly Slider HPprocessbar = Kit.Bar(BarKind.Life, 100, 14);

    private Node? GridItem;
    private bool updateOnce;
    private bool mSticky;

    public InstCharacter? Chief { get; private set; }
    /// <summary>
    /// Null until the panel's OnStart sets it, so a save before then does nothing.
    /// </summary>
    public btnPrep_forward? fomation { get; set; }

    private bool ShowsModel => Anima.Children.Count > 0;

    public static SelectChief Build(int seat, Node grid)
    {
        var slot = new SelectChief(seat, grid);
        slot.HPprocessbar.Value = 1;
        return Kit.Box(
                124,
                176,
                slot.Anima.At(0, -36),
                slot.Lv.At(-44, 70),
                slot.HPprocessbar.At(0, -48),
                slot.Name.At(0, -72)
            )
            .Named($"Slot{seat}")
            .With(new Collider())
            .Add(slot);
    }

    public void Create_Hero(InstCharacter? ch, bool save)
    {
        Chief = ch;
        Name.Text = ch?.bsc.name ?? "";
        // Without a general no model is made, so OnUpdate tries again next frame if the seat still
        // has a name.
        if (ch is null)
            return;

        GameDate.Instance.InitGameObj(ch.bsc.name, GameDate.ResType.角色, Anima);
        Name.Colour = Palette.Quality(ch.qualityGrade);
        if (save)
            fomation?.SaveFormation();
    }

    /// <summary>Clears the slot but not the seat, so the general is back in the next frame.</summary>
    public void Remove_Hero(bool save)
    {
        Anima.DestroyChildren();
        (Name.Text, Chief) = ("", null);
        MarkGridItem(isInParty: false);
        if (save)
            fomation?.SaveFormation();
    }

    public void OnClick()
    {
        if (Scenes.Current == SortieScene.Name)
            Remove_Hero(save: true);
    }

    public void OnPress(bool isDown)
    {
        Node.Require<Collider>().Enabled = !isDown;
        // Releases only what this slot took: if StickyPress was already on at the press, mSticky
        // stays false and the release leaves it on.
        if (isDown ? !Input.StickyPress : mSticky)
            Input.StickyPress = mSticky = isDown;
    }

    protected override void OnUpdate()
    {
        var name = Mansion.Lord.Formation[CharacterPostIndex];
        if (name == "" && ShowsModel)
            Remove_Hero(save: false);
        else if (name != "" && !ShowsModel)
            Create_Hero(Mansion.Lord.GetHero(name), save: false);

        if (!updateOnce && grid.Children.Count > 0)
            FindGridItem(name);
        HPprocessbar.SetActive(Chief is not null);
        Lv.SetActive(Chief is not null);
        Lv.Set($"{Chief?.Lv ?? 0}");
    }

    private void FindGridItem(string name)
    {
        updateOnce = true;
        // Every string contains "", so without the first test an empty seat would match the first
        // active entry.
        GridItem = grid.Children.FirstOrDefault(entry => name != "" && entry.Active && entry.Name.Contains(name));
        MarkGridItem(isInParty: true);
    }

    private void MarkGridItem(bool isInParty)
    {
        GridItem?.Get<HeroListScale_Black>()?.IsUpFormation = isInParty;
        GridItem?.Child("lb_up").SetActive(isInParty);
    }
}
