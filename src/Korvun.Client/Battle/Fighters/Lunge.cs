/*
 * Moves its node by the clock: At fixes the place to return to and the offset to the victim, and
 * the frame update then carries the node out and back. A null start time means that no lunge runs.
 */
namespace Korvun.Client.Battle;

/// <summary>Carries a figure up to its victim in time for the blow, and back to its place.</summary>
public sealed class Lunge : Component
{
    private const float ArrivesAt = 0.2f;
    private const float LeavesAt = 0.36f;
    private const float HomeAt = 0.56f;
    private const float Reach = 80;
    private const float Hop = 26;

    // In front of every other fighter, and behind the hit effects.
    private const float Depth = -25;

    private Vector3 home;
    private Vector2 way;
    private float? startedAt;

    public bool IsClosingIn => Clock.Now - startedAt < ArrivesAt;

    public void At(Node victim)
    {
        // An order given in mid-lunge keeps the first home; taking the current position would
        // leave the figure stranded on the way.
        home = startedAt is null ? Node.Position : home;
        startedAt = Clock.Now;
        var beside = victim.WorldPosition.AsVector2() - new Vector2(Reach * Math.Sign(Node.WorldScale.X), 0);
        beside.X = Math.Clamp(beside.X, Canvas.Bounds.Left + (Reach / 3), Canvas.Bounds.Right - (Reach / 3));
        way = (Node.Parent?.ToLocal(beside) ?? beside) - home.AsVector2();
    }

    protected override void OnUpdate()
    {
        if (Clock.Now - startedAt is not { } elapsed)
        {
            return;
        }

        if (elapsed >= HomeAt)
        {
            (Node.Position, startedAt) = (home, null);
            return;
        }

        // The smaller of the way out and the way back counts: 0.1 s and 0.46 s both give 0.5
        // before easing.
        var share = Ease.InOut.Apply(Math.Min(elapsed / ArrivesAt, (HomeAt - elapsed) / (HomeAt - LeavesAt)));
        var lift = new Vector2(0, Hop * MathF.Sin(share * MathF.PI));
        Node.Position = home + new Vector3((way * share) + lift, Depth);
    }
}
