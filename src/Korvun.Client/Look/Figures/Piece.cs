using System.Text.RegularExpressions;

namespace Korvun.Client.Look.Figures;

/// <summary>A shared drawing from art/_figures and where it is laid, in the drawings' own units with y down.</summary>
internal sealed partial record Piece(string Name, Matrix3x2 Transform)
{
    public Piece(string name)
        : this(name, Matrix3x2.Identity) { }

    public bool Exists => ReadFile() != null;

    /// <summary>The box that the piece covers, taken from its file's view box.</summary>
    public Rect Bounds
    {
        get
        {
            var svg = ReadFile() ?? throw new FileNotFoundException($"There is no figure piece \"{Name}\".");
            var box = Array.ConvertAll(ViewBox().Match(svg).Groups[1].Value.Split(' '), float.Parse);
            return new Rect(box[0], box[1], box[0] + box[2], box[1] + box[3]).Transformed(Transform);
        }
    }

    private string Link => $"_figures/{Name}.svg";

    /// <summary>The piece of that name in a folder, or none for a slot that the table leaves empty.</summary>
    public static Piece[] Optional(string folder, string? name) => name is null ? [] : [new($"{folder}/{name}")];

    public Piece Then(Matrix3x2 next) => this with { Transform = Transform * next };

    public Piece Moved(Vector2 by) => Then(Matrix3x2.CreateTranslation(by));

    public Piece Turned(float clockwise) => Then(Matrix3x2.CreateRotation(float.DegreesToRadians(clockwise)));

    public Piece Widened(float factor) => Then(Matrix3x2.CreateScale(factor, 1));

    public Piece Mirrored() => Widened(-1);

    public string ToSvg(string style)
    {
        var m = Transform;
        var matrix = $"{m.M11:0.###} {m.M12:0.###} {m.M21:0.###} {m.M22:0.###} {m.M31:0.##} {m.M32:0.##}";
        return $"""<use href="{Link}" transform="matrix({matrix})" style="{style}"/>""";
    }

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    private string? ReadFile() => Host.Current.Files.ReadText($"art/{Link}");
}
