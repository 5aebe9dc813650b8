namespace Korvun.Client.Tutorial;

/// <summary>One stop of the guiding hand, written "scene|node|tip" or "scene|node$hidden,hidden|tip".</summary>
/// <param name="Name">A node's name or the end of its path; empty when there is nothing to point at.</param>
/// <param name="Hidden">The nodes that are put away meanwhile.</param>
public sealed record GuideTarget(string Scene, string Name, IReadOnlyList<string> Hidden, string Tip)
{
    private const float TipMargin = 10;
    private const float TipDistance = 80;

    /// <summary>A missing piece counts as empty.</summary>
    public static GuideTarget Parse(string text)
    {
        var pieces = text.Split('|');
        var names = (pieces.ElementAtOrDefault(1) ?? "").Split('$');
        var hidden = names.ElementAtOrDefault(1)?.Split(',', StringSplitOptions.RemoveEmptyEntries);
        return new(pieces[0], names[0], hidden ?? [], pieces.ElementAtOrDefault(2) ?? "");
    }

    /// <summary>Where the tip goes: above or below the control, on the side of the screen's middle.</summary>
    public static Vector2 TipPlace(Vector2 control, float controlHeight, float tipWidth)
    {
        var (half, distance) = (tipWidth / 2, controlHeight + TipDistance);
        return new(
            MathF.Abs(control.X) > half ? control.X - MathF.CopySign(half + TipMargin, control.X) : 0,
            control.Y > 0 ? control.Y - distance : control.Y + distance
        );
    }
}
