namespace Korvun.Client.Battle;

// The tap that came while a mask held the board back, kept until the board can act on it.
public sealed partial class Room
{
    private (Node Target, Vector2 At)? heldTap;

    /// <summary>Whether a tap waits for the masks over its spot to go.</summary>
    public bool HasHeldTap => heldTap is not null;

    /// <summary>Keeps a tap for whatever lies under the masks at that spot. A later tap takes its place.</summary>
    public void HoldTap(Vector2 at) => heldTap = Input.Pick(at, IsMask) is { } target ? (target, at) : null;

    /// <summary>Keeps a tap for <paramref name="target"/> if it lies under the masks at that spot.</summary>
    public void HoldTap(Vector2 at, Node target)
    {
        if (Input.Pick(at, IsMask) == target)
        {
            heldTap = (target, at);
        }
    }

    // Once no mask covers the spot, the tap goes to what it was meant for, if that is still what lies there: a
    // dialog or a loss that has come up meanwhile takes nothing from it.
    private void CarryOutHeldTap()
    {
        if (heldTap is not var (target, at) || Input.Pick(at) is { } top && IsMask(top))
        {
            return;
        }

        heldTap = null;
        if (Input.Pick(at) == target && target.ActiveInScene)
        {
            Input.Click(target);
        }
    }

    private static bool IsMask(Node node) => node.Get<TapKeeper>() is not null;
}
