using System.Collections.Concurrent;
using System.Globalization;
using Korvun.Desktop;
using Korvun.Desktop.Rasters;

namespace Korvun.Gallery;

/// <summary>
/// Plays pages without a window and names every text in view that a player would struggle to read: drawn under
/// <see cref="Label.SmallestSize"/> once the scales of its nodes are counted, or spilling out of its box onto
/// another text.
/// </summary>
internal static class TextCheck
{
    // Less than this is rounding, not a fault.
    private const float Slack = 0.5f;

    private static readonly ParallelOptions ManyAtOnce = new()
    {
        MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 8),
    };

    /// <summary>Each page in a process of its own, as the client's state is process-wide. Gives the faults found.</summary>
    public static async Task<IReadOnlyCollection<string>> Run(IEnumerable<Page> pages)
    {
        var faults = new ConcurrentQueue<string>();
        await Parallel.ForEachAsync(
            pages,
            ManyAtOnce,
            async (page, cancelled) =>
            {
                using var child = ChildProcess.Start("--check-one", page.Name);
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
    public static IReadOnlyList<string> Run(Page page)
    {
        using var game = new GameDriver(new DriverOptions { Font = SystemFont.Find() });
        page.Play(game);

        // The window shows the page from its next frame on, with its layout brought up to date.
        game.Step();
        return [.. Faults().Select(fault => $"{page.Name}: {fault}")];
    }

    private static IEnumerable<string> Faults()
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

        foreach (var label in shown)
        {
            // Dots in place of a password are no text to read.
            var drawn = label.CharacterSize * Math.Abs(label.Node.WorldScale.Y);
            if (drawn < Label.SmallestSize - Slack && label.Style.Mask is null)
            {
                yield return $"\"{Quoted(label)}\" is drawn {drawn.ToString("0.#", CultureInfo.InvariantCulture)} px high";
            }

            if (SpiltOnto(label, areas) is { } neighbour)
            {
                yield return $"\"{Quoted(label)}\" spills out of its box onto \"{Quoted(neighbour.Get<Label>()!)}\"";
            }
        }
    }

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
