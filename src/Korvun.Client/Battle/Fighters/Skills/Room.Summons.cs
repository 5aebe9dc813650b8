namespace Korvun.Client.Battle;

// The cells that skills summon fighters to and move them to.
public sealed partial class Room
{
    /// <summary>Asks a team battle's view to stand a fighter on the block at (row, column) of its side.</summary>
    public event Action<GuarderLogic, int, int>? TeamFighterMoved;

    /// <summary>A random uncovered empty cell; in an automatic battle, one of that side.</summary>
    public Vector2? DrawFreeCell(int group) => GetAllPosIndexEmpty(group) is [_, ..] free ? Draw(free) : null;

    /// <summary>An empty cell, next to the given one if possible. A wall is broken when no open cell is left.</summary>
    public Vector2? UncoverCellNear(Vector2 centre)
    {
        var free = GetAllPosIndexEmpty(group: 0);
        var near = free.FindIndex(cell => GridShape.Covers(BaseEquip.TARGETTYPE.九宫格, cell - centre));
        var found = free.Count > 0 ? free[Math.Max(0, near)] : GetPosIndexEmptyWall(centre.X, centre.Y);
        if (found == AssignLiving.AnyCell)
        {
            return null;
        }

        SetWallBroken(found.X, found.Y);
        return found;
    }

    /// <summary>A random free cell of the side or, when it is nearly full, its corner.</summary>
    public Vector2? SummonCellOnTeamGrid(int group)
    {
        if (GetAllPosIndexEmpty(group).Count >= 2)
        {
            return DrawFreeCell(group);
        }

        var isCornerTaken = mPeopleInRoom.Exists(fighter => fighter.Group == group && fighter.Cell == Vector2.Zero);
        return isCornerTaken ? null : Vector2.Zero;
    }

    /// <summary>Makes a monster of the catalogue on a cell; null when there is none of that name.</summary>
    public GuarderLogic? CreateSummon(string name, Vector2 cell)
    {
        var entry = Assign.Instance().CreatNpc(new(BaseStage.NpcInfo.AnyCell, name, BaseStage.NPC_TYPE.怪物));
        entry.index = cell;
        var summon = CreateCharacter(entry, isActive: true);
        summon?.IsAutoMode = IsAutoMode;
        summon?.Node.Name = $"{name}{cell.Y + 1}{cell.X + 1}";
        return summon;
    }

    public void RemoveSummon(GuarderLogic summon)
    {
        mPeopleInRoom.Remove(summon);
        VisibleEnemy.Remove(summon);
        if (IsAutoMode)
        {
            GetAllPosIndexEmpty(summon.Group).Add(summon.Cell);
        }

        summon.m_isLive = false;
        summon.Node.Destroy();
    }

    public void PlaceOnTeamGrid(GuarderLogic fighter, Vector2 cell)
    {
        GetAllPosIndexEmpty(fighter.Group).Remove(cell);
        fighter.attribute?.index = cell;
        TeamFighterMoved?.Invoke(fighter, (int)cell.Y, (int)cell.X);
    }
}
