namespace Korvun.Client.Look.Figures;

/// <summary>What a figure wears.</summary>
internal sealed class BodyPieces
{
    /// <summary>A folder with a body, a sleeve, a hand and a leg.</summary>
    public string Outfit { get; init; } = "armour";

    /// <summary>What hangs behind the shoulders: a cloak, a quiver, banners.</summary>
    public string? Back { get; init; }

    /// <summary>The width of the chest; 1 is average.</summary>
    public float Bulk { get; init; } = 1;
}
