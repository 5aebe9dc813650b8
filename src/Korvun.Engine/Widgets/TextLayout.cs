using System.Runtime.InteropServices;
using System.Text;

namespace Korvun.Engine;

/// <summary>A text broken into lines, with each character's place in its line.</summary>
internal sealed class TextLayout
{
    // Chinese typesetting lets no line begin with one of these.
    private const string ClosingMarks = "，。、；：！？）》」』”’…,.;:!?)%";

    // From one upright column to the next, as a multiple of the size: wider than the step down a column, so that the
    // eye runs down the columns and not across them.
    public const float ColumnStep = 1.3f;

    private readonly List<Character> characters = [];
    private readonly List<float> lineWidths = [];
    private readonly Stack<Colour> colours = [];

    public ReadOnlySpan<Character> Characters => CollectionsMarshal.AsSpan(characters);

    public Vector2 Size { get; private set; }

    public int LineCount => lineWidths.Count;

    public float LineWidth(int line) => lineWidths[line];

    /// <summary>Lays the text out in lines no wider than the limit, or in upright columns no longer than it.</summary>
    public void Set(string text, TextStyle style, float limit)
    {
        Read(text, style);
        lineWidths.Clear();
        if (style.Upright)
        {
            SetColumns(style, limit);
            return;
        }

        var (widest, start) = (0f, 0);
        do
        {
            var end = EndOfLine(start, style.LetterSpacing, limit);
            widest = Math.Max(widest, PlaceLine(start, end, style.LetterSpacing));
            start = end;
        } while (start < characters.Count);

        Size = new Vector2(widest, style.Size * (1 + ((lineWidths.Count - 1) * style.LineHeight)));
    }

    /// <summary>
    /// Each column is a line whose characters stand <see cref="TextStyle.LineHeight"/> apart, and whose X is the
    /// distance of a character from the column's head; the first column is the rightmost, <see cref="ColumnStep"/>
    /// from the next.
    /// </summary>
    private void SetColumns(TextStyle style, float height)
    {
        // A column that fits but for a rounding error fits.
        var step = style.Size * style.LineHeight;
        var most =
            height >= float.MaxValue ? int.MaxValue : Math.Max(1, (int)(((height - style.Size) / step) + 1.001f));
        var (longest, start) = (0, 0);
        do
        {
            var end = start;
            while (end < characters.Count && characters[end].CodePoint != '\n')
            {
                end++;
            }

            var count = end - start;
            var columns = count == 0 ? 1 : ((count - 1) / most) + 1;
            var even = (count + columns - 1) / columns;
            for (var column = 0; column < columns; column++)
            {
                var (first, last) = (start + (column * even), Math.Min(end, start + ((column + 1) * even)));
                PlaceColumn(first, last, step);
                longest = Math.Max(longest, last - first);
            }

            start = end + 1;
        } while (start < characters.Count);

        Size =
            longest == 0
                ? new Vector2(0, style.Size)
                : new Vector2(
                    style.Size * (1 + ((lineWidths.Count - 1) * ColumnStep)),
                    style.Size + ((longest - 1) * step)
                );
    }

    private void PlaceColumn(int start, int end, float step)
    {
        for (var i = start; i < end; i++)
        {
            characters[i] = characters[i] with { X = (i - start) * step, Line = lineWidths.Count };
        }

        lineWidths.Add((end - start) * step);
    }

    private static bool IsInWord(int codePoint) => codePoint < 128 && char.IsLetterOrDigit((char)codePoint);

    private void Read(ReadOnlySpan<char> text, TextStyle style)
    {
        characters.Clear();
        colours.Clear();
        while (!text.IsEmpty)
        {
            if (style.UsesMarkup && Markup.ColourAtStart(text) is { } colour)
            {
                colours.Push(colour);
                text = text[Markup.ColourTagLength..];
            }
            else if (style.UsesMarkup && text.StartsWith(Markup.End))
            {
                colours.TryPop(out _);
                text = text[Markup.End.Length..];
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out var length);
                Append(style.Mask ?? rune.Value, style);
                text = text[length..];
            }
        }
    }

    private void Append(int codePoint, TextStyle style)
    {
        var advance = codePoint < ' ' ? 0 : Host.Current.Font.Advance(codePoint, style.Bold) * style.Size;
        characters.Add(new Character(codePoint, advance, colours.Count > 0 ? colours.Peek() : null));
    }

    private int EndOfLine(int start, float spacing, float wrapWidth)
    {
        var width = 0f;
        for (var i = start; i < characters.Count; i++)
        {
            if (characters[i].CodePoint == '\n')
            {
                return i + 1;
            }

            if (i > start && width + characters[i].Advance > wrapWidth)
            {
                return BreakBefore(i, start);
            }

            width += characters[i].Advance + spacing;
        }

        return characters.Count;
    }

    private int BreakBefore(int overflowing, int start)
    {
        for (var i = overflowing; i > start; i--)
        {
            var (before, after) = (characters[i - 1].CodePoint, characters[i].CodePoint);
            if (!(IsInWord(before) && IsInWord(after)) && !ClosingMarks.Contains((char)after))
            {
                return i;
            }
        }

        return overflowing;
    }

    private float PlaceLine(int start, int end, float spacing)
    {
        var x = 0f;
        for (var i = start; i < end; i++)
        {
            characters[i] = characters[i] with { X = x, Line = lineWidths.Count };
            x += characters[i].Advance + spacing;
        }

        lineWidths.Add(Math.Max(0, x - spacing));
        return lineWidths[^1];
    }

    internal readonly record struct Character(int CodePoint, float Advance, Colour? Colour, float X = 0, int Line = 0);
}
