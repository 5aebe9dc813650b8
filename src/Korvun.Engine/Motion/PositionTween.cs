namespace Korvun.Engine;

/// <summary>Moves its node, and lands exactly on either end.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float amount) => Node.Position = amount == 1 ? To : From + ((To - From) * amount);
}
