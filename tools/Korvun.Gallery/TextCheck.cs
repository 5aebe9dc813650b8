using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Korvun.Client.Look;
using Korvun.Desktop;
using Korvun.Desktop.Rasters;

namespace Korvun.Gallery;

/// <summary>
/// Plays pages without a window and names every text in view that a player would struggle to read: drawn under
/// <see cref="Label.SmallestSize"/> once the scales of its nodes are counted at rest, or spilling out of its box onto
/// another text, or partly hidden by a picture drawn after it; and, when asked, faint against its outline or the plain
/// picture drawn behind it.
/// </summary>
internal static partial class TextCheck
{
    // Less than this is rounding, not a fault.
    private const float Slack = 0.5f;

    // The ratio of lighter to darker luminance that body text needs to read at a glance.
    private const float LeastContrast = 4.5f;

    // An outline thinner than this does not part the characters from the ground.
    private const float LeastOutline = 1;

    private static readonly ParallelOptions ManyAtOnce = new()
    {
        MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 8),
    };

    /// <summary>Each page in a process of its own, as the client's state is process-wide. Gives the faults found.</summary>
    public static async Task<IReadOnlyCollection<string>> Run(IEnumerable<Page> pages, bool contrast)
    {
        var faults = new ConcurrentQueue<string>();
        await Parallel.ForEachAsync(
            pages,
            ManyAtOnce,
            async (page, cancelled) =>
            {
                using var child = contrast
                    ? ChildProcess.Start("--check-one", page.Name, "--check-contrast")
                    : ChildProcess.Start("--check-one", page.Name);
                var (output, errors) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
                await child.WaitForExitAsync(cancelled);
                foreach (var line in (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries))
                {
                    faults.Enqueue(line);
                }

                if (child.ExitCode != 0 && (await errors).Trim() is { Length: > 0 } failure)
                {
                    faults.Enqueue($"{page.Name}: the page failed: {failure.Split('\n')[0]}");
                }
            }
        );
        return [.. faults.Order(StringComparer.Ordinal)];
    }

    /// <summary>Plays one page in this process.</summary>
    public static IReadOnlyList<string> Run(Page page, bool contrast)
    {
        using var game = new GameDriver(new DriverOptions { Font = SystemFont.Find() });
        page.Play(game);

        // The window shows the page from its next frame on, with its layout brought up to date.
        game.Step();
        return [.. Faults(contrast).Select(fault => $"{page.Name}: {fault}")];
    }

    private static IEnumerable<string> Faults(bool contrast)
    {
        var inView = Sight.ActiveNodes(null).Where(Sight.IsInView).ToList();
        var shown = inView
            .Select(node => node.Get<Label>())
            .OfType<Label>()
            .Where(label => label.Enabled && Markup.Strip(label.Text).Trim().Length > 0)
            .ToList();
        var areas = shown.ToDictionary(
            label => label.Node,
            label => label.TextArea.Transformed(label.Node.WorldMatrix)
        );
        var grounds = new TextGrounds();

        foreach (var label in shown)
        {
            // Dots in place of a password are no text to read.
            var drawn = label.CharacterSize * RestingScale(label.Node);
            if (drawn < Label.SmallestSize - Slack && label.Style.Mask is null)
            {
                yield return $"\"{Quoted(label)}\" is drawn {Rounded(drawn)} px high";
            }

            if (
                contrast
                && Faintest(label, areas[label.Node], grounds) is var (colour, ground, ratio)
                && ratio < LeastContrast
            )
            {
                yield return $"\"{Quoted(label)}\" in {colour.ToHex()} on {ground} has a contrast of only {Rounded(ratio)}";
            }

            if (grounds.Over(label, areas[label.Node]) is { } cover)
            {
                yield return $"\"{Quoted(label)}\" is partly covered by {NameOf(cover)}, drawn after it";
            }

            if (SpiltOnto(label, areas) is { } neighbour)
            {
                yield return $"\"{Quoted(label)}\" spills out of its box onto \"{Quoted(neighbour.Get<Label>()!)}\"";
            }
        }
    }

    /// <summary>
    /// The scale of the node and its parents once their easing in is over, as a player reads a popup or a rising
    /// number at rest, not while it grows.
    /// </summary>
    private static float RestingScale(Node node)
    {
        var own =
            node.Get<PopIn>() != null ? 1
            : node.GetAll<ScaleTween>().FirstOrDefault(t => t is { Enabled: true, Style: TweenStyle.Once }) is { } tween
                ? (tween.IsReversed ? tween.From : tween.To).Y
            : node.Scale.Y;
        return Math.Abs(own) * (node.Parent is { } parent ? RestingScale(parent) : 1);
    }

    /// <summary>
    /// The least readable of the label's colours against what parts it from the ground: its outline where it has
    /// one, else the topmost picture drawn under its text. Text on a painting or a many-coloured picture has no
    /// single ground and is left to the eye.
    /// </summary>
    private static (Colour Colour, string Ground, float Ratio)? Faintest(Label label, Rect area, TextGrounds pictures)
    {
        // An outline as dark as the characters only makes them bolder; the ground behind still has to part them.
        var outlined =
            label.Style.Outline * label.CharacterSize / label.Style.Size >= LeastOutline
            && ColoursOf(label).All(colour => Palette.Contrast(colour, label.Style.OutlineColour) >= LeastContrast);
        IEnumerable<(Colour Colour, string Name)> behind = outlined
            ? [(label.Style.OutlineColour, "its outline")]
            : pictures.Behind(label, area);
        return behind
            .SelectMany(ground =>
                ColoursOf(label).Select(colour => (colour, ground.Name, Palette.Contrast(colour, ground.Colour)))
            )
            .Cast<(Colour, string, float)?>()
            .MinBy(found => found!.Value.Item3);
    }

    /// <summary>Every colour that the label's characters are drawn in.</summary>
    private static IEnumerable<Colour> ColoursOf(Label label)
    {
        yield return label.Colour;
        if (label.Style.Gradient is { } gradient)
        {
            yield return gradient;
        }

        if (label.Style.UsesMarkup)
        {
            foreach (Match tag in ColourTag().Matches(label.Text))
            {
                yield return Colour.Parse(tag.Groups[1].Value);
            }
        }
    }

    private static string NameOf(Widget picture) =>
        picture is Sprite { Drawing: { } drawing } ? drawing.Name : $"{picture.Node.Name} ({picture.GetType().Name})";

    private static string Rounded(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\[([0-9A-Fa-f]{6})\]")]
    private static partial Regex ColourTag();

    /// <summary>
    /// Another text that this one covers beyond its box. One that also lies over the box is stacked on purpose, or
    /// stands in front, and is no neighbour; pictures are left out, as text stands on them by design.
    /// </summary>
    private static Node? SpiltOnto(Label label, Dictionary<Node, Rect> areas)
    {
        var box = label.Node.WorldBounds;
        var spills = Outside(areas[label.Node], box).ToList();
        return spills.Count == 0
            ? null
            : areas
                .FirstOrDefault(other =>
                    other.Key != label.Node
                    && !Overlaps(other.Value, box)
                    && spills.Any(spill => Overlaps(other.Value, spill))
                )
                .Key;
    }

    /// <summary>The strips of a text's area that lie beyond each side of its box.</summary>
    private static IEnumerable<Rect> Outside(Rect text, Rect box)
    {
        var within = box.Intersect(text);
        Rect[] strips =
        [
            text with
            {
                Max = text.Max with { X = box.Left },
            },
            text with
            {
                Min = text.Min with { X = box.Right },
            },
            new(within.Left, text.Bottom, within.Right, box.Bottom),
            new(within.Left, box.Top, within.Right, text.Top),
        ];
        return strips.Where(strip => strip.Size.X > Slack && strip.Size.Y > Slack);
    }

    private static bool Overlaps(Rect a, Rect b) =>
        a.Intersect(b) is { IsEmpty: false } both && both.Size.X > Slack && both.Size.Y > Slack;

    private static string Quoted(Label label) => Markup.Strip(label.Text).ReplaceLineEndings(" ");
}
