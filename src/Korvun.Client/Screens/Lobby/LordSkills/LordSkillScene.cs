/*
 * Builds the lord skill screen around one UIMansionUpdate component. Scenery, Detail and
 * RaisingDialog each make a card and store it in that component, which later puts the skill in
 * use, the selected skill and the skill to raise into them. The selection travels through the
 * static UIItem.sCurHostSkill, which the component reads at each update. A LordSkillStatus beside
 * the card adds the level, the rim and the state of the buttons.
 */
using Korvun.Client.Screens.Heroes;
using static Korvun.Client.Screens.Cards.CardParts;
using static Korvun.Client.Screens.Lobby.LobbyPanels;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The lord's skills, before his command tent: choose one for battle, and feed souls to any.</summary>
internal static class LordSkillScene
{
    private const float DialogWidth = 496;

    public static Node Build()
    {
        var screen = new UIMansionUpdate();
        // Made before the panel, because the raise button in Detail needs a dialog to open.
        var raising = RaisingDialog(screen);
        var skills = Kit.Wrap(4).Spaced(14);
        var list = new UIItemList
        {
            Grid = skills,
            PrefabItem = new Template("LordSkill", Tile),
            ItemType = BaseItem.ITEM_TYPE.主公技,
        };
        var panel = Kit.Lacquer(Kit.Scroll(skills).Sized(PanelWidth).Growing(), Detail(screen, raising));
        return Screen("主公技", "scene-command-tent", Scenery(screen), panel.Sized(Kit.BodyWidth, 660))
            .Holding(raising)
            .With(list, screen);
    }

    private static Node Scenery(UIMansionUpdate screen)
    {
        // This card follows Mansion.Lord.curHostSkill and not the tap on 选用. SetHostSkill only
        // submits the choice, and the card is bound anew once its name differs from the lord's.
        var card = screen.UIUseHostSkill = new UIItem();
        var inUse = Kit.Column(
            Kit.Box(120, 110, Fx.Rays(Palette.Gold, 220), ItemCards.Emblem(card, 104)),
            card.LbName = Kit.Title("", TextSize.Heading),
            Kit.Chip("出战时施展")
        );
        return new Node(
            "Scenery",
            TitleArt.Embers(Canvas.Width, 160).At(0, 90),
            TitleArt.Figure(LordFigure.Current, 1.7f).At(-90, 22),
            inUse.Spaced(4).Named("InUse").At(130, 130).With(card)
        );
    }

    private static UIItem Tile()
    {
        var card = new UIItem();
        // The rim starts hidden and shows while UIItem.sCurHostSkill is this very card, which the
        // status checks at each late update.
        var status = new LordSkillStatus(card) { Level = Value(), Selection = Kit.Selection().Hidden().Node };
        var tile = Kit.DarkWell(
            ItemCards.Emblem(card, 76),
            card.LbName = Kit.Heading("", TextSize.Body),
            Labelled("等级", status.Level)
        );
        return tile.Spaced(4).Sized(128).Holding(status.Selection).Tappable(card.Select).With(status).Add(card);
    }

    /// <summary>
    /// A tap on the raise button has two effects: LvUpHostSkill binds the selected skill to the
    /// raising dialog's card, and raising.Open shows that dialog.
    /// </summary>
    private static Node Detail(UIMansionUpdate screen, Dialog raising)
    {
        // UIMansionUpdate overwrites this card's items at every update with those of the selected
        // tile, or with nulls if there is none, so a skill set here by other code would not last.
        var card = screen.UICurHostSkill = new UIItem();
        // With no skill shown, the comparison with its useLv is false and both buttons are
        // unusable. For a useLv of 10, a lord at 9 can press neither and a lord at 10 both, except
        // that the skill in use cannot be chosen again.
        var status = new LordSkillStatus(card)
        {
            Level = Value(),
            Choose = Kit.Button("选用", screen.SetHostSkill),
            Raise = Kit.Secondary("提升", screen.LvUpHostSkill).OnTap(raising.Open),
        };
        var lines = Kit.Column(
            Kit.Row(card.LbName = Kit.Heading(), Labelled("等级", status.Level)).Spaced(20),
            card.LbDescription = Kit.Paragraph("", 410)
        );
        return Kit.Paper(
                Kit.Row(ItemCards.Emblem(card, 92), lines.Aligned(Align.Left)).Spaced(16).Growing(),
                Kit.Row(status.Raise, status.Choose).Spaced(40)
            )
            .Sized(PanelWidth, 270)
            .With(card, status);
    }

    /// <summary>
    /// Starts hidden with an unbound card, which is filled when LvUpHostSkill runs and not by the
    /// regular update.
    /// </summary>
    private static Dialog RaisingDialog(UIMansionUpdate screen)
    {
        var card = screen.UILvupHostSkill = new UIItem();
        var bar = Kit.Bar(BarKind.Experience, 360).Holding(Ratio(card.LbExp = Small(), card.LbExpMax = Small()));
        var lines = Kit.Column(
            Kit.Row(card.LbName = Kit.Heading(), Labelled("等级", card.LbLv = Value())).Spaced(20),
            bar
        );
        // Also the anchor for the level-up burst. The statuses in Tile and Detail get no anchor,
        // so they take a new level silently. A newly bound skill starts from a remembered level of
        // 255, so that binding it sets off nothing, while a later rise from 3 to 4 does.
        var emblem = ItemCards.Emblem(card, 92);
        card.SdExp = bar;
        // The same grid fills all five entries of Grids below, so souls of every group land in one
        // list.
        var souls = SortedList(DialogWidth, 480, "没有将魂，出征或招募可得", out var grid);
        return Kit.Dialog(
                "提升主公技",
                Kit.Row(emblem, lines.Aligned(Align.Left)).Spaced(16),
                Kit.Note("吸收将魂可得经验，技能等级不能超过主公等级"),
                souls
            )
            .Hidden()
            .With(
                card,
                new LordSkillStatus(card) { FxAnchor = emblem },
                new UIHeroSoulList
                {
                    Grids = [grid, grid, grid, grid, grid],
                    PrefabSoul = new Template("Soul", SoulRow),
                }
            );
    }

    private static UIHeroSoul SoulRow()
    {
        // Made first, because the labels are stored in it and the button calls this instance's own
        // method.
        var card = new UIHeroSoul();
        var lines = Kit.Column(
            card.LbName = Kit.Heading("", TextSize.Body),
            Kit.Row(Labelled("拥有", card.LbCount = Value()), Labelled("经验+", card.LbHostSkillExp = Value()))
                .Spaced(16)
        );
        return Kit.ListRow(
                DialogWidth - 12,
                card.Framed(68),
                lines.Aligned(Align.Left).Growing(),
                Kit.Button("吸收", card.HostSkillEatSoul).Small()
            )
            .Add(card);
    }
}
