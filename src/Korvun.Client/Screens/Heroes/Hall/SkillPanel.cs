/*
 * Shows a general's skills as tabs, the chosen one in full, and a preview of it one level higher.
 * Build makes the cards and the hidden dialog around one panel. The hall calls Follow when its
 * general changes and Show while a skill is picked; OnUpdate then refills the tabs, moves the mark
 * and renews the preview. The choice lives in Skill.InstItem, which the marks, the preview and the
 * level-up requests read.
 */
using static Korvun.Client.Screens.Cards.CardParts;
using static Korvun.Client.Screens.Heroes.HallDialogs;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The dialog of the general's skills: a tab for each, the chosen one in full, and its next level.</summary>
public sealed class SkillPanel : Component
{
    private InstCharacter? general;
    /// <summary>
    /// The skill and level that the preview was last built for. Comparing both renews it when
    /// another skill is chosen or the same one rises, but not on every frame.
    /// </summary>
    private (InstItem? Skill, int Level) previewed;

    public required IReadOnlyList<UIItem> SkillTabs { get; init; }
    public required IReadOnlyList<Node> TabMarks { get; init; }
    public required UIItem Skill { get; init; }

    /// <summary>The chosen skill one level higher.</summary>
    public required UIItem SelectSkill { get; init; }
    public required Node FxAnchorSkill { get; init; }

    public static SkillPanel Build()
    {
        // Made into an array at once because the tabs are used three times below; a lazy sequence
        // would build new cards on each use.
        UIItem[] tabs = [.. Enumerable.Range(0, BaseCharacter.SkillSlotCount).Select(Tab)];
        var panel = new SkillPanel
        {
            SkillTabs = tabs,
            TabMarks = [.. tabs.Select(tab => tab.Node.AddChild(Kit.Selection()).Node)],
            Skill = ItemCards.SkillDetail(Width),
            SelectSkill = new UIItem(),
            FxAnchorSkill = new Node("FxAnchor"),
        };
        var next = panel.SelectSkill;
        panel.Skill.SptIcon?.Holding(panel.FxAnchorSkill);
        return Kit.Dialog(
                "技能",
                Kit.Row(tabs).Spaced(40),
                Kit.Divider(Width),
                panel.Skill.Sized(Width, 180),
                Kit.Well(Labelled("下一级", next.LbLv = Value()), next.LbDescription = Kit.Paragraph("", Width - 28))
                    .Aligned(Align.TopLeft)
                    .Sized(Width, 140)
                    .With(next),
                Kit.Row(
                    LevelButton("升级", panel.Skill, panel.SkillLvUp).Sized(260),
                    Kit.Secondary("一键升级", panel.SkillLvUp2)
                )
            )
            .OnClose(panel.Close)
            .Hidden()
            .Node.Add(panel);
    }

    public void Show(InstItem skill)
    {
        Skill.InstItem = skill;
        Node.Active = true;
    }

    /// <summary>Turns to a general and, unless one of his skills is chosen already, to his first.</summary>
    public void Follow(InstCharacter shown)
    {
        general = shown;
        // When a skill of another general is picked, the hall shows that skill first and turns to
        // its owner afterwards. The owner's name then matches here, so the pick is kept.
        if (Skill.InstItem?.ownerName != shown.bsc.name)
            Skill.InstItem = shown.instItems[0];
    }

    /// <summary>
    /// A selection that has moved on is left alone, as when the hall closes this panel because a
    /// piece of another type was picked.
    /// </summary>
    public void Close()
    {
        // The hall opens the panel for as long as a skill is picked.
        if (UINpcHouse.CurItem == Skill.InstItem)
            UINpcHouse.CurItem = null;
        Node.Active = false;
    }

    public void SkillLvUp() => Submit(CharacterMsg.Instance().SubmitSkillLvUp);

    public void SkillLvUp2() => Submit(CharacterMsg.Instance().SubmitSkillLvUp2);

    public void ShowFxSkill() => FxAnchorSkill.AddChild(HeroEffects.LevelUp("技能升级", 1.2f));

    protected override void OnUpdate()
    {
        if (general is null)
            return;

        for (var slot = 0; slot < SkillTabs.Count; slot++)
        {
            // Each general needs an entry in instItems for every tab, or the index throws.
            SkillTabs[slot].InstItem = general.instItems[slot];
            TabMarks[slot].Active = general.instItems[slot] == Skill.InstItem;
        }

        if (Skill.InstItem is { Skill: { } template } skill && previewed != (skill, skill.Lv))
        {
            previewed = (skill, skill.Lv);
            SelectSkill.InstItem = AtLevel(template, (byte)(skill.Lv + 1), general);
        }
    }

    /// <summary>
    /// Forgets what was previewed, so that the preview is built afresh even if the same skill
    /// returns at the same level.
    /// </summary>
    protected override void OnDeactivate() => previewed = default;

    private static UIItem Tab(int slot)
    {
        var card = new UIItem();
        return ItemCards.Emblem(card, 76).Named($"SkillTab{slot + 1}").Tappable(card.Select).Add(card);
    }

    /// <summary>
    /// Makes an item for display only. The template is cloned because a preview of level 4 would
    /// otherwise write 4 into the template of the general's own level 3 skill.
    /// </summary>
    private static InstItem AtLevel(BaseEquip skill, byte level, InstCharacter owner)
    {
        // Levelling an item also sets the level of the template it is given.
        var template = new BaseEquip();
        skill.CloneTo(template);

        var preview = new InstItem();
        preview.LvUp(level, BaseItem.ITEM_TYPE.技能, template);
        preview.Skill?.InitEffectValue(owner, level);
        return preview;
    }

    /// <summary>
    /// Sends the place of the chosen skill among the general's own, counted from 1: index 2 goes
    /// out as 3. A skill that is not in his array gives -1, and nothing is sent.
    /// </summary>
    private void Submit(Action<string, byte> request)
    {
        if (
            general != null
            && Skill.InstItem is { } skill
            && Array.IndexOf(general.instItems, skill) is >= 0 and var slot
        )
            request(general.name, (byte)(slot + 1));
    }
}
