namespace Korvun.Client.Battle;

// The fog walls: what they hide, which of them may be opened, and which cells the party can reach.
public sealed partial class Room
{
    private const string ObstacleTemplate = "ObjZhangAi";

    private static readonly Vector2[] Sides = [new(-1, 0), new(0, -1), new(0, 1), new(1, 0)];
    private static readonly Vector2[] Surroundings = [.. Sides, new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];

    /// <summary>Holds the walls, under one anchor per row.</summary>
    public Node WallPanel { get; } =
        new("Panel_Wall", Enumerable.Range(1, nRawOfWall).Reverse().Select(row => new Node($"UI_GeZi0{row}")));

    /// <summary>By column and row. An opened wall stays until its smoke has cleared.</summary>
    public wallLogic?[,] mWalls { get; } = new wallLogic?[nColOfWall, nRawOfWall];

    /// <summary>Whether a wall that the player opened is still smoking.</summary>
    public bool WallOperate { get; set; }

    /// <summary>The wall of a cell, standing or smoking; null once it is gone, and off the board.</summary>
    public wallLogic? WallAt(float x, float y) =>
        x is >= 0 and < nColOfWall
        && y is >= 0 and < nRawOfWall
        && mWalls[(int)x, (int)y] is { IsDestroyed: false } wall
            ? wall
            : null;

    public void CreateWall(int nCol, int nRow)
    {
        var variant = Dice.Range(1, 3);
        if (Make("UI/ObjWall", WallPanel.Child($"UI_GeZi0{nRow + 1}"))?.GetInChildren<wallLogic>() is not { } wall)
        {
            return;
        }

        if (BoardStyle.Find(BlockType) is { } style)
        {
            style.Dress(wall.Shadow, style.DarkWall(variant));
            style.Dress(wall.frame, style.LitWall(variant));
        }

        wall.Root.Position = new Vector3(BattleLayout.CellCentre(nCol, nRow), BattleDepth.Walls);
        wall.SetCoordinate(nCol, nRow);
        mWalls[nCol, nRow]?.Root.DestroyNow();
        mWalls[nCol, nRow] = wall;
    }

    /// <summary>Uncovers what the wall hides. An obstacle opens no way on, and an enemy locks the walls around it.</summary>
    public void DestoryWall(int x, int y)
    {
        if (!EnableObjBehindWall(x, y, mNpc).Contains(ObstacleTemplate))
        {
            SetEnableNeighborWall(x, y, true);
        }

        foreach (var fighter in mPeopleInRoom.FindAll(fighter => IsBehindWall(fighter.Node, x, y)))
        {
            SetLockNeighborWall(x, y, enable: false, isForce: false);
            fighter.Node.Active = true;
            if (!VisibleEnemy.Contains(fighter))
            {
                VisibleEnemy.Add(fighter);
            }
        }
    }

    /// <summary>Shows the first of the objects that stands behind the wall, and gives its name or "".</summary>
    public string EnableObjBehindWall(int wallposx, int wallposy, List<Node> Objs)
    {
        if (Objs.Find(obj => IsBehindWall(obj, wallposx, wallposy)) is not { } found)
        {
            return "";
        }

        found.Active = true;
        found.GetInChildren<Collider>()?.Enabled = true;
        return found.Name;
    }

    /// <summary>Opens one side of each of the four walls beside the cell.</summary>
    public void SetEnableNeighborWall(float x, float y, bool enable)
    {
        foreach (var step in Sides)
        {
            WallAt(x + step.X, y + step.Y)?.SetShadow(enable);
        }
    }

    /// <summary>Unlocks the eight walls around the cell or, without <paramref name="enable"/>, locks them.</summary>
    public void SetLockNeighborWall(float indexX, float indexY, bool enable, bool isForce)
    {
        foreach (var step in Surroundings)
        {
            WallAt(indexX + step.X, indexY + step.Y)?.SeIsLocked(enable, isForce);
        }
    }

    /// <summary>
    /// How many of the wall's locks the enemies who have fallen but still lie on the board take off as they go. A
    /// formation's last members to go also take off the locks around its tombs. Checked in every frame while a tap
    /// waits, so it makes no garbage.
    /// </summary>
    public int LocksOfTheFallen(wallLogic wall)
    {
        var (locks, breaksFormation) = (0, false);
        foreach (var fallen in VisibleEnemy)
        {
            if (!fallen.Exists() || fallen is not { m_isLive: false, IsMourned: false, Group: not 0 })
            {
                continue;
            }

            if (fallen.FormGroupId != NoFormGroup)
            {
                if (HasLivingMember(fallen.FormGroupId))
                {
                    continue;
                }

                breaksFormation = true;
            }
            else if (fallen.DirectAppear)
            {
                continue;
            }

            locks += IsAround(wall, fallen.Cell) ? 1 : 0;
        }

        if (breaksFormation)
        {
            foreach (var tomb in FormGroupsTomb)
            {
                locks += IsAround(wall, tomb) ? 1 : 0;
            }
        }

        return locks;
    }

    /// <summary>Opens the wall without uncovering anything. False when none was standing.</summary>
    public bool SetWallBroken(float x, float y) => WallAt(x, y)?.SetBroken(Islock: false) ?? false;

    public bool IsWallBroken(float x, float y) => WallAt(x, y)?.isBroken ?? true;

    /// <summary>Whether the party cannot step up to the cell from any side.</summary>
    public bool CheckIsBlockByWall(float x, float y)
    {
        foreach (var step in Sides)
        {
            if (CanStandOn(new Vector2(x, y) + step))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsAround(wallLogic wall, Vector2 cell) =>
        Math.Abs(cell.X - wall.nCol) <= 1 && Math.Abs(cell.Y - wall.nRaw) <= 1;

    private bool HasLivingMember(int formation)
    {
        foreach (var other in VisibleEnemy)
        {
            if (other.IsLivingMemberOf(formation))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsBehindWall(Node obj, int x, int y) =>
        obj.Exists() && WallAt(x, y)?.Root.Position.AsVector2() == obj.Position.AsVector2();

    private bool CanStandOn(Vector2 cell)
    {
        if (cell.X is < 0 or >= nColOfWall || cell.Y is < 0 or >= nRawOfWall || !IsWallBroken(cell.X, cell.Y))
        {
            return false;
        }

        foreach (var fighter in VisibleEnemy)
        {
            if (fighter.Exists() && fighter.Group != 0 && fighter.Cell == cell)
            {
                return !fighter.m_isLive && fighter.FormGroupId == NoFormGroup;
            }
        }

        return !zhangaiPos.Contains(cell) && !HoldsTomb(cell);
    }

    private bool HoldsTomb(Vector2 cell)
    {
        foreach (var tombs in Tombs)
        {
            foreach (var tomb in tombs)
            {
                if (tomb.Exists() && posToIndex(tomb.Position.AsVector2()) == cell)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
