namespace Korvun.Client.Look;

/// <summary>Hides its node <see cref="liveTime"/> seconds after each time it is shown.</summary>
public sealed class SelfDisable : Component
{
    private float shownAt;

    public float liveTime { get; set; } = 1;

    protected override void OnActivate() => shownAt = Clock.Now;

    protected override void OnUpdate()
    {
        if (Clock.Now - shownAt >= liveTime)
        {
            Node.Active = false;
        }
    }
}
