namespace Korvun.Client.Look;

/// <summary>Runs an action once, so many seconds after its node has started.</summary>
public sealed class Cue(float seconds, Action action) : Component
{
    private float elapsed;

    protected override void OnUpdate()
    {
        elapsed += Clock.Delta;
        if (elapsed >= seconds)
        {
            Enabled = false;
            action();
        }
    }
}
