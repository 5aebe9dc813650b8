/*
 * Builds the evolution screen around a UIHeroDevelop, which receives the widgets that it has to
 * draw: two character cards, two bars, the material grid and the resource cell. Taps on the
 * resource cell and on the main button call back into it. The attribute table reads both cards
 * through a delegate, so it follows the generals that the component puts on them.
 */
using static Korvun.Client.Screens.Cards.CardParts;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The evolution altar: a general and what he will become, over the materials to choose from.</summary>
internal static class EvolutionScene
{
    private const float Apart = 165;
    private const float BarWidth = 430;
    /// <summary>
    /// The 2 and the 24 repeat the spacing and the caption height in ResourceCell, so they must
    /// change together. The sum is 110.
    /// </summary>
    private const float CellHeight = 84 + 2 + 24;
    private const float RowGap = 4;
    /// <summary>
    /// Counted above and below the grid, which makes the visible part 2 × 110 + 4 + 2 × 6 = 236
    /// high.
    /// </summary>
    private const float GridMargin = 6;

    public static Node Build()
    {
        var (general, next) = (new UICharacter(), new UICharacter());
        var (held, chosen) = (Kit.Bar(BarKind.Experience, BarWidth), Kit.Bar(BarKind.Life, BarWidth));

        // The points held lie over those that the choice would bring, in one track.
        held.Node.Require<Sprite>().Enabled = false;
        var screen = new UIHeroDevelop
        {
            SelectHero = general,
            NextShow = next,
            GridEquip = Kit.Wrap(5).Spaced(RowGap),
            SldDevelop = held,
            SldNewDevelop = chosen,
            LbCurDevelopPoint = Small(),
            LbMaxDevelopPoint = Small(),
            FxAnchorDevelop = new Node("FxAnchor"),
        };
        // Added while the screen is built, before OnStart appends the gear, so the resource comes
        // first in the grid. The call also sets the component's four resource properties.
        screen.GridEquip.Node.AddChild(ResourceCell(screen));
        var details = new UIShowNpcInfo(general, HeroScenes.Details);
        var altar = Kit.Box(
            Kit.BodyWidth,
            312,
            Pedestal(general).At(-Apart, 0),
            Kit.Icon("kit-arrow", 60).At(0, 10),
            Pedestal(next).At(Apart, 0),
            screen.FxAnchorDevelop.At(-Apart, 10),
            Kit.RoundButton("查看", details.ShowNpc, 48).Named("Look").With(details).At(-280, 120)
        );
        // The bar of the total holds the bar of the points held. With 30 held and 20 chosen out of
        // 100 they fill to 0.5 and 0.3, and the stretch between shows what the choice adds.
        var points = Kit.Row(
            Kit.Text("进化值"),
            chosen.Holding(held, Ratio(screen.LbCurDevelopPoint, screen.LbMaxDevelopPoint))
        );
        // Two whole rows of materials show; the rest scroll up from under them.
        var materials = Kit.Scroll(
                Kit.Column(screen.GridEquip).Padded(new Insets(0, GridMargin)),
                "背包里没有可用的材料"
            )
            .Sized(572, (2 * CellHeight) + RowGap + (2 * GridMargin));
        // After a successful evolution the next general is null until the component's next update,
        // and the table's right column is blank for that time.
        var content = Kit.Column(
            altar,
            Kit.Paper(AttributeChange.Table(() => (general.InstChar, next.InstChar)), points)
                .Spaced(8)
                .Sized(Kit.BodyWidth),
            Kit.Lacquer(materials, Kit.Note("点选闲置装备作为材料，品质越高进化值越多"))
                .Spaced(4)
                .Padded(new Insets(20, 14, 20, 20))
                .Sized(Kit.BodyWidth),
            Kit.Button("开始进化", screen.Develop).Sized(260, 68)
        );
        return Kit.Screen("进化", HeroScenes.OpenHall, content.Spaced(8), "evolution-altar").With(screen);
    }

    /// <summary>The rim of a chosen material, with the number chosen in a corner and a button that gives one back.</summary>
    public static Node Chosen(Action giveBack, out Label count) =>
        Kit.Selection()
            .Holding(
                count = Kit.Number("", TextSize.Small).Tinted(Palette.Good).Anchored(Align.TopLeft, 16, -12),
                Kit.MinusButton(giveBack, 36).Anchored(Align.TopRight, 4, 4)
            )
            .Hidden()
            .Node;

    /// <summary>
    /// The same card drives the figure, the name and the stage number, so setting its InstChar is
    /// enough to change the whole pedestal.
    /// </summary>
    private static Node Pedestal(UICharacter card)
    {
        var stage = Kit.Ribbon("进化 ").Spaced(0).Holding(card.LbDepLv = Kit.Number().Tinted(Palette.Amber));
        return new Node(
            "Pedestal",
            card.Doll(1.6f).At(0, -80),
            card.LbName = Kit.Number("", TextSize.Heading).At(0, 140),
            stage.At(0, -136)
        ).With(card);
    }

    /// <summary>
    /// ObjDevRes is the whole cell, hidden while the lord has no resources; ObjDevResShow is only
    /// the rim, hidden while none are chosen. A tap on the cell chooses as many as are needed,
    /// while the minus button gives back one.
    /// </summary>
    private static Node ResourceCell(UIHeroDevelop screen)
    {
        var slot = Kit.Slot("丹药", grade: 5);
        screen.ObjDevResShow = slot.Node.AddChild(Chosen(screen.RemoveDevRes, out var chosen));
        (screen.LbDevResCount, screen.LbDevResSelectCount) = (slot.Count, chosen);
        return screen.ObjDevRes = Kit.Column(slot, Value("进化丹").Sized(108, 24)).Spaced(2).Tappable(screen.AddDevRes);
    }
}
