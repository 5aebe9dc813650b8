/*
 * Blends two scales by the eased amount, which Ease.Back carries briefly past the end value.
 */
namespace Korvun.Engine;

/// <summary>Scales its node.</summary>
public sealed class ScaleTween : Tween
{
    public Vector2 From { get; set; } = Vector2.One;

    public Vector2 To { get; set; } = Vector2.One;

    protected override void Apply(float amount) => Node.Scale = Vector2.Lerp(From, To, amount);
}
