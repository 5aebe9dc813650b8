/*
 * Describes how one effect looks; unset, Kind is Slash, Colour white and Size 1.
 */
namespace Korvun.Client.Look;

/// <summary>One line of data/effects.yaml.</summary>
internal sealed class EffectRecipe
{
    public EffectKind Kind { get; init; }

    public string Colour { get; init; } = "#ffffff";

    public Motif Motif { get; init; }

    public float Size { get; init; } = 1;
}
