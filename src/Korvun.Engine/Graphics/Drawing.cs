using System.Text.RegularExpressions;

namespace Korvun.Engine;

/// <summary>One vector picture. It is read when first needed, from any thread.</summary>
public sealed partial class Drawing
{
    private readonly Func<string> read;
    private readonly Func<string, string> compose;
    private readonly Lazy<(Vector2 Size, Insets Slice)> header;

    internal Drawing(string atlas, string name, Func<string> read, Func<string, string> compose, Vector2? size)
    {
        AtlasName = atlas;
        Name = name;
        this.read = read;
        this.compose = compose;
        header = size is { } known ? new(() => (known, default)) : new(ReadHeader);
    }

    public string AtlasName { get; }

    public string Name { get; }

    /// <summary>The natural size in design pixels.</summary>
    public Vector2 Size => header.Value.Size;

    /// <summary>The borders that keep their size when the picture is stretched; all 0 for a plain picture.</summary>
    public Insets Slice => header.Value.Slice;

    /// <summary>The picture as one self-contained SVG document, put together anew at every call.</summary>
    public string ToSvg() => compose(read());

    public override string ToString() => $"{AtlasName}/{Name}";

    [GeneratedRegex(@"<svg\b[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex(@"\s(width|height|data-slice)=""([^""]*)""")]
    private static partial Regex HeaderAttribute();

    private (Vector2, Insets) ReadHeader()
    {
        var values = HeaderAttribute()
            .Matches(RootTag().Match(read()).Value)
            .ToDictionary(m => m.Groups[1].Value, m => Array.ConvertAll(m.Groups[2].Value.Split(' '), float.Parse));
        if (
            values.GetValueOrDefault("width") is not [var width]
            || values.GetValueOrDefault("height") is not [var height]
        )
        {
            throw new InvalidDataException($"The drawing {this} does not state its width and height.");
        }

        var slice = values.GetValueOrDefault("data-slice") is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;
        return (new Vector2(width, height), slice);
    }
}
