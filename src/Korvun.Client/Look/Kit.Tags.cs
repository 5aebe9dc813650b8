namespace Korvun.Client.Look;

public static partial class Kit
{
    /// <summary>The red dot of something new, on its parent's top right corner.</summary>
    public static Sprite Dot() => Picture("kit-dot").Named("Dot").Anchored(Align.TopRight, 6, 6);

    /// <summary>A count in red, on its parent's top right corner.</summary>
    public static Caption Badge(string text = "") =>
        Tag("kit-badge", Number(text, TextSize.Small).Outlined(0), 28, 8).Anchored(Align.TopRight, 10, 8);

    /// <summary>A word on a small dark slip; a width of 0 hugs it.</summary>
    public static Caption Chip(string text = "", float width = 0) =>
        Tag("kit-chip", Lettering(text, new TextStyle(TextSize.Small), Palette.Cream), 28, 8, width);

    /// <summary>A word on a vermilion cartouche, such as a level.</summary>
    public static Caption Ribbon(string text = "", float width = 0) =>
        Tag("kit-ribbon", Number(text).Tinted(Palette.Cream), 38, 16, width);

    /// <summary>A winged plaque with a gold title.</summary>
    public static Caption TitlePlaque(string text, float height = 58)
    {
        var wing = height * 1.45f;
        return Tag("kit-title", Title(text, height * 0.53f), height, wing).Named("Title");
    }

    /// <summary>A name board that hangs over a doorway.</summary>
    public static Caption Plaque(string text) =>
        Tag("kit-plaque", Title(text, 25).Outlined(0), 44, 20)
            .Holding(
                Picture("kit-hanger").Anchored(Align.Top, 0, 14),
                Picture("kit-tassel").Anchored(Align.BottomLeft, 14, -14),
                Picture("kit-tassel").Anchored(Align.BottomRight, -14, -14)
            );

    /// <summary>A name board that hangs from an eave, read downwards.</summary>
    public static Caption UprightPlaque(string text)
    {
        var label = Title(text, 25).Outlined(0).Upright();
        var board = Column(label).Padded(new Insets(0, 16)).Sized(44).Backed("kit-plaque-upright");
        return board.Holding(Picture("kit-tassel").Anchored(Align.Bottom, 0, -15)).Add(new Caption(label));
    }

    /// <summary>A stamp, read downwards; <see cref="Caption.Picture"/> carries its colour.</summary>
    public static Caption Seal(string text, Colour? colour = null)
    {
        var label = Lettering(text, new TextStyle(TextSize.Body), Palette.Cream).Upright();
        var seal = Column(label).Padded(5).Backed("kit-seal").Backed("kit-seal-line");
        return seal.Add(new Caption(label, seal.Require<Sprite>().Tinted(colour ?? Palette.Vermilion)));
    }

    public static Caption FactionSeal(string faction) => Seal(faction, Palette.Faction(faction));

    /// <summary>An icon and an amount, such as a cost or a reward.</summary>
    public static Caption Price(string icon, string amount = "", float size = TextSize.Body) =>
        Row(Icon(icon, size * 1.5f).As(out var picture), Text(amount, size).Bold().As(out var label))
            .Spaced(4)
            .Add(new Caption(label, picture));

    /// <summary>How much of a currency the lord has, with a way to get more if an action is given.</summary>
    public static Caption Counter(string icon, string amount = "", float width = 150, Action? onPlus = null)
    {
        var (picture, label) = (Icon(icon, 42), Number(amount).Outlined(0).Tinted(Palette.Cream).Growing());
        var row = Row(picture, label).Spaced(2).Padded(new Insets(-4, 0, onPlus is null ? 12 : 0, 0));
        if (onPlus != null)
        {
            row.Holding(PlusButton(onPlus, 30));
        }

        return row.Sized(width, 34).Backed("kit-counter").Add(new Caption(label, picture));
    }

    /// <summary>A passing message on a dark band that fades at both ends.</summary>
    public static Caption Toast(string text = "")
    {
        var label = Paragraph(text, 500, 24).Centred();
        return Row(label)
            .Padded(new Insets(60, 14))
            .Backed("kit-toast")
            .With(new Surface(false))
            .Add(new Caption(label));
    }

    private static Caption Tag(string picture, Label label, float height, float ends, float width = 0)
    {
        label.Node.Grows = width > 0;
        var tag = Row(label).Padded(new Insets(ends, 0)).Sized(width, height).Backed(picture);
        return tag.Add(new Caption(label, tag.Require<Sprite>()));
    }
}
