namespace Korvun.Engine;

/// <summary>Fades its node with everything under it.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; } = 1;

    public float To { get; set; }

    protected override void Apply(float amount) => Node.Alpha = Math.Clamp(float.Lerp(From, To, amount), 0, 1);
}
