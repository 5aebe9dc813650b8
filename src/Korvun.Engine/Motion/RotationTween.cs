namespace Korvun.Engine;

/// <summary>Turns its node, in degrees anticlockwise.</summary>
public sealed class RotationTween : Tween
{
    public float From { get; set; }

    public float To { get; set; }

    protected override void Apply(float amount) => Node.Rotation = float.Lerp(From, To, amount);
}
