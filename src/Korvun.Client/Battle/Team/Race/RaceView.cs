namespace Korvun.Client.Battle;

/// <summary>What both race screens do: run the driver, stand the fighters on their blocks and keep the texts.</summary>
public abstract class RaceView : Component
{
    private bool hasComplete;

    /// <summary>The player's half.</summary>
    public required RaceSide Down { get; init; }

    /// <summary>The opponent's half.</summary>
    public required RaceSide Up { get; init; }

    public required Label LbTurnNum { get; init; }
    public required Label LbSpeedNum { get; init; }

    protected abstract RaceDriver Driver { get; }
    protected abstract int Speed { get; }

    /// <summary>Stands a fighter that a skill has moved or summoned on the block at row r and column c of its side.</summary>
    public void ChangePos(GuarderLogic npc, int r, int c) => SideOf(npc.Group).Move(npc, UICorpsBlock.GetIndex(r, c));

    protected override void OnStart()
    {
        if (BaseCharacter.CharacterList.Count == 0)
            CharacterMsg.Instance().SubmitGetNpcHero();
    }

    protected override void OnUpdate()
    {
        if (BaseCharacter.CharacterList.Count == 0)
            return;

        Driver.Update();
        if (!hasComplete && UILoading.IsLoadingComplete)
        {
            hasComplete = true;
            Driver.RaceStart();
            InitScene();
        }

        if (!hasComplete)
            return;

        if (Driver.mRaceState == RaceDriver.RACE_STATE.RACE_OVER)
            ShowResult();

        LbSpeedNum.Set($"X{Speed}");
        foreach (var side in Driver.Corpses)
            Show(side, SideOf(side.GroupID));
    }

    protected override void OnDestroy() => Driver.Destroy();

    protected virtual void InitScene()
    {
        var board = Room.Instance();
        board.TeamFighterMoved += ChangePos;
        board.TurnEvent += () => ShowTurn(board);
        foreach (var side in Driver.Corpses)
            SideOf(side.GroupID).Seat(side);
    }

    protected virtual void Show(CorpsRaceInfo side, RaceSide half) => half.MarkActor(side);

    protected abstract void ShowTurn(Room board);

    /// <summary>In every frame once the race has been reported.</summary>
    protected abstract void ShowResult();

    private RaceSide SideOf(int group) => group == 1 ? Up : Down;
}
