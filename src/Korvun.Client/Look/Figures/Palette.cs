/*
 * Merges a figure's chosen colours with defaults, derives a few more, and writes each with its
 * tones as style variables. StyleOf does the merging, Variables lists one colour's entries and
 * Toned mixes a single tone. Puppet puts the result on every piece it draws.
 */
namespace Korvun.Client.Look.Figures;

/// <summary>Turns a figure's few colours into the variables its pieces ask for, such as --cloth and --cloth-dark.</summary>
internal static class Palette
{
    /// <summary>
    /// Must keep hair, skin and cloth, since StyleOf looks them up without a check.
    /// </summary>
    private static readonly Dictionary<string, string> Defaults = new()
    {
        ["skin"] = "#f8d3ab",
        ["hair"] = "#332b35",
        ["iris"] = "#8a5630",
        ["hat"] = "#c23a2b",
        ["cloth"] = "#35589c",
        ["metal"] = "#66717f",
        ["trim"] = "#e2b659",
        ["sash"] = "#c23a2b",
        ["gem"] = "#d5e0e4",
        ["skirt"] = "#fffaf0",
        ["boot"] = "#352c33",
        ["cape"] = "#c23a2b",
        ["motif"] = "#e2b659",
    };

    private static readonly Dictionary<string, (Colour Towards, float Share)> Tones = new()
    {
        ["dark"] = (Colour.Hex(0x2b1a36), 0.27f),
        ["deep"] = (Colour.Hex(0x2b1a36), 0.47f),
        ["light"] = (Colour.Hex(0xfff8de), 0.38f),
        ["blush"] = (Colour.Hex(0xa8402f), 0.22f),
        ["line"] = (Colour.Hex(0x5a1f14), 0.6f),
        ["sheen"] = (Colour.Hex(0x8f93b5), 0.5f),
    };

    /// <summary>The value of a style attribute that sets every variable.</summary>
    public static string StyleOf(IReadOnlyDictionary<string, string> chosen)
    {
        // UnionBy keeps the first entry of a key, so a chosen colour beats its default.
        var colours = chosen
            .UnionBy(Defaults, entry => entry.Key)
            .ToDictionary(entry => entry.Key, entry => Colour.Parse(entry.Value));
        colours.TryAdd("beard", colours["hair"]);
        colours.TryAdd("glove", colours["skin"]);
        // Trousers start from darkened cloth, so --trousers-dark is darkened twice. TryAdd leaves
        // a chosen value alone.
        colours.TryAdd("trousers", Toned(colours["cloth"], "dark"));
        return string.Join(';', colours.SelectMany(entry => Variables(entry.Key, entry.Value)));
    }

    private static IEnumerable<string> Variables(string name, Colour colour) =>
        Tones
            .Keys.Select(tone => $"--{name}-{tone}:#{Toned(colour, tone).ToHex()}")
            .Prepend($"--{name}:#{colour.ToHex()}");

    private static Colour Toned(Colour colour, string tone) =>
        Colour.Lerp(colour, Tones[tone].Towards, Tones[tone].Share);
}
