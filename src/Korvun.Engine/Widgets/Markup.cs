using System.Globalization;
using System.Text.RegularExpressions;

namespace Korvun.Engine;

/// <summary>Colours inside a text: "[RRGGBB]" starts one and "[-]" returns to the one before.</summary>
public static partial class Markup
{
    internal const string End = "[-]";
    internal const int ColourTagLength = 8;

    public static string Tint(string text, Colour colour) => $"[{colour.ToHex()}]{text}{End}";

    public static string Strip(string text)
    {
        // Taking a tag out can close another around the gap.
        while (Tag().IsMatch(text))
        {
            text = Tag().Replace(text, "");
        }

        return text;
    }

    internal static Colour? ColourAtStart(ReadOnlySpan<char> text) =>
        text is ['[', _, _, _, _, _, _, ']', ..]
        && int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Colour.Hex(rgb)
            : null;

    [GeneratedRegex(@"\[(?:[0-9A-Fa-f]{6}|-)\]")]
    private static partial Regex Tag();
}
