using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Korvun.Client.Look;

namespace Korvun.Gallery;

/// <summary>
/// The pictures in view in the order that the draw list paints them, back to front, so that a text's ground is
/// what was really drawn last under it: the panel it stands on, or a chip or plate beside it in the tree.
/// </summary>
internal sealed partial class TextGrounds
{
    // The darkest paper and the lightest lacquer that text stands on in the kit's panels.
    private static readonly Colour PaperGround = Colour.Hex(0xe8d7b0);
    private static readonly Colour DarkGround = Colour.Hex(0x553026);

    // Fainter than this, the picture shows what lies behind it as much as itself.
    private const float Opaque = 0.9f;

    // A picture under less of the text than this is beside it, not behind it.
    private const float Covering = 0.5f;

    private static readonly ConcurrentDictionary<Drawing, Look> Looks = new();

    private readonly List<(Widget Widget, float Alpha)> drawn = [];
    private readonly Dictionary<Widget, int> places = [];

    public TextGrounds()
    {
        var found = new List<(float Z, Widget Widget, float Alpha)>();
        foreach (var root in Scenes.Roots)
        {
            Collect(root, 0, 1, found);
        }

        // Further back first, and at equal depths in tree order; the sort is stable as the draw list's key is.
        foreach (var (_, widget, alpha) in found.OrderByDescending(entry => entry.Z))
        {
            places[widget] = drawn.Count;
            drawn.Add((widget, alpha));
        }
    }

    /// <summary>The colours of the topmost picture under the text, or none where that picture has no single colour.</summary>
    public IEnumerable<(Colour Colour, string Name)> Behind(Label label, Rect area)
    {
        if (!places.TryGetValue(label, out var place))
        {
            return [];
        }

        for (var i = place - 1; i >= 0; i--)
        {
            var (widget, alpha) = drawn[i];
            if (
                widget is Sprite or ColourBox
                && Shows(widget)
                && !IsSeeThrough(widget)
                && Share(widget.Node.WorldBounds, area) >= Covering
            )
            {
                return GroundOf(widget, alpha);
            }
        }

        return [];
    }

    private static void Collect(Node node, float z, float alpha, List<(float, Widget, float)> found)
    {
        if (!node.Active || node.Alpha <= 0)
        {
            return;
        }

        (z, alpha) = (z + node.Z, alpha * node.Alpha);
        foreach (var widget in node.GetAll<Widget>().Where(widget => widget.Enabled))
        {
            found.Add((z, widget, alpha * widget.Alpha));
        }

        foreach (var child in node.Children)
        {
            Collect(child, z, alpha, found);
        }
    }

    private static bool Shows(Widget widget) =>
        widget is not Sprite sprite || sprite is { Drawing: not null, Fill: > 0 };

    private static bool IsSeeThrough(Widget widget) =>
        widget is Sprite { Drawing: { } drawing }
        && widget.Node.Get<Surface>() is null
        && LookOf(drawing) is { IsPlain: true, Fill: null };

    private static IEnumerable<(Colour, string)> GroundOf(Widget widget, float alpha)
    {
        if (widget.Node.Get<Surface>() is { } surface)
        {
            return [surface.IsPaper ? (PaperGround, "paper") : (DarkGround, "lacquer")];
        }

        // A veil or a dim lets what lies under it show through, whatever its node's alpha.
        var fillAlpha = widget switch
        {
            ColourBox box => box.Colour.A,
            Sprite sprite => sprite.Colour.A,
            _ => 1,
        };
        if (alpha * fillAlpha < Opaque)
        {
            return [];
        }

        return widget switch
        {
            ColourBox box =>
            [
                (box.Colour, $"a box of {box.Colour.ToHex()}"),
                (box.Bottom ?? box.Colour, "its shading"),
            ],
            Sprite { Grey: false, Additive: false, Drawing: { } drawing } sprite
                when LookOf(drawing).Fill is { } flat => [(Tinted(flat, sprite.Colour), drawing.Name)],
            _ => [],
        };
    }

    /// <summary>
    /// What a drawing shows under a text: one colour for a plain shape such as a chip, nothing for lines and
    /// outlines that the ground shows through, else a picture of many colours that the check cannot judge.
    /// </summary>
    private static Look LookOf(Drawing drawing) => Looks.GetOrAdd(drawing, ReadLook);

    private static Look ReadLook(Drawing drawing)
    {
        var svg = drawing.ToSvg();
        if (svg.Contains("url(", StringComparison.Ordinal) || svg.Contains("<image", StringComparison.Ordinal))
        {
            return new Look(IsPlain: false, null);
        }

        var fills = PaintsOf(svg, "fill");
        if (fills.Count == 0)
        {
            return new Look(IsPlain: true, null);
        }

        return
            fills is [['#', .. { Length: 6 } hex]]
            && PaintsOf(svg, "stroke").All(stroke => stroke == fills[0])
            && !svg.Contains("opacity", StringComparison.Ordinal)
            ? new Look(IsPlain: true, Colour.Parse(hex))
            : new Look(IsPlain: false, null);
    }

    private static List<string> PaintsOf(string svg, string property) =>
        Paints()
            .Matches(svg)
            .Where(match => match.Groups[1].Value == property)
            .Select(match => match.Groups[2].Value.ToLowerInvariant())
            .Where(paint => paint != "none")
            .Distinct()
            .ToList();

    private static Colour Tinted(Colour picture, Colour tint) =>
        new(picture.R * tint.R, picture.G * tint.G, picture.B * tint.B);

    /// <summary>How much of the text's area the box covers, from 0 to 1.</summary>
    private static float Share(Rect box, Rect area) =>
        box.Intersect(area) is { IsEmpty: false } both && area.Size.X * area.Size.Y > 0
            ? both.Size.X * both.Size.Y / (area.Size.X * area.Size.Y)
            : 0;

    /// <param name="IsPlain">Whether the drawing is no picture but a plain shape or lines.</param>
    /// <param name="Fill">The one colour of a plain shape; none for lines that show what lies behind.</param>
    private readonly record struct Look(bool IsPlain, Colour? Fill);

    [GeneratedRegex(@"\b(fill|stroke)\s*[=:]\s*""?([^"";\s>]+)")]
    private static partial Regex Paints();
}
