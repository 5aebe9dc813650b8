namespace Korvun.Client.Look;

/// <summary>Keeps an effect's picture just in front of its parent, and of the fighters even if that is the ground.</summary>
internal sealed class Foreground : Component
{
    private const float Lead = -20;

    // Behind the numbers that rise from the fighters.
    private const float BeforeFighters = -150;

    protected override void OnLateUpdate() =>
        Node.Z = Math.Min(Lead, BeforeFighters - (Node.Parent?.WorldPosition.Z ?? 0));
}
