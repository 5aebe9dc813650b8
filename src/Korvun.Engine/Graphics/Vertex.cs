namespace Korvun.Engine;

/// <summary>A corner of a quad. <paramref name="Uv"/> runs from (0, 0) at the image's top left to (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Colour Colour)
{
    internal static Vertex Lerp(in Vertex from, in Vertex to, float t) =>
        new(
            Vector2.Lerp(from.Position, to.Position, t),
            Vector2.Lerp(from.Uv, to.Uv, t),
            Colour.Lerp(from.Colour, to.Colour, t)
        );
}
