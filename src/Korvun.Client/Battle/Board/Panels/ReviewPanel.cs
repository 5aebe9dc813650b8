/*
 * Assembles the battle review in two steps. Register files four entry builders under template
 * names, and Build puts together the dialog, whose grids and columns start out empty. No battle
 * data is filled in here. Instead the labels, icons and containers are handed to components such
 * as CheckBattleItem and UIItem, or get node names, and filling code depends on those references
 * and names staying as they are.
 */
namespace Korvun.Client.Battle;

/// <summary>The dialog that the spoils box opens, and the entries of its lists.</summary>
internal static class ReviewPanel
{
    private const float Width = 540;
    /// <summary>
    /// Beside a portrait or icon of 80 this takes 490 of a row's 540, leaving 50 for gaps and
    /// padding.
    /// </summary>
    private const float TextWidth = 410;
    /// <summary>
    /// Four entries with three gaps of 4 take 4 * 122 + 3 * 4 = 500, which fits the 524 of a
    /// shelf's scroll area.
    /// </summary>
    private const float EntryWidth = 122;
    private const float SpoilHeight = 124;
    private const float EnemyHeight = 140;

    public static void Register()
    {
        Templates.Register("Item/Buttel-xiangzi", Spoil);
        Templates.Register("Item/Buttel-guaiwu", Enemy);
        Templates.Register("Item/Buttel-meizi", Girl);
        Templates.Register("Item/Buttel-zitai", Stance);
    }

    public static Dialog Build()
    {
        // The battle type is read once, here, so it must be set before the dialog is built.
        var takings = Assign.Instance().Battletype == BaseStage.BATTLE_TYPE.征募卫兵 ? "经验" : "黄金";
        var spoils = Kit.Wrap(4).Spaced(4);
        var enemies = Kit.Wrap(4).Spaced(4);
        var dialog = Kit.Dialog(
            "战况",
            Width + 64,
            Kit.Row(Kit.Heading("战利品"), Kit.Spacer(), Kit.Price(takings).As(out var gold)).Sized(Width),
            Shelf(spoils, "还没有拾到战利品", 256),
            Kit.Row(Kit.Heading("敌军"), Kit.Spacer()).Sized(Width),
            Shelf(enemies, "还没有遇到敌军", 196),
            Kit.Column().As(out var girl),
            Kit.Column().As(out var stance),
            LordSkill().As(out var lordSkill)
        );
        dialog.Body.Spaced(8);
        // Has to follow the dialog, since the out variables are set while its arguments are
        // evaluated.
        var review = new CheckBattleItem
        {
            RewardItems = spoils.Node,
            Gold = gold.Label,
            Monstors = enemies.Node,
            MM = girl,
            BattleState = stance,
            MasterSkill = lordSkill,
        };
        return dialog.Named("Inquiry_down").Hidden().With(review);
    }

    /// <summary>
    /// The scroll area is 16 narrower than a row, 524, so that 8 of padding on either side brings
    /// the well to 540.
    /// </summary>
    private static Node Shelf(Grid entries, string empty, float height) =>
        Kit.Well(Kit.Scroll(entries, empty).Sized(Width - 16, height)).Padded(8);

    private static Node Spoil()
    {
        var slot = Kit.Slot(size: 88).At(0, 14);
        slot.Count.Named("NUMBER").AtDepth(-1);
        var name = NameLine().Anchored(Align.Bottom, 0, 4);
        // IconSlot is not given the name label, which can be found only by its node name.
        return Kit.Box(EntryWidth, SpoilHeight, slot, new Node("Anim").At(0, 8), name, Reading(SpoilHeight))
            .With(new IconSlot(slot.Frame, slot.Icon, slot.Count));
    }

    private static Node Enemy()
    {
        var (figure, name) = (new Node("Anim").At(0, -40).Scaled(0.8f), NameLine().Outlined());
        var fallen = Kit.Seal("阵亡").Named("IsDead").At(40, 26).Rotated(-12).AtDepth(-1);
        var glow = Kit.Glow(110, Palette.PaperShade).At(0, 4);
        // The tap area has the entry's full size, so a tap anywhere on the card counts, not just
        // one on the figure.
        return Kit.Box(EntryWidth, EnemyHeight, glow, figure, name.At(0, -56), fallen, Reading(EnemyHeight))
            .With(new UICharacter { PrefabAnchor = figure, LbName = name });
    }

    // Tapping the card of someone or something met on the board says that it has been read, which the tutorial
    // may wait for.
    private static Node Reading(float height) =>
        Kit.Box(EntryWidth, height).Named("Info").With(new npcinfoCallBack()).Tappable();

    /// <summary>
    /// Three components share this row: UICharacter has the face and name, UIItem the skill's title
    /// and text, SelectMMState the small icon on the portrait's corner.
    /// </summary>
    private static Node Girl() =>
        Kit.ListRow(
                Width,
                Kit.Portrait("", 80)
                    .As(out var face)
                    .Holding(Kit.Icon("", 36).Anchored(Align.BottomRight, 8, -4).As(out var mood)),
                Described(
                    Kit.Row(Kit.Number().As(out var name), Kit.Heading("", TextSize.Body).As(out var skill)),
                    out var text
                )
            )
            .With(
                new UICharacter { SptIcon = face, LbName = name },
                new UIItem { LbName = skill.Outlined(), LbDescription = text },
                new SelectMMState { MMSkill = mood }
            );

    /// <summary>
    /// No component holds these labels, so the node names are the handle for filling them in.
    /// </summary>
    private static Node Stance() =>
        Kit.ListRow(
            Width,
            Kit.Icon("", 56),
            Kit.Heading("", TextSize.Body).Named("name"),
            Kit.Spacer(),
            Kit.Note("几率"),
            Kit.Text().Bold().Named("baoji-number"),
            Kit.Note("消耗"),
            Kit.Text().Bold().Named("xiaohao-number")
        );

    /// <summary>
    /// Add returns the component, where With returns the node, so the dialog can place the row and
    /// Build can still keep the UIItem.
    /// </summary>
    private static UIItem LordSkill() =>
        Kit.ListRow(
                Width,
                Kit.Icon("", 80).As(out var icon),
                Described(Kit.Row(Kit.Chip("主公技"), Kit.Number().As(out var name)), out var text)
            )
            .Add(
                new UIItem
                {
                    SptIcon = icon,
                    LbName = name,
                    LbDescription = text,
                }
            );

    private static Node Described(Node title, out Label text) =>
        Kit.Column(title, Kit.Paragraph("", TextWidth, TextSize.Small).As(out text)).Spaced(4).Aligned(Align.Left);

    private static Label NameLine() => Kit.Text("", TextSize.Small).Sized(EntryWidth).Named("name");
}
