/*
 * Keeps the choice of materials for evolving a general and submits it through CharacterMsg. Gear
 * cells report to AddSelectEquip and RemoveSelectEquip, the resource cell to AddDevRes and
 * RemoveDevRes, and all four keep one running sum of points. OnUpdate takes the general from
 * UICharacter.sCurHero and redraws the bars and labels from that sum. Develop submits the choice;
 * DevelopSuccess then settles the stock and empties it.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>Evolves the general selected last, with the spare gear and evolution resources that the player chooses.</summary>
public sealed class UIHeroDevelop : Component
{
    private readonly List<UIHeroDevelopGrid> mSelectItems = [];
    /// <summary>
    /// Points of all that is chosen, gear and resources together. It is never recomputed from the
    /// counts, so whatever changes a count must change this by the same worth.
    /// </summary>
    private long addonDevelopExp;
    private int mCurSelectRes;

    public static UIHeroDevelop? Instance { get; private set; }

    public required UICharacter SelectHero { get; init; }

    /// <summary>Shows the general one evolution further.</summary>
    public required UICharacter NextShow { get; init; }
    public required Grid GridEquip { get; init; }
    public required Slider SldDevelop { get; init; }
    public required Slider SldNewDevelop { get; init; }
    public required Label LbCurDevelopPoint { get; init; }
    public required Label LbMaxDevelopPoint { get; init; }
    public required Node FxAnchorDevelop { get; init; }

    // The cell of the evolution resource.
    public Node? ObjDevRes { get; set; }
    public Node? ObjDevResShow { get; set; }
    public Label? LbDevResCount { get; set; }
    public Label? LbDevResSelectCount { get; set; }

    public bool IsSelectNone => mSelectItems.Count == 0;

    /// <summary>
    /// No general counts as full, so nothing can be chosen for him. The test comes before each
    /// addition, so the last piece may overshoot: at 80 of 100, pieces worth 15 give 95, then 110,
    /// and a third is refused.
    /// </summary>
    private bool IsFull =>
        SelectHero.InstChar is not { } general || general.depExp + addonDevelopExp >= general.depExpMax;

    /// <summary>Counts one more piece of a cell, unless the general has points enough.</summary>
    public bool AddSelectEquip(UIHeroDevelopGrid cell)
    {
        if (IsFull)
            return false;

        // A cell is listed once however many of its pieces are chosen; the number itself stays in
        // its CurSelectCount, which this method leaves alone.
        if (!mSelectItems.Contains(cell))
            mSelectItems.Add(cell);
        addonDevelopExp += cell.PointsEach;
        return true;
    }

    /// <summary>
    /// The cell must lower its CurSelectCount before the call, because a count of zero is what
    /// takes it off the list.
    /// </summary>
    public void RemoveSelectEquip(UIHeroDevelopGrid cell)
    {
        addonDevelopExp -= cell.PointsEach;
        if (cell.CurSelectCount <= 0)
            mSelectItems.Remove(cell);
    }

    /// <summary>Chooses resources until the general has points enough or none is left.</summary>
    public void AddDevRes()
    {
        // Takes several at once: if a resource were worth 10, a general at 75 of 100 would get
        // three, or fewer if the lord holds fewer.
        for (; !IsFull && mCurSelectRes < Mansion.Lord.developRes; mCurSelectRes++)
            addonDevelopExp += InstItem.DevResExp;
    }

    public void RemoveDevRes()
    {
        if (mCurSelectRes <= 0)
            return;

        mCurSelectRes--;
        addonDevelopExp -= InstItem.DevResExp;
    }

    public void Develop()
    {
        if (SelectHero.InstChar is not { } general)
            return;

        // The cap is tested first, so its message wins whatever is chosen. An empty choice is
        // refused only while points are lacking: at 100 of 100 the request goes out without
        // materials.
        if (general.depLv >= general.EvolutionCap)
            UIShowMsgError.ShowErrorInfo("提升将领等级后才能继续进化!");
        else if (!IsFull && IsSelectNone && mCurSelectRes == 0)
            UIShowMsgError.ShowErrorInfo("请先选择进化用的装备!");
        else
            CharacterMsg
                .Instance()
                .SubmitHeroDevelop(
                    general.bsc.name,
                    mCurSelectRes,
                    [.. mSelectItems.Select(cell => (cell.Item.name, cell.CurSelectCount))]
                );
    }

    /// <summary>Takes the chosen gear from the stock and starts a new choice.</summary>
    public void DevelopSuccess()
    {
        foreach (var cell in mSelectItems)
        {
            // The stock is charged with the count before the count is reset. The cell is hidden
            // when AddEquip returns zero or less.
            cell.Node.Active = Mansion.Lord.AddEquip(cell.Item.name, -cell.CurSelectCount) > 0;
            cell.CurSelectCount = 0;
        }

        // The list is cleared only after the loop has used it. NextShow must become null because
        // OnUpdate compares names alone, and the same general would otherwise keep the preview of
        // his former stage.
        mSelectItems.Clear();
        (addonDevelopExp, mCurSelectRes, NextShow.InstChar) = (0, 0, null);
        ShowFxDevelop();
    }

    public void ShowFxDevelop() =>
        FxAnchorDevelop.AddChild(Fx.Aura(Palette.Quality(4), Motif.Fire, 2).Sounding(Sounds.Spell));

    public void ShowFxDevelopUp() => SelectHero.Node.Parent?.AddChild(HeroEffects.Triumph("进化成功", Palette.Amber));

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // Cells are made only here, for gear with a positive count; a name that ItemList lacks
        // gets none.
        foreach (var name in Mansion.Lord.EquipList.Keys.Where(name => Mansion.Lord.GetEquipCount(name) > 0))
        {
            if (BaseItem.ItemList.TryGetValue(name, out var item))
                GridEquip.Node.AddChild(UIHeroDevelopGrid.Build(item, this));
        }
    }

    protected override void OnUpdate()
    {
        // Drawn before the early return, so the resource cell stays current even with no general.
        DrawResources(Mansion.Lord.developRes);
        SelectHero.InstChar = UICharacter.sCurHero;
        if (SelectHero.InstChar is not { } general)
            return;

        var points = general.depExp + addonDevelopExp;
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole-number division would
        // give 0.
        SldDevelop.Value = (float)general.depExp / general.depExpMax;
        SldNewDevelop.Value = (float)points / general.depExpMax;
        LbCurDevelopPoint.Set($"{points}");
        LbMaxDevelopPoint.Set($"{general.depExpMax}");
        // A missing preview also differs in name, so it is built here on the first update and
        // again after each success.
        if (NextShow.InstChar?.bsc.name != general.bsc.name)
            NextShow.InstChar = GeneralPreview.Of(general, evolutions: 1);
    }

    protected override void OnDestroy() => Instance = null;

    private void DrawResources(int held)
    {
        ObjDevRes.SetActive(held > 0);
        ObjDevResShow.SetActive(mCurSelectRes > 0);
        LbDevResCount?.Set($"{held}");
        LbDevResSelectCount?.Set($"{mCurSelectRes}");
    }
}
