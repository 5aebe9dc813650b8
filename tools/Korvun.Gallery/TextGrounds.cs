using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Korvun.Client.Battle;
using Korvun.Client.Look;
using Korvun.Desktop.Rasters;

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

    // A picture over this much of a text's area hides characters; one over all of it hides the whole text.
    private const float Hiding = 0.12f;
    private const float Whole = 0.99f;

    // Pixels along the longer side of a drawing, when seeing where its ink lies; an alpha from which a pixel hides.
    private const float InkSamples = 96;
    private const byte HalfInked = 128;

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

    /// <summary>
    /// A picture drawn after the text that hides part of it. Text that something drawn later hides whole, such as a
    /// screen under a dialog's dim, is out of play rather than covered, and so is left alone.
    /// </summary>
    public Widget? Over(Label label, Rect area)
    {
        if (!places.TryGetValue(label, out var place) || Visible(label.Node, area) is not { IsEmpty: false } seen)
        {
            return null;
        }

        Widget? found = null;
        for (var i = place + 1; i < drawn.Count; i++)
        {
            var (widget, alpha) = drawn[i];
            if (
                widget is not (Sprite or ColourBox)
                || widget.Node.IsWithin(label.Node)
                || !Shows(widget)
                || IsFleeting(widget.Node)
            )
            {
                continue;
            }

            var hidden = HiddenShare(widget, seen);
            if (hidden >= Whole)
            {
                return null;
            }

            if (found is null && hidden >= Hiding && IsSolid(widget, alpha))
            {
                found = widget;
            }
        }

        return found;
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

    /// <summary>Whether the picture hides what lies under it: neither lines, a glow nor a veil.</summary>
    private static bool IsSolid(Widget widget, float alpha) =>
        !IsSeeThrough(widget)
        && widget is not Sprite { Additive: true }
        && alpha
            * (
                widget switch
                {
                    ColourBox box => box.Colour.A,
                    Sprite sprite => sprite.Colour.A,
                    _ => 1,
                }
            )
            >= Opaque;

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

    /// <summary>
    /// Whether the picture passes over the text for a moment only: an effect that removes itself, such as a skill's
    /// banner sweeping across the board; a picture that keeps turning or swelling, such as a ready skill's ring; or a
    /// figure that lunges at its victim, lifted in front of the others for the blow.
    /// </summary>
    private static bool IsFleeting(Node node)
    {
        for (Node? part = node; part != null; part = part.Parent)
        {
            if (
                part.Get<SelfDestory>() != null
                || part.GetAll<Tween>().Any(tween => tween is { Enabled: true, Style: not TweenStyle.Once })
                || (part.Get<Lunge>() != null && part.Z < 0)
            )
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The part of an area on the canvas and inside every clip round the node.</summary>
    private static Rect Visible(Node node, Rect area)
    {
        var seen = area.Intersect(Canvas.Bounds);
        for (var ancestor = node.Parent; ancestor != null && !seen.IsEmpty; ancestor = ancestor.Parent)
        {
            if (ancestor.Get<Clip>() != null)
            {
                seen = seen.Intersect(ancestor.WorldBounds);
            }
        }

        return seen;
    }

    /// <summary>
    /// How much of the text's area the picture hides, from 0 to 1: a box all of its share, a drawing only where its
    /// pixels are, as most pictures leave their corners empty.
    /// </summary>
    private static float HiddenShare(Widget widget, Rect area)
    {
        var bounds = widget.Node.WorldBounds;
        var both = Visible(widget.Node, bounds).Intersect(area);
        if (both.IsEmpty || area.Size.X * area.Size.Y <= 0)
        {
            return 0;
        }

        var share = both.Size.X * both.Size.Y / (area.Size.X * area.Size.Y);
        return widget is Sprite { Drawing: { } drawing } sprite ? share * Inked(sprite, drawing, bounds, both) : share;
    }

    /// <summary>The share of the drawing's pixels within a part of its box that are ink rather than empty.</summary>
    private static float Inked(Sprite sprite, Drawing drawing, Rect bounds, Rect part)
    {
        var zoom = Math.Min(1, InkSamples / Math.Max(1, Math.Max(drawing.Size.X, drawing.Size.Y)));
        using var pixels = RasterCache.OfUser.Get(drawing, zoom);
        var mirrored = sprite.Node.WorldMatrix.M11 < 0;
        var (across, down) = ((part.Left - bounds.Left) / bounds.Size.X, (bounds.Top - part.Top) / bounds.Size.Y);
        var (wide, high) = (part.Size.X / bounds.Size.X, part.Size.Y / bounds.Size.Y);
        var (left, top) = ((int)(across * pixels.Width), (int)(down * pixels.Height));
        var (right, bottom) = (
            Math.Min(pixels.Width, (int)MathF.Ceiling((across + wide) * pixels.Width)),
            Math.Min(pixels.Height, (int)MathF.Ceiling((down + high) * pixels.Height))
        );
        var bytes = pixels.Bytes;
        var (inked, all) = (0, 0);
        for (var y = Math.Max(0, top); y < bottom; y++)
        {
            for (var x = Math.Max(0, left); x < right; x++)
            {
                var column = mirrored ? pixels.Width - 1 - x : x;
                inked += bytes[(((y * pixels.Width) + column) * 4) + 3] >= HalfInked ? 1 : 0;
                all++;
            }
        }

        return all == 0 ? 0 : (float)inked / all;
    }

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
