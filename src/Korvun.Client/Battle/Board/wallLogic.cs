namespace Korvun.Client.Battle;

/// <summary>One fog wall. It opens to a tap once a side of it is open and no uncovered enemy stands next to it.</summary>
public sealed class wallLogic : Component, IClickHandler
{
    private const int LockWeight = 5;

    /// <summary>The whole wall: this component sits on a child of it.</summary>
    public required Node Root { get; init; }

    /// <summary>The lit wall, shown once a side is open.</summary>
    public required Sprite frame { get; init; }

    /// <summary>The dark wall, which fades off the lit one.</summary>
    public required Sprite Shadow { get; init; }

    /// <summary>The chains of a locked wall.</summary>
    public required Node cross { get; init; }

    /// <summary>A wisp of cloud that some of the dark walls carry.</summary>
    public required Node Mist { get; init; }

    public required fx_state Smoke { get; init; }

    public int nCol { get; private set; }

    public int nRaw { get; private set; }

    public bool isBroken { get; private set; }

    /// <summary>What holds the wall shut: 1 until a side is open, plus 5 for each enemy that guards it.</summary>
    public int WallEnable { get; set; } = 1;

    public bool IsEnable => WallEnable <= 0;

    /// <summary>Whether a tap came while the enemy who locks the wall lay fallen, to be carried out once he has gone.</summary>
    public bool HasKeptTap { get; private set; }

    private bool IsLocked => WallEnable >= LockWeight;

    public void SetCoordinate(int x, int y)
    {
        (nCol, nRaw) = (x, y);
        Mist.Active = (x + (2 * y)) % 5 == 2;
        Root.Name = $"Wall{x}{y}";
        frame.Node.Parent?.Name = $"Wall_Bright{x}{y}";
    }

    public void OnClick()
    {
        if (!IsEnable)
        {
            RefuseOrKeep();
            return;
        }

        var room = Room.Instance();
        room.NotePlayerAction();
        if (isBroken)
        {
            return;
        }

        Sounds.Wall.Play();
        room.WallOperate = true;
        room.TurnAdd();
        room.StepAdd(Room.WallStep);
        SetBroken(Islock: true);
    }

    /// <summary>Opens the wall, and with <paramref name="Islock"/> uncovers what it hides. False when it was open.</summary>
    public bool SetBroken(bool Islock)
    {
        if (isBroken)
        {
            return false;
        }

        isBroken = true;
        if (Islock)
        {
            Room.Instance().DestoryWall(nCol, nRaw);
        }

        // Only the smoke and this component's own node stay; a chest's mark and the pointer go with the stones.
        foreach (var part in Root.Children.ToArray())
        {
            part.Active = part == Node || part == Smoke.Node;
        }

        frame.SetActive(false);
        Node.Require<Collider>().Enabled = false;
        return true;
    }

    /// <summary>A side of the wall has opened.</summary>
    public void SetShadow(bool enable)
    {
        if (!enable || WallEnable % LockWeight <= 0)
        {
            return;
        }

        WallEnable--;
        Shadow.Node.Get<AlphaTween>()?.Play();
        frame.SetActive(!isBroken);
    }

    /// <summary>Takes a lock off or, without <paramref name="enable"/>, puts one on. Force takes all off, or puts none on.</summary>
    public void SeIsLocked(bool enable, bool isForce)
    {
        if (!enable)
        {
            WallEnable = isForce ? Math.Abs(WallEnable) : WallEnable + LockWeight;
        }
        else if (IsLocked)
        {
            WallEnable = isForce ? WallEnable % LockWeight : WallEnable - LockWeight;
        }

        ShowChains(IsLocked && !isBroken);
    }

    protected override void OnUpdate()
    {
        if (HasKeptTap)
        {
            CarryOutKeptTap();
        }

        if (isBroken && !Smoke.IsCasting && Root.Require<SelfDestory>() is { Enabled: false } timer)
        {
            timer.Enabled = true;
            Room.Instance().WallOperate = false;
        }
    }

    // Chains refuse a tap, and rattle to show it. But a lit wall whose every lock goes with enemies who have fallen keeps
    // the tap instead: the board cannot act on it only until they have gone.
    private void RefuseOrKeep()
    {
        if (!IsLocked || isBroken)
        {
            return;
        }

        if (IsFreedByTheFallen)
        {
            HasKeptTap = true;
        }
        else
        {
            Rattle();
        }
    }

    // Once the locks are off, the tap goes to the wall, after the masks that have come up over it meanwhile. A lock that
    // an enemy has put on meanwhile refuses it after all, and a dialog or a loss that has come up takes nothing from it.
    private void CarryOutKeptTap()
    {
        var middle = BattleLayout.CellCentre(nCol, nRaw);
        if (!isBroken && (IsEnable ? Input.Pick(middle) is { } top && Room.IsMask(top) : IsFreedByTheFallen))
        {
            return;
        }

        HasKeptTap = false;
        if (isBroken)
        {
            return;
        }

        if (!IsEnable)
        {
            RefuseOrKeep();
        }
        else if (Input.Pick(middle) == Node)
        {
            OnClick();
        }
    }

    private bool IsFreedByTheFallen =>
        WallEnable % LockWeight <= 0 && WallEnable / LockWeight <= Room.Instance().LocksOfTheFallen(this);

    private void Rattle() => cross.Get<PositionTween>()?.Restart();

    // Chains hidden in the middle of a rattle would come back out of place.
    private void ShowChains(bool show)
    {
        if (!show && cross.Get<PositionTween>() is { Enabled: true } rattle)
        {
            rattle.Enabled = false;
            cross.Position = rattle.To;
        }

        cross.Active = show;
    }
}
