namespace Korvun.Client.Look;

/// <summary>Destroys its node <see cref="liveTime"/> seconds after it has started.</summary>
public sealed class SelfDestory : Component
{
    private float createTime;

    public float liveTime { get; set; } = 1;

    /// <summary>Shortens, or lengthens, the whole life to one second.</summary>
    public void Active() => liveTime = 1;

    protected override void OnStart() => createTime = Clock.Now;

    protected override void OnUpdate()
    {
        if (Clock.Now - createTime >= liveTime)
        {
            Node.DestroyNow();
        }
    }
}
