namespace Korvun.Engine;

/// <summary>Tints the first widget on or under its node.</summary>
public sealed class ColourTween : Tween
{
    public Colour From { get; set; } = Colour.White;

    public Colour To { get; set; } = Colour.White;

    protected override void Apply(float amount) => Node.GetInChildren<Widget>()?.Colour = Colour.Lerp(From, To, amount);
}
