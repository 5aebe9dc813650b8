namespace Korvun.Client.Shell;

/// <summary>Keeps its node across scene loads.</summary>
public sealed class DontRemoveOnLoad : Component
{
    protected override void OnStart() => Scenes.Keep(Node);
}
