namespace Korvun.Client.Battle;

/// <summary>The exit. Once open it takes one tap, gathers what lies about, and has the board report the floor.</summary>
public sealed class doorLogic : Component, IClickHandler
{
    public const int ClosingGroup = 0;
    public const int OpeningGroup = 1;

    private const float GatheringSeconds = 2;
    private const uint KeyNeeded = 9088;

    private bool close;
    private float? leaveAt;

    /// <summary>A leaf: it carries the opening and the closing tween, and its picture is its child.</summary>
    public required Node left { get; init; }

    public required Node right { get; init; }

    public required Sprite Frame { get; init; }

    public required Node Padlock { get; init; }

    /// <summary>The light and the arrow that call the player to an open door.</summary>
    public required Node Beacon { get; init; }

    public bool open { get; private set; }

    public bool CanLeave => leaveAt is not null;

    public void Dress(BoardStyle style)
    {
        style.Dress(left.GetInChildren<Sprite>(), style.LeftDoor);
        style.Dress(right.GetInChildren<Sprite>(), style.RightDoor);
        style.Dress(Frame, style.DoorFrame);
    }

    public void Open()
    {
        open = true;
        Sounds.Reward.Play();
        Swing(OpeningGroup);
    }

    public void Close() => close = true;

    public void OnClick()
    {
        if (!open)
        {
            return;
        }

        open = Beacon.Active = false;
        var room = Room.Instance();
        if (room.mRoomClear == Room.ExitOpen)
        {
            // The party is on its way out, and the floor is won: no clock can lose it while the board reports it.
            Assign.Instance().TimeStop();
            leaveAt = Clock.Now + (GatherLeftovers(room) ? GatheringSeconds : 0);
        }
        else
        {
            UIShowMsgError.OnShowErrorInfo(KeyNeeded);
        }
    }

    protected override void OnUpdate()
    {
        if (Clock.Now > leaveAt)
        {
            leaveAt = null;
            Room.Instance().SendClearMsg();
        }

        if (close)
        {
            close = false;
            Swing(ClosingGroup);
        }
    }

    private static bool GatherLeftovers(Room room)
    {
        var leftovers = room
            .mNpc.Where(obj => obj.ActiveInScene)
            .Select(obj => obj.GetInChildren<NpcLogic>())
            .OfType<NpcLogic>()
            .Where(npc => npc is { AutoCollectAtLeave: true, Islock: false })
            .ToList();
        leftovers.ForEach(npc => npc.Collect());
        return leftovers.Count > 0;
    }

    private void Swing(int group)
    {
        var opens = group == OpeningGroup;
        Node.Require<Collider>().Enabled = Beacon.Active = opens;
        Padlock.Active = !opens;
        foreach (var leaf in (Node[])[left, right])
        {
            leaf.Active = true;
            foreach (var tween in leaf.GetAll<PositionTween>())
            {
                tween.Enabled = false;
                if (tween.Group == group)
                {
                    tween.Restart();
                }
            }
        }
    }
}
