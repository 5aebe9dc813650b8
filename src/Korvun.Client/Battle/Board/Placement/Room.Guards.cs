namespace Korvun.Client.Battle;

// Moving and removing what stands on the cells, in the guard editor and in battle alike.
public sealed partial class Room
{
    private const float GlideSeconds = 0.3f;
    private const float GlideDepth = -110;

    /// <summary>Whether this is the guard editor's board, on which no trap goes off.</summary>
    public bool assignMode { get; init; }

    /// <summary>Frees a character from guard duty, which gives a guard back to the lord's spare copies.</summary>
    public static void Dismiss(InstCharacter guard)
    {
        guard.state = InstCharacter.STATE.FREE;
        Mansion.Main?.GetGuard(guard.bsc.name)?.unuseCount += 1;
    }

    public void ResetGuarderPos(Vector2 OraPos, Vector2 DesPos) => ExchangBelongBlock(OraPos, DesPos);

    /// <summary>Lets what stands on one cell glide to another.</summary>
    public void ExchangBelongBlock(Vector2 OraIndex, Vector2 DesIndex)
    {
        var (from, to) = (LogicOf(BlockAt(OraIndex, nRawOfWall)), LogicOf(BlockAt(DesIndex, nRawOfWall)));
        if (from == to || to is null || from?.ObjOnBlock is not { IsDestroyed: false } obj)
        {
            return;
        }

        (to.ObjOnBlock, from.ObjOnBlock) = (obj, null);
        var glide = new PositionTween
        {
            From = new Vector3(IndexToPos(OraIndex), GlideDepth),
            To = new Vector3(IndexToPos(DesIndex), GlideDepth),
            Duration = GlideSeconds,
            Ease = Ease.Out,
        };
        obj.Add(glide.Then(glide.RemoveNow));
    }

    /// <summary>Takes the fighter on a cell off the board. False when none stands there.</summary>
    public bool RemoveGuarder(Vector2 index)
    {
        bool StandsThere(GuarderLogic fighter) =>
            fighter.Exists() && posToIndex(fighter.Node.Position.AsVector2()) == index;

        RaiseEnemyDie();
        VisibleEnemy.RemoveAll(StandsThere);
        if (mPeopleInRoom.Find(StandsThere) is not { } removed)
        {
            return false;
        }

        LevelsNumberOfGuarder--;
        ReleaseUsedPos(IndexToPos(index));
        mLevelDate.RemoveAll(entry => entry.index == index);
        mPeopleInRoom.Remove(removed);
        removed.Node.DestroyNow();
        return true;
    }

    public void WithdrawGuard(Vector2 index, InstCharacter guard)
    {
        if (RemoveGuarder(index))
        {
            Dismiss(guard);
        }
    }

    /// <summary>Scatters the fighters, the objects and the entrance over the free cells.</summary>
    public void ResetAllGuarderPos()
    {
        List<Node?> all = [.. mPeopleInRoom.Select(fighter => fighter.Node), .. mNpc, mStartPoint];
        foreach (var obj in all.Where(obj => obj.Exists()))
        {
            RecountFreeCells();
            if (mLocationAvailable.Count > 0 && obj is not null)
            {
                BelongToBlock(posToIndex(obj.Position.AsVector2()), null);
                LogicOf(BlockAt(posToIndex(GetAvailblePos()), nRawOfWall))?.StandOnBlock(obj);
            }
        }
    }

    /// <summary>Brings the free positions up to date with what the player has dragged about.</summary>
    public void RecountFreeCells()
    {
        mLocationAvailable.Clear();
        mLocationAvailable.AddRange(
            mBlocks.Where(block => !(LogicOf(block)?.ObjOnBlock).Exists()).Select(block => block.Position.AsVector2())
        );
    }
}
