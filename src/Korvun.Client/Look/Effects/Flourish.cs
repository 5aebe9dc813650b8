namespace Korvun.Client.Look;

/// <summary>One stroke of an effect: its node appears, travels, grows and turns, and fades away.</summary>
public sealed class Flourish(float seconds) : Component
{
    private const float FadeInShare = 0.1f;

    private float elapsed;

    public float Delay { get; init; }

    public (Vector2 From, Vector2 To)? Travel { get; init; }

    public (float From, float To) Grow { get; init; } = (1, 1);

    /// <summary>In degrees anticlockwise.</summary>
    public (float From, float To) Turn { get; init; }

    public Ease Ease { get; init; } = Ease.Out;

    /// <summary>The last share of its time that the node takes to fade.</summary>
    public float FadeShare { get; init; } = 0.45f;

    protected override void OnAttach() => Show();

    protected override void OnUpdate()
    {
        elapsed += Clock.Delta;
        Show();
    }

    private void Show()
    {
        var progress = (elapsed - Delay) / seconds;
        var amount = Ease.Apply(progress);
        Node.Alpha = Math.Clamp(Math.Min(progress / FadeInShare, (1 - progress) / FadeShare), 0, 1);
        Node.Scale = new Vector2(float.Lerp(Grow.From, Grow.To, amount));
        Node.Rotation = float.Lerp(Turn.From, Turn.To, amount);
        if (Travel is var (from, to))
        {
            Node.Position = new Vector3(Vector2.Lerp(from, to, amount), Node.Z);
        }
    }
}
