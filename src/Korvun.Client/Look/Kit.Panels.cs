namespace Korvun.Client.Look;

// Every panel is a stack that hugs its children until it is given a size.
public static partial class Kit
{
    /// <summary>A column on dark lacquer with gold fretwork.</summary>
    public static Node Lacquer(params IEnumerable<IElement> children) =>
        Panel(Column(children), "kit-lacquer", isPaper: false, new Insets(26, 22, 26, 24)).Patterned("kit-waves");

    /// <summary>A column on framed rice paper.</summary>
    public static Node Paper(params IEnumerable<IElement> children) =>
        Panel(Column(children), "kit-paper", isPaper: true, new Insets(32, 26, 32, 28)).Patterned("kit-fibre");

    /// <summary>A column sunk into a paper panel.</summary>
    public static Node Well(params IEnumerable<IElement> children) =>
        Panel(Column(children), "kit-well", isPaper: true, new Insets(14, 10));

    /// <summary>A column sunk into lacquer; also a ground for bright text on paper or a painting.</summary>
    public static Node DarkWell(params IEnumerable<IElement> children) =>
        Panel(Column(children), "kit-well-dark", isPaper: false, new Insets(14, 10));

    /// <summary>A row on a slip of paper.</summary>
    public static Node ListRow(float width, params IEnumerable<IElement> children) =>
        Panel(Row(children), "kit-row", isPaper: true, new Insets(14, 10)).Patterned("kit-fibre").Sized(width);

    /// <summary>A row on a slip of lacquer.</summary>
    public static Node DarkRow(float width, params IEnumerable<IElement> children) =>
        Panel(Row(children), "kit-row-dark", isPaper: false, new Insets(14, 10)).Sized(width);

    /// <summary>A lacquer row across the whole canvas.</summary>
    public static Node Band(float height, params IEnumerable<IElement> children) =>
        Panel(Row(children), "kit-band", isPaper: false, new Insets(12, 6))
            .Patterned("kit-waves")
            .Sized(Canvas.Width, height);

    /// <summary>A shining rim round its parent, to mark the chosen card or row.</summary>
    public static Sprite Selection() => Picture("kit-selection").Named("Selection").Stretched(-8);

    /// <summary>A scrolling window onto a column, row, grid or text. Size it, or let it grow.</summary>
    /// <param name="empty">Shown while the content has no active child.</param>
    public static ScrollList Scroll(IElement content, string empty = "", Axis axis = Axis.Vertical)
    {
        var thumb = Picture("kit-rounded").Tinted(Colour.Hex(0xc79a46)).Sized(5, 5);
        var bar = Box(5, 5, thumb).Add(new ScrollBar { Thumb = thumb.Node, Axis = axis });
        var message = Note(empty);
        var notice = EmptyNotice(message).Hidden();
        var view = new ScrollView(content.Node, axis) { Bar = bar };
        var list = Box(BodyWidth, 400).Named("Scroll").Add(new ScrollList(view, notice, message));
        return list.With(view)
            .Holding(notice.Anchored(Align.Centre), bar.Anchored(axis == Axis.Vertical ? Align.Right : Align.Bottom));
    }

    /// <summary>A scrolling column that starts empty.</summary>
    public static ScrollList List(float width, float height, string empty = "") =>
        Scroll(Column().Spaced(6).Padded(new Insets(0, 4)), empty).Sized(width, height);

    /// <summary>A cloud over the words that say why a place is empty.</summary>
    public static Node EmptyNotice(Label words) => Column(Picture("kit-cloud").Faded(0.6f), words);

    private static Node Panel(Node stack, string picture, bool isPaper, Insets padding) =>
        stack.Aligned(Align.Centre).Padded(padding).Backed(picture).With(new Surface(isPaper));
}
