namespace Korvun.Client.Battle;

// The taps that came while a mask held the board back, kept in their order until the board can act on them.
public sealed partial class Room
{
    // Enough for a player who taps on through a long hold, and few enough that a storm of taps is not replayed.
    private const int MostHeldTaps = 4;

    private readonly Queue<(Node Target, Vector2 At)> heldTaps = new();

    /// <summary>Whether a tap waits for the masks over its spot to go, or for a fallen enemy's lock on its wall.</summary>
    public bool HasHeldTap => heldTaps.Count > 0 || mWalls.OfType<wallLogic>().Any(wall => wall.HasKeptTap);

    /// <summary>Keeps a tap for whatever lies under the masks at that spot, after those kept before it.</summary>
    public void HoldTap(Vector2 at)
    {
        if (Input.Pick(at, IsMask) is { } target)
        {
            Keep(target, at);
        }
    }

    /// <summary>Keeps a tap for <paramref name="target"/> if it lies under the masks at that spot.</summary>
    public void HoldTap(Vector2 at, Node target)
    {
        if (Input.Pick(at, IsMask) == target)
        {
            Keep(target, at);
        }
    }

    private void Keep(Node target, Vector2 at)
    {
        // A second tap on the same thing while it is held back asks for nothing more than the first.
        if (heldTaps.Any(tap => tap.Target == target) || heldTaps.Count >= MostHeldTaps)
        {
            return;
        }
        heldTaps.Enqueue((target, at));
    }

    // Once no mask covers its spot, the oldest tap goes to what it was meant for, if that is still what lies there: a
    // dialog or a loss that has come up meanwhile takes nothing from it. One a frame, since what it does may hold the
    // board back again.
    private void CarryOutHeldTap()
    {
        if (!heldTaps.TryPeek(out var tap) || Input.Pick(tap.At) is { } top && IsMask(top))
        {
            return;
        }

        heldTaps.Dequeue();
        if (Input.Pick(tap.At) == tap.Target && tap.Target.ActiveInScene)
        {
            Input.Click(tap.Target);
        }
    }

    /// <summary>Whether the node is a mask that keeps the taps landing on it.</summary>
    public static bool IsMask(Node node) => node.Get<TapKeeper>() is not null;
}
