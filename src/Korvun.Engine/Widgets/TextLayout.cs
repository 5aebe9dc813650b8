using System.Runtime.InteropServices;
using System.Text;

namespace Korvun.Engine;

/// <summary>A text broken into lines, with each character's place in its line.</summary>
internal sealed class TextLayout
{
    // Chinese typesetting lets no line begin with one of these.
    private const string ClosingMarks = "，。、；：！？）》」』”’…,.;:!?)%";

    private readonly List<Character> characters = [];
    private readonly List<float> lineWidths = [];
    private readonly Stack<Colour> colours = [];

    public ReadOnlySpan<Character> Characters => CollectionsMarshal.AsSpan(characters);

    public Vector2 Size { get; private set; }

    public int LineCount => lineWidths.Count;

    public float LineWidth(int line) => lineWidths[line];

    public void Set(string text, TextStyle style, float wrapWidth)
    {
        Read(text, style);
        lineWidths.Clear();
        var (widest, start) = (0f, 0);
        do
        {
            var end = EndOfLine(start, style.LetterSpacing, wrapWidth);
            widest = Math.Max(widest, PlaceLine(start, end, style.LetterSpacing));
            start = end;
        } while (start < characters.Count);

        Size = new Vector2(widest, style.Size * (1 + ((lineWidths.Count - 1) * style.LineHeight)));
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
