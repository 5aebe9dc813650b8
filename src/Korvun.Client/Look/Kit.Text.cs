namespace Korvun.Client.Look;

public static partial class Kit
{
    /// <summary>Body text: ink on paper and cream elsewhere, unless it is given a colour.</summary>
    public static Label Text(string text = "", float size = TextSize.Body) =>
        Lettering(text, new TextStyle(size), Palette.Cream).With(new InkOnPaper(Palette.Ink));

    /// <summary>Small print that steps back.</summary>
    public static Label Note(string text = "") =>
        Lettering(text, new TextStyle(TextSize.Small), Palette.Muted).With(new InkOnPaper(Palette.Sepia));

    /// <summary>Bold: ink on paper and pale gold elsewhere.</summary>
    public static Label Heading(string text = "", float size = TextSize.Heading) =>
        Lettering(text, new TextStyle(size) { Bold = true }, Palette.PaleGold).With(new InkOnPaper(Palette.Ink));

    /// <summary>Gold leaf with an ink outline, for any ground.</summary>
    public static Label Title(string text = "", float size = TextSize.Title) =>
        Number(text, size)
            .Tinted(Palette.Cream)
            .Styled(style => style with { Gradient = Colour.Hex(0xf0c05a), LetterSpacing = size / 10 });

    /// <summary>Bold white with an ink outline, which reads on any ground and in any bright colour.</summary>
    public static Label Number(string text = "", float size = TextSize.Body) =>
        Lettering(text, new TextStyle(size) { Bold = true }, Colour.White).Outlined();

    /// <summary>Body text that wraps at a width and grows downwards.</summary>
    public static Label Paragraph(string text, float width, float size = TextSize.Body) =>
        Text(text, size).Styled(style => style with { Wraps = true, Align = TextAlign.Left }).Sized(width);

    /// <summary>Underlined words that take a tap.</summary>
    public static Label Link(string text, Action? onTap = null)
    {
        var label = Lettering(text, new TextStyle(TextSize.Body), Palette.Good)
            .With(new InkOnPaper(Palette.GoodOnPaper));
        return label.With(new Underline(label)).Tappable(onTap);
    }

    /// <summary>One line of a table: a name flush left and a value, the caption's text, flush right.</summary>
    public static Caption Stat(string name, string value = "", float width = 260)
    {
        var figure = Text(value).Bold().FlushRight().Growing();
        return Row(Text(name), figure).Sized(width, 30).Add(new Caption(figure));
    }

    private static Label Lettering(string text, TextStyle style, Colour colour) =>
        new Node("Label").Add(
            new Label
            {
                Text = text,
                Style = style,
                Colour = colour,
            }
        );
}
