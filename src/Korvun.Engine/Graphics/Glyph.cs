namespace Korvun.Engine;

/// <summary>
/// The white image of one character or, with an <paramref name="Outline"/>, of the character thickened by that many
/// design pixels. The image is the character's advance by its em square, with <see cref="Padding"/> all round.
/// </summary>
public readonly record struct Glyph(int CodePoint, float Size, bool Bold, float Outline)
{
    public float Padding => MathF.Ceiling(Outline + (Size * 0.15f));

    public Vector2 ImageSize(float advance) => new Vector2(advance, Size) + new Vector2(2 * Padding);
}
