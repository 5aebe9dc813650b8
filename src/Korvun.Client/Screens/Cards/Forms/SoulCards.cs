using static Korvun.Client.Screens.Cards.CardParts;

namespace Korvun.Client.Screens.Cards;

/// <summary>The ready-made forms of the soul card.</summary>
public static class SoulCards
{
    /// <summary>A portrait in a ball of spirit light, for a card's <see cref="UIItem.PrefabObject"/>.</summary>
    public static Template Model { get; } =
        new(
            "Soul",
            () =>
                new Node(
                    "Soul",
                    Fx.Rays(Palette.Quality(3), 190),
                    Kit.Portrait("", 104, Palette.Mountain).Named("Sprite"),
                    Kit.Icon(CardText.Soul, 44).At(-38, 38)
                )
        );

    /// <summary>The framed portrait with the soul's mark.</summary>
    public static UIHeroSoul Icon(BaseItem? soul = null, float size = IconSize)
    {
        var card = new UIHeroSoul { baseItem = soul };
        return card.Framed(size).Node.Add(card);
    }

    /// <summary>The framed portrait over the name, with the stock in its corner if asked.</summary>
    public static UIHeroSoul Tile(BaseItem? soul = null, float size = IconSize, bool counted = false) =>
        Tiled(new UIHeroSoul { baseItem = soul }, size, counted);

    /// <summary>A list row with the souls held and needed, and the price and button of the next step.</summary>
    public static UIHeroSoul Row(float width, BaseItem? soul = null)
    {
        var card = new UIHeroSoul { baseItem = soul };
        card.QualityUpObj = Kit.Row(
                Labelled("将魂", Ratio(card.LbCount = Value(), card.LbQualityUpCount = Value())),
                Price("黄金", label => card.LbQualityUpMoney = label),
                Price("仙石", label => card.LbQualityUpPill = label)
            )
            .Spaced(12);
        var lines = Kit.Column(
            Kit.Row(card.LbName = Kit.Heading(), card.Stars(20)),
            card.QualityUpObj,
            card.QualityMaxObj = Kit.Note("已达最高品质").Node
        );
        card.SoulObject = Step(card, "合成", ButtonKind.Primary, dot => card.TipMakeHero = dot);
        card.CharObject = Step(card, "升品", ButtonKind.Secondary, dot => card.TipHeroQualityUp = dot);
        return Kit.ListRow(width, card.Framed(), lines.Aligned(Align.Left).Growing(), card.SoulObject, card.CharObject)
            .Spaced(12)
            .Add(card);
    }

    private static Caption Price(string currency, Action<Label> keep)
    {
        var price = Kit.Price(currency, size: TextSize.Small);
        keep(price.Label);
        return price;
    }

    private static Node Step(UIHeroSoul card, string text, ButtonKind kind, Action<Node> keepDot)
    {
        var dot = Kit.Dot().Hidden();
        keepDot(dot.Node);
        return Kit.Button(text, card.GenericChar, kind).Sized(88, 48).Holding(dot).Node;
    }
}
