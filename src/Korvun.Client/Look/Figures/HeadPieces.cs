namespace Korvun.Client.Look.Figures;

/// <summary>The pieces of a figure's head; all but the face may be left out.</summary>
internal sealed class HeadPieces
{
    public string? Headgear { get; init; }

    public string Face { get; init; } = "firm";

    public string? Paint { get; init; }

    public string? Eyes { get; init; }

    public string? Brows { get; init; }

    public string? Mouth { get; init; }

    public string? Beard { get; init; }
}
