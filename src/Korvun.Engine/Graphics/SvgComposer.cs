/*
 * Turns an SVG text into one that needs no other shape files. Compose creates an instance for one
 * document, and Expand fills in the variables and then hands each use of a file to Inline. Inline
 * reads the shape and calls Expand on its body, so nesting is followed to any depth. The instance
 * carries what the whole recursion shares: the files now being expanded and a counter that keeps
 * ids apart.
 */
using System.Text.RegularExpressions;

namespace Korvun.Engine;

/// <summary>
/// Lets drawings share shapes: inlines each <c>&lt;use href="shape.svg" style="--main:#c23a2b"/&gt;</c> and fills in
/// every <c>var(--main)</c>, neither of which a rasteriser does by itself.
/// </summary>
internal sealed partial class SvgComposer(Func<string, string?> readFile)
{
    /// <summary>
    /// The files on the current path of nesting, not all files seen so far.
    /// </summary>
    private readonly HashSet<string> expanding = [];
    private int inlined;

    public static string Compose(string svg, string folder, Func<string, string?> readFile) =>
        new SvgComposer(readFile).Expand(svg, folder, []);

    [GeneratedRegex(@"var\(\s*(--[\w-]+)\s*(?:,\s*([^)]*))?\)")]
    private static partial Regex Variable();

    /// <summary>
    /// Excludes "#" from the address, so that references to ids within the document stay as they
    /// are.
    /// </summary>
    [GeneratedRegex(@"<use\b([^>]*?)\s(?:xlink:)?href=""([^""#]+\.svg)""([^>]*?)/>")]
    private static partial Regex UseOfFile();

    [GeneratedRegex(@"\sstyle=""([^""]*)""")]
    private static partial Regex Style();

    [GeneratedRegex(@"<svg\b[^>]*>(.*)</svg>", RegexOptions.Singleline)]
    private static partial Regex Body();

    [GeneratedRegex(@"\sid=""|url\(#|href=""#")]
    private static partial Regex BeforeId();

    /// <summary>
    /// Works on text alone: "art/Main" with "../_parts/a.svg" gives "art/_parts/a.svg".
    /// </summary>
    private static string Resolve(string folder, string relative)
    {
        List<string> steps = [.. folder.Split('/')];
        foreach (var step in relative.Split('/'))
        {
            if (step == ".." && steps.Count > 0)
            {
                steps.RemoveAt(steps.Count - 1);
            }
            else if (step != ".")
            {
                steps.Add(step);
            }
        }

        return string.Join('/', steps);
    }

    private string Expand(string svg, string folder, Dictionary<string, string> variables)
    {
        // Variables go first, so a use can pass on a value that its own caller gave it. One with
        // neither value nor fallback becomes "none", which paints nothing.
        var filled = Variable()
            .Replace(
                svg,
                m =>
                    variables.GetValueOrDefault(m.Groups[1].Value) ?? (m.Groups[2].Success ? m.Groups[2].Value : "none")
            );
        // Each use gets its own copy of the variables, so its style reaches the shapes nested in
        // it but not its siblings.
        return UseOfFile().Replace(filled, use => Inline(use, folder, new(variables)));
    }

    private string Inline(Match use, string folder, Dictionary<string, string> variables)
    {
        var attributes = use.Groups[1].Value + use.Groups[3].Value;
        foreach (var declaration in Style().Match(attributes).Groups[1].Value.Split(';'))
        {
            if (declaration.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
            {
                variables[name] = value;
            }
        }

        var file = Resolve(folder, use.Groups[2].Value);
        var shape = readFile(file) ?? throw new FileNotFoundException($"There is no shape \"{file}\".");

        // A shape that uses itself, however indirectly, would be inlined until the stack overflows.
        if (!expanding.Add(file))
        {
            throw new InvalidDataException($"The shape \"{file}\" uses itself.");
        }

        // Paths inside the shape are relative to the shape's own folder, not to that of the
        // drawing using it.
        var body = Expand(Body().Match(shape).Groups[1].Value, file[..file.LastIndexOf('/')], variables);
        // Allows the same shape again beside this one; only nesting within itself is refused.
        expanding.Remove(file);
        // One number serves the whole body, so ids and the references to them still match, while
        // two copies of a shape stay distinct. Inner shapes are done first: "a" becomes "u0-a" and
        // then, in the outer shape, "u1-u0-a".
        return $"<g{Style().Replace(attributes, "")}>{BeforeId().Replace(body, $"${{0}}u{inlined++}-")}</g>";
    }
}
