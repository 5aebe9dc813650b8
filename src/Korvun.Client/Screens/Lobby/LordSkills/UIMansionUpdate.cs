namespace Korvun.Client.Screens.Lobby;

/// <summary>Shows a row of the lord's level table, or lets the player choose a lord skill and pick one to raise.</summary>
public sealed partial class UIMansionUpdate : Component
{
    /// <summary>Whether the row on show is the one before the last level-up, or the one that came with it.</summary>
    public bool ShowCurLvData { get; init; } = true;

    public Label? LbLv { get; set; }
    public Label? LbHeroCount { get; set; }
    public Label? LbMMCount { get; set; }

    // The lord skills that are in use, being looked at, and picked for raising.
    public UIItem? UIUseHostSkill { get; set; }
    public UIItem? UICurHostSkill { get; set; }
    public UIItem? UILvupHostSkill { get; set; }

    public void SetHostSkill()
    {
        if (UICurHostSkill?.Shown is { } skill && skill.name != Mansion.Lord.curHostSkill)
            CharacterMsg.Instance().SubmitSelectMansionSkill(skill.name);
    }

    public void LvUpHostSkill()
    {
        if (UICurHostSkill?.Shown is not { } skill || UILvupHostSkill is null)
            return;

        CurLvUpHostSkill = Mansion.Lord.GetHostSkill(skill.name);
        Bind(UILvupHostSkill, CurLvUpHostSkill);
    }

    protected override void OnUpdate()
    {
        if ((ShowCurLvData ? LastLvData : UpdateLvData) is { } row)
        {
            LbLv?.Set($"{row.lv}");
            LbHeroCount?.Set($"{row.heroCount}");
            LbMMCount?.Set($"{row.mmCount}");
        }

        var selected = UIItem.sCurHostSkill.Exists() ? UIItem.sCurHostSkill : null;
        if (UICurHostSkill != null)
            (UICurHostSkill.InstItem, UICurHostSkill.baseItem) = (selected?.InstItem, selected?.baseItem);
        if (UIUseHostSkill != null && (UIUseHostSkill.Shown?.name ?? "") != Mansion.Lord.curHostSkill)
            Bind(UIUseHostSkill, Mansion.Lord.GetHostSkill(Mansion.Lord.curHostSkill));
    }

    private static void Bind(UIItem card, InstItem? skill) => (card.InstItem, card.baseItem) = (skill, skill?.Item);
}
