namespace Korvun.Client.MiniGames;

/// <summary>Turns its node back against every turn above it, so words on a spinning wheel always read upright.</summary>
public sealed class StaysLevel : Component
{
    protected override void OnLateUpdate()
    {
        var turned = 0f;
        for (var above = Node.Parent; above != null; above = above.Parent)
            turned += above.Rotation;
        Node.Rotation = -turned;
    }
}
