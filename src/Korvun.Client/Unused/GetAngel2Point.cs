namespace Korvun.Client.Shell;

/// <summary>A rough angle from one point to another.</summary>
public static class GetAngel2Point
{
    /// <summary>The tangent of the slope, not its inverse, so it is near the true angle only for gentle slopes.</summary>
    public static float GetAngel(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Tan((to.Y - from.Y) / (to.X - from.X)));
}
