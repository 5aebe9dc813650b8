namespace Korvun.Client.Battle;

/// <summary>The atlases that the ground styles draw on.</summary>
public sealed class AtlasList : Component
{
    public List<Atlas?> atlaslist { get; init; } = [];
}
