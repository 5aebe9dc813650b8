using static Korvun.Client.Screens.Cards.CardParts;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The pieces that the workshops share: a painted stage, a sheet of paper under it, and a shelf to pick from.</summary>
internal static class WorkshopParts
{
    /// <summary>The room inside a sheet of paper as wide as the screen.</summary>
    public const float SheetWidth = Kit.BodyWidth - 64;

    private const float StageHeight = 372;
    private const float SideWidth = 232;

    public static void ToLobby() => UILoading.LoadScene(SceneNames.Lobby);

    /// <summary>The part of the backdrop that stays in view, with things standing on it.</summary>
    public static Node Stage(params IEnumerable<IElement> children) => Kit.Box(Kit.BodyWidth, StageHeight, children);

    public static Node Sheet(params IEnumerable<IElement> children) => Kit.Paper(children).Sized(Kit.BodyWidth);

    /// <summary>One row of cards that scrolls sideways.</summary>
    public static Node Shelf(Grid cards, string empty = "", float width = Kit.BodyWidth)
    {
        cards.CellSize = new Vector2(104, 140);
        return Kit.DarkWell(Kit.Scroll(cards.Spaced(2), empty, Axis.Horizontal).Sized(width - 16, 140)).Padded(8);
    }

    /// <summary>A grid of cards that scrolls downwards.</summary>
    public static ScrollList Cabinet(Grid cards, string empty, float width)
    {
        cards.Spacing = new Vector2(2, 12);
        return Kit.Scroll(cards, empty).Sized(width, 0).Growing();
    }

    /// <summary>Lets a tile stand clear of the edges of a list, which would cut its rim and marks.</summary>
    public static T Inset<T>(this T tile)
        where T : IElement => tile.Padded(new Insets(0, 10, 0, 0));

    /// <summary>An item that hovers in a wheel of light, over its name.</summary>
    public static UIItem Exhibit(Colour light, float size = 128)
    {
        var card = new UIItem();
        var name = Kit.Chip("", 220).At(0, -(size / 2) - 34);
        card.LbName = name.Label.Bold().Styled(style => style with { Size = TextSize.Heading });
        card.AttsGroupObject = new Node(
            "Shown",
            Fx.Rays(light, size * 2.3f),
            new Node("Hover", card.Framed(size)).Hovering(),
            Fx.Twinkle(Palette.PaleGold, size * 1.7f, size * 1.5f),
            name.Sized(220, 38)
        );
        return new Node("Exhibit", card.AttsGroupObject).Add(card);
    }

    public static Node Hovering(this Node node) =>
        node.With(
            new PositionTween
            {
                To = new Vector3(0, 10, 0),
                Duration = 1.4f,
                Style = TweenStyle.PingPong,
                Ease = Ease.InOut,
            }
        );

    /// <summary>An owned item's level over what it adds at that level.</summary>
    public static UIItem Standing(string caption, Colour levelColour)
    {
        var card = new UIItem();
        var level = Kit.Row(
            Kit.Note(caption),
            Kit.Spacer(),
            card.LbLv = Kit.Heading().Tinted(levelColour),
            Value("级")
        );
        return Kit.Well(level.Spaced(4).Sized(SideWidth - 28), card.Attributes(columns: 1, SideWidth - 28))
            .Spaced(4)
            .Aligned(Align.Top)
            .Sized(SideWidth, 120)
            .Add(card);
    }

    /// <summary>Two things with an arrow from the one to the other.</summary>
    public static Node Comparison(IElement before, params IEnumerable<IElement> after) =>
        Kit.Row(before, Kit.Icon("kit-arrow", 44), Kit.Box(SideWidth, 120, after)).Spaced(20);

    /// <summary>Sparks that keep rising from an area, as from a hearth.</summary>
    public static Node Sparks(Colour colour, float width, float height = 30) =>
        Kit.Box(width, height)
            .With(
                new Particles("kit-glow")
                {
                    Colour = colour,
                    Rate = width / 25,
                    Duration = float.PositiveInfinity,
                    Life = (1.2f, 2.4f),
                    Speed = (40, 90),
                    Direction = (75, 105),
                    Width = (20, 6),
                    Additive = true,
                }
            );

    /// <summary>A hammer's blow, and the words for what it did.</summary>
    public static Template Forging(string words, Colour colour, Motif motif = Motif.Fire) =>
        new(
            "Forging",
            () =>
                Fx.Together(
                        Fx.Burst(colour, motif, size: 2),
                        Fx.Ring(Palette.Amber, size: 2),
                        Fx.FloatingText(words, Palette.Amber, 40)
                    )
                    .Sounding(Sounds.Reward)
        );
}
