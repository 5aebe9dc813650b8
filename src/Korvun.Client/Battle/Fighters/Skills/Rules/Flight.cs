namespace Korvun.Client.Battle;

/// <summary>The geometry of things that fly.</summary>
public static class Flight
{
    /// <summary>The degrees, anticlockwise, that turn a picture pointing down towards its destination.</summary>
    public static float Heading(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(to.X - from.X, from.Y - to.Y));
}
