namespace Korvun.Client.Look;

/// <summary>Builds the widgets that every screen is made of; docs/kit.md is the tour.</summary>
public static partial class Kit
{
    /// <summary>The space between neighbours in a row, a column or a grid.</summary>
    public const float Gap = 10;

    public static Node Row(params IEnumerable<IElement> children) =>
        new Node("Row", children).With(new Stack(Axis.Horizontal) { Spacing = Gap });

    public static Node Column(params IEnumerable<IElement> children) =>
        new Node("Column", children).With(new Stack(Axis.Vertical) { Spacing = Gap, Alignment = Align.Top });

    /// <summary>Equal cells, so many to a line.</summary>
    public static Grid Wrap(int columns, params IEnumerable<IElement> cells) =>
        new Node("Grid", cells).Add(new Grid { Columns = columns, Spacing = new Vector2(Gap) });

    /// <summary>A box of fixed size whose children lie on top of each other, anchored or at coordinates.</summary>
    public static Node Box(float width, float height, params IEnumerable<IElement> children) =>
        new Node("Box", children).Sized(width, height);

    /// <summary>Takes the room left over in a row or column of fixed length.</summary>
    public static Node Spacer() => new Node("Spacer").Growing();

    public static Node Space(float width, float height = 0) => new Node("Space").Sized(width, height);

    /// <summary>A fine rule with a lozenge in its middle.</summary>
    public static Node Divider(float width) => Box(width, 14, Picture("kit-rule").Sized(width), Picture("kit-diamond"));

    /// <summary>A drawing at its natural size.</summary>
    public static Sprite Picture(string name) => new Node("Picture").Add(new Sprite { SpriteName = name });

    /// <summary>A drawing fitted into a square, which keeps its place while it shows nothing.</summary>
    public static Sprite Icon(string name = "", float size = 40) => Picture(name).Sized(size, size).Named("Icon");

    /// <summary>A soft light to put behind something precious.</summary>
    public static Sprite Glow(float size, Colour? colour = null) =>
        Icon("kit-glow", size).Tinted(colour ?? Palette.Amber);

    /// <summary>A plain rectangle.</summary>
    public static ColourBox Block(float width, float height, Colour colour) =>
        Box(width, height).Add(new ColourBox { Colour = colour });

    /// <summary>Gives a row or column a picture that fills it.</summary>
    private static Node Backed(this Node stack, string picture) => stack.With(new Sprite { SpriteName = picture });

    private static Node Patterned(this Node stack, string pattern) =>
        stack.With(new Sprite { SpriteName = pattern, Fit = SpriteFit.Tile });
}
