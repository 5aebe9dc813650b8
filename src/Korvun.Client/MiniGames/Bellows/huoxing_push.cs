namespace Korvun.Client.MiniGames;

/// <summary>Turns the grip, which the pointer or the tilt keys move, into the pull: the further left, the harder.</summary>
public sealed class huoxing_push(Slider push1, ScrollBar push2) : Component
{
    private const float RestingGrip = 0.7f;
    private const float TiltSpeed = 0.9f;

    /// <summary>The keys move the grip only while this is hidden, as the pointer does.</summary>
    public Node? Blocker { get; init; }

    public void Restart() => push2.Value = RestingGrip;

    protected override void OnStart() => Restart();

    protected override void OnUpdate()
    {
        if (Blocker is not { Active: true })
            push2.Value += Input.Tilt.X * TiltSpeed * Clock.Delta;
        push1.Value = 1 - push2.Value;
    }
}
