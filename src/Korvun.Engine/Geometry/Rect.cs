/*
 * Describes a box by two opposite corners, with y running up, and derives the rest from them.
 * Nothing here checks or reorders the corners, so a result can have Max below Min. IsEmpty reports
 * that, which is how painting knows that an area lies outside its clip.
 */
namespace Korvun.Engine;

/// <summary>An upright rectangle from its bottom-left to its top-right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public float Left => Min.X;

    public float Right => Max.X;

    public float Bottom => Min.Y;

    public float Top => Max.Y;

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    /// <summary>The point at fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + (fraction * Size);

    /// <summary>
    /// Edges count as inside, so a box without width or height still contains its own points
    /// although IsEmpty holds.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Boxes that do not meet give an inverted one: spans 0 to 2 and 5 to 9 yield Left 5 and Right
    /// 2.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Shrink(Insets by) => new(Left + by.Left, Bottom + by.Bottom, Right - by.Right, Top - by.Top);

    /// <summary>
    /// A rotation can make any corner the outermost, so all four are needed; a unit square turned
    /// by 45 degrees gives a box about 1.41 wide.
    /// </summary>
    public Rect Transformed(Matrix3x2 matrix) =>
        Enclosing(
            Vector2.Transform(Min, matrix),
            Vector2.Transform(Max, matrix),
            Vector2.Transform(new Vector2(Left, Top), matrix),
            Vector2.Transform(new Vector2(Right, Bottom), matrix)
        );

    internal static Rect Enclosing(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
}
