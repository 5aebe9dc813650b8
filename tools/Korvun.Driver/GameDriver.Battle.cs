using Korvun.Client.Battle;
using Korvun.Client.Shell;

namespace Korvun.Driver;

// Starting a hand-made battle, and playing any battle by taps.
public sealed partial class GameDriver
{
    private const float StallSeconds = 40;
    private const float CastSeconds = 3;
    private const int MostMoves = 2000;

    /// <summary>The board of the running battle.</summary>
    public Room Board => Room.Instance();

    /// <summary>Signs in if need be, and starts a battle on a <see cref="FloorSketch"/>, unknown to the server.</summary>
    /// <param name="adjust">Changes the stage before it starts; it may fill the party itself with <see cref="Enlist"/>.</param>
    public Room StartBattle(string sketch, Action<BaseStage>? adjust = null)
    {
        if (Mansion.Main is null)
        {
            EnterLobby();
            Mansion.Lord.lv = 10;
        }

        var stage = FloorSketch.Parse(sketch);
        adjust?.Invoke(stage);
        return StartBattle(stage);
    }

    /// <summary>Starts a battle that the server knows nothing of. An empty party becomes three generals of level 10.</summary>
    public Room StartBattle(BaseStage stage)
    {
        if (stage.MyFormation.All(slot => slot is null))
        {
            Enlist(stage, level: 10, "关羽", "赵云", "诸葛亮");
        }

        if (Scenes.Current == SceneNames.Battle)
        {
            Assign.Instance().LoadLastLevel();
            Settle();
        }

        Assign.Instance().CreateStage(stage);
        Assign.Instance().LoadBattle();
        UntilScene(SceneNames.Battle);
        Until(() => Board.IsInit);
        Wait(0.7f);
        return Board;
    }

    /// <summary>Gives the client's lord these generals, and makes them the stage's party.</summary>
    public void Enlist(BaseStage stage, int level, params string[] generals)
    {
        Array.Fill(Mansion.Lord.Formation, "");
        Mansion.Lord.SetFormation(generals);
        foreach (var (slot, name) in generals.Index())
        {
            var (template, general) = (BaseCharacter.CharacterList[name], new InstCharacter());
            general.Create(template);
            general.LvUp(level, template);
            Mansion.Lord.AddHero(general);
            stage.MyFormation[slot] = general;
        }
    }

    /// <summary>Taps the middle of a cell, whatever is there, and waits until the board is calm again.</summary>
    public void TapCell(int column, int row)
    {
        TapAt(BattleLayout.CellCentre(column, row));
        UntilCalm();
    }

    /// <summary>Waits until no wall is falling, no kept tap waits and no fight, death or story is running.</summary>
    public void UntilCalm() => Until(IsBoardCalm, StallSeconds);

    /// <summary>
    /// Plays the running battle through all its floors: takes what lies about, casts skills, fights, opens walls
    /// and leaves by the door. True once it is won and the report is due; false once the loss window is up.
    /// </summary>
    /// <param name="whim">Picks among the possible moves at random, instead of the wisest, and uses items too.</param>
    /// <param name="choose">Picks among the possible moves, which come with the wisest first.</param>
    /// <param name="until">Stops the play early.</param>
    public bool PlayBattle(Random? whim = null, Func<List<Node>, Node>? choose = null, Func<bool>? until = null)
    {
        UntilScene(SceneNames.Battle);
        var room = Board;
        bool HasEnded() => room.IsOver || room.IsLost || room.IsDestroyed || until?.Invoke() == true;
        for (var moves = 0; !HasEnded(); moves++)
        {
            if (moves == MostMoves)
            {
                throw Failure($"The battle has not ended after {MostMoves} moves.");
            }

            Until(() => HasEnded() || (IsBoardCalm() && BattleMoves(whim).Any()), StallSeconds, "a move on the board");
            if (!HasEnded() && BattleMoves(whim).ToList() is [_, ..] possible)
            {
                MakeMove(choose?.Invoke(possible) ?? possible[whim?.Next(possible.Count) ?? 0]);
            }
        }

        Settle();
        return !room.IsLost;
    }

    /// <summary>A choice for <see cref="PlayBattle"/> that opens every wall, and so every chest, before it leaves.</summary>
    public static Node DoorLast(List<Node> moves) => moves.Find(move => move.Get<doorLogic>() is null) ?? moves[0];

    /// <summary>Once the board is calm, the wisest of the moves that suit; null when there is none.</summary>
    public Node? NextMove(Func<Node, bool> suits)
    {
        UntilCalm();
        return BattleMoves(whim: null).FirstOrDefault(suits);
    }

    private void MakeMove(Node move)
    {
        TapAt(Sight.SpotOf(move));
        if (move.Get<MagicianLg>() is null && move.Get<itemLogic>() is null)
        {
            return;
        }

        TapIfOffered("使用");
        TapIfOffered("施放");
        TapIfOffered("确定");
        if (Board.SkillMode && Board.VisibleEnemy.Find(enemy => enemy.m_isLive && enemy.Group != 0) is { } target)
        {
            TapAt(target.Node.WorldPosition.AsVector2());
        }

        Wait(CastSeconds);
        TapIfOffered("取消");
    }

    private void TapIfOffered(string caption)
    {
        Wait(0.3f);
        if (Sight.Matches(caption, within: null).FirstOrDefault(Sight.TakesTap) is { } button)
        {
            TapAt(Sight.SpotOf(button));
        }
    }

    private bool IsBoardCalm() =>
        Board.IsDestroyed
        || (
            Board is { IsInit: true, IsInBattle: false, WallOperate: false, HasHeldTap: false }
            && !SkillManager.Instance.IsReady
            && UIStory.Instance is not { IsPlaying: true }
            && Board.VisibleEnemy.TrueForAll(enemy => enemy.m_isLive)
        );

    /// <summary>What a tap would get the party further with, the wisest first.</summary>
    internal IEnumerable<Node> BattleMoves(Random? whim)
    {
        var room = Board;
        if (room.mOutPoiont?.Get<doorLogic>() is not { } door || (room.mRoomClear == Room.ExitOpen && !door.open))
        {
            return [];
        }

        var loot = room
            .mNpc.Where(obj => obj.ActiveInScene)
            .Select(obj => obj.GetInChildren<NpcLogic>())
            .Where(npc => npc is { work: false, InstNpc: { type: not BaseStage.NPC_TYPE.坟墓 } entry } && Fits(entry));
        var enemies = room.VisibleEnemy.Where(enemy =>
            enemy.Group != 0
            && (enemy.FormGroupId != Room.NoFormGroup || !room.CheckIsBlockByWall(enemy.Cell.X, enemy.Cell.Y))
        );
        var walls = room.mWalls.OfType<wallLogic>().Where(wall => wall is { isBroken: false, IsEnable: true });
        var skills = Scenes.FindAll<MagicianLg>().Where(button => button.fx.Exists() && room.VisibleEnemy.Count > 0);
        var items = room.ItemSlots.Where(slot => whim is not null && slot.item?.be is not null);
        IEnumerable<IElement?> wishes = [.. loot, door.open ? door : null, .. skills, .. enemies, .. walls, .. items];
        return wishes.OfType<IElement>().Where(CanTap).Select(wish => wish.Node);

        bool Fits(AssignLiving entry) =>
            entry.actType != BaseStage.ACTION_TYPE.拾取 || !room.CheckItemFull(entry.StructionName);
    }
}
