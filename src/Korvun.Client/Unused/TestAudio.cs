namespace Korvun.Client.Shell;

/// <summary>For trying sound out: its node outlives scene loads, so what it plays goes on.</summary>
public sealed class TestAudio : Component
{
    protected override void OnStart() => Scenes.Keep(Node);
}
