namespace Korvun.Client.Screens.Lobby;

/// <summary>Adds to the card of a lord skill's template what the lord has made of that skill.</summary>
internal sealed class LordSkillStatus(UIItem card) : Component
{
    private (string? Skill, InstItem? Owned, byte Level) shown;

    public Label? Level { get; init; }

    /// <summary>The rim of the selected card.</summary>
    public Node? Selection { get; init; }
    public KitButton? Choose { get; init; }
    public KitButton? Raise { get; init; }

    /// <summary>Where a new level is celebrated.</summary>
    public Node? FxAnchor { get; init; }

    protected override void OnLateUpdate()
    {
        var (lord, skill) = (Mansion.Lord, card.Shown);
        if (shown.Skill != skill?.name)
            shown = (skill?.name, lord.GetHostSkill(skill?.name), byte.MaxValue);
        if (shown.Owned?.Lv > shown.Level)
            FxAnchor?.AddChild(
                Fx.Together(Fx.Burst(Palette.Gold), Fx.FloatingText("升级", Palette.Amber)).Sounding(Sounds.Reward)
            );
        shown.Level = shown.Owned?.Lv ?? 0;

        var (isOpen, isInUse) = (lord.lv >= skill?.useLv, skill?.name == lord.curHostSkill);
        Level?.Set($"{shown.Level}");
        Selection.SetActive(UIItem.sCurHostSkill == card);
        card.LbSkillUnlcokLv?.Set($"{skill?.useLv}");
        card.ObjSkillUnlock.SetActive(skill != null && !isOpen);
        Choose?.Text = isInUse ? "使用中" : "选用";
        Choose?.Usable = isOpen && !isInUse;
        Raise?.Usable = isOpen;
    }
}
