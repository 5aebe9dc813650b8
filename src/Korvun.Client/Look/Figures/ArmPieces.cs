namespace Korvun.Client.Look.Figures;

/// <summary>What a figure holds, and how it strikes with it.</summary>
internal sealed class ArmPieces
{
    public string? Weapon { get; init; }

    public string? Offhand { get; init; }

    public FightingStyle Style { get; init; }
}
