namespace Korvun.Client.Shell;

/// <summary>Plays its node's tweens from the start each time the node is shown.</summary>
public sealed class UITweenerAutoReset : Component
{
    public bool IncludeChildren { get; init; } = true;

    protected override void OnActivate()
    {
        foreach (var tween in IncludeChildren ? Node.GetAllInChildren<Tween>() : Node.GetAll<Tween>())
            tween.Restart();
    }
}
