using System.Runtime.CompilerServices;

namespace Korvun.Engine;

/// <summary>
/// A text with <see cref="Markup"/> colours. Its box follows the text on every side that the node does not fix; a
/// text that is too large for a fixed side is drawn smaller, never cut, but never below <see cref="SmallestSize"/>:
/// past that it spills over the box, which is a layout to mend.
/// </summary>
public sealed class Label : Widget, ILayout
{
    /// <summary>The least character height, in design pixels, that still reads on a phone held at arm's length.</summary>
    public const float SmallestSize = 20;

    private readonly TextLayout layout = new();
    private string text = "";
    private float wrappedAt;

    /// <summary>Setting the text that is already shown costs nothing.</summary>
    public string Text
    {
        get => text;
        set => Set(value.AsSpan(), value);
    }

    public TextStyle Style
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            var realigns = field.Align != value.Align;
            field = value;
            if (IsAttached)
            {
                Node.Pivot = realigns ? Node.Pivot with { X = Lean } : Node.Pivot;
                Reflow();
            }
        }
    } = new();

    /// <summary>The size that the text is drawn at, which may be less than the box, or a little more.</summary>
    public Vector2 TextSize => layout.Size * Zoom;

    /// <summary>The height that the characters are drawn at, before any scale of the node.</summary>
    public float CharacterSize => Style.Size * Zoom;

    /// <summary>Where in the node the text is drawn.</summary>
    public Rect TextArea
    {
        get
        {
            var (box, size) = (Node.Bounds, TextSize);
            var bottomLeft = new Vector2(float.Lerp(box.Left, box.Right - size.X, Lean), box.Centre.Y - (size.Y / 2));
            return new Rect(bottomLeft, bottomLeft + size);
        }
    }

    /// <summary>Where in the node the last line ends, at half its height.</summary>
    public Vector2 TextEnd =>
        new(
            float.Lerp(Node.Bounds.Left + (layout.LineWidth(layout.LineCount - 1) * Zoom), Node.Bounds.Right, Lean),
            Node.Bounds.Centre.Y - ((layout.Size.Y - Style.Size) * Zoom / 2)
        );

    private float Lean => (int)Style.Align / 2f;

    // The width that lines break at, or the height that upright columns do.
    private float WrapLimit =>
        Style.Upright ? (Node.HasFixedHeight ? Node.Height : float.MaxValue)
        : Style.Wraps && Node.HasFixedWidth ? Node.Width
        : float.MaxValue;

    private float Zoom
    {
        get
        {
            var room = Size / Vector2.Max(layout.Size, Vector2.One);
            var floor = Math.Min(1, SmallestSize / Style.Size);
            return Math.Clamp(Math.Min(room.X, room.Y), floor, 1);
        }
    }

    /// <summary>For polling: <c>label.Set($"{life}/{full}")</c> allocates only when the result has changed.</summary>
    public void Set(ref DefaultInterpolatedStringHandler formatted)
    {
        Set(formatted.Text, null);
        formatted.Clear();
    }

    public void Set(string value) => Text = value;

    public override void Draw(in Painter painter)
    {
        if (text.Length == 0 || !painter.Shows(TextArea))
        {
            return;
        }

        // All outlines go first, or each would bite into the character before it.
        if (Style.Outline > 0)
        {
            DrawCharacters(painter, Style.Outline);
        }

        DrawCharacters(painter, outline: 0);
    }

    void ILayout.Arrange()
    {
        if (wrappedAt != WrapLimit)
        {
            Reflow();
        }

        Node.FitContent(layout.Size);
    }

    protected override void OnAttach()
    {
        Node.Pivot = Node.Pivot with { X = Lean };
        Reflow();
    }

    private void Set(ReadOnlySpan<char> value, string? asString)
    {
        if (value.SequenceEqual(text))
        {
            return;
        }

        text = asString ?? value.ToString();
        if (IsAttached)
        {
            Reflow();
        }
    }

    private void Reflow()
    {
        wrappedAt = WrapLimit;
        layout.Set(text, Style, wrappedAt);
        Node.FitContent(layout.Size);
    }

    private void DrawCharacters(in Painter painter, float outline)
    {
        var (box, zoom) = (Node.Bounds, Zoom);
        var firstMiddle = box.Centre.Y + ((layout.Size.Y - Style.Size) * zoom / 2);
        var firstColumn = TextArea.Right - (Style.Size * zoom / 2);
        foreach (ref readonly var character in layout.Characters)
        {
            if (character.CodePoint <= ' ')
            {
                continue;
            }

            var glyph = new Glyph(character.CodePoint, Style.Size, Style.Bold, outline);
            var lineLeft = box.Left + ((box.Size.X - (layout.LineWidth(character.Line) * zoom)) * Lean);
            var centre = Style.Upright
                ? new Vector2(
                    firstColumn - (character.Line * Style.Size * TextLayout.ColumnStep * zoom),
                    firstMiddle - (character.X * zoom)
                )
                : new Vector2(
                    lineLeft + ((character.X + (character.Advance / 2)) * zoom),
                    firstMiddle - (character.Line * Style.Size * Style.LineHeight * zoom)
                );
            var (top, bottom) = ColoursOf(character.Colour, outline);
            var area = Rect.Around(centre, glyph.ImageSize(character.Advance) * zoom);
            painter.Rectangle(new Paint(Glyph: glyph, Detail: zoom), area, Painter.WholeImage, top, bottom);
        }
    }

    private (Colour Top, Colour Bottom) ColoursOf(Colour? markup, float outline) =>
        (outline > 0 ? Style.OutlineColour : markup)?.Faded(Alpha) is { } plain
            ? (plain, plain)
            : (Colour, Style.Gradient?.Faded(Alpha) ?? Colour);
}
