namespace Korvun.Client.Battle;

/// <summary>
/// Takes a race from its start delay to its report. It decides no hits: once asked to fight, the board plays round
/// after round by itself, and the driver watches for the end.
/// </summary>
public abstract class RaceDriver
{
    private const float StepDelay = 0.7f;

    private readonly float startDelay;
    private CorpsRank[] mInitCorpses = [];
    private float mCurTurnTime;

    /// <summary>A driver whose start delay is already running, as it is after every preparation.</summary>
    protected RaceDriver(float startDelay) => mTime = this.startDelay = startDelay;

    public enum RACE_STATE
    {
        NONE = 0,
        READY = 1,
        FAST_RACE = 2,
        FAST_RACE_OVER = 3,
        RACE_OVER = 6,
    }

    /// <summary>The player's side and then the opponent's, from the start of a race until the start of the next.</summary>
    public CorpsRaceInfo[] Corpses { get; private set; } = [];

    /// <summary>The steps played in this race.</summary>
    public int CurTurnNum { get; private set; }

    public RACE_STATE mRaceState { get; private set; }

    /// <summary>What is left of the start delay.</summary>
    public float mTime { get; private set; }

    protected static Room Board => Room.Instance();

    /// <summary>Puts both sides on the board, which must be that of a loaded race scene.</summary>
    public virtual void RaceStart()
    {
        Board.TurnOver += EventTurnOver;
        mRaceState = RACE_STATE.READY;
        Corpses = [.. mInitCorpses.Select((side, group) => new CorpsRaceInfo(side, group))];
        Board.ActiveSkill();
    }

    public void Destroy() => Room.m_room?.TurnOver -= EventTurnOver;

    public void Update()
    {
        if (mTime > 0 && (mTime -= Clock.Delta) > 0)
            return;

        switch (mRaceState)
        {
            case RACE_STATE.READY:
                FastRace();
                break;
            case RACE_STATE.FAST_RACE when mCurTurnTime > 0 && (mCurTurnTime -= Clock.Delta) <= 0:
                PlayRace();
                break;
            case RACE_STATE.FAST_RACE_OVER:
                Report();
                mRaceState = RACE_STATE.RACE_OVER;
                break;
        }
    }

    /// <summary>Ends the race. The board may call it again in every frame, so it must be safe to repeat.</summary>
    public virtual void RaceOver(int loserGroupID)
    {
        if (mRaceState != RACE_STATE.FAST_RACE)
            return;

        mRaceState = RACE_STATE.FAST_RACE_OVER;

        // Summons and a boss would otherwise fight on behind the result.
        Board.AutoModeBegin = false;
    }

    /// <summary>The speed after this one on the button: 1, 2, 4 and round again.</summary>
    protected static int NextSpeed(int speed) => speed is 1 or 2 ? speed * 2 : 1;

    /// <summary>Keeps the two sides and loads the race's scene. False, and nothing done, unless there are two.</summary>
    protected bool Prepare(CorpsRank[]? sides, string scene)
    {
        if (sides is not [_, _])
            return false;

        (mInitCorpses, mTime) = (sides, startDelay);
        UILoading.LoadScene(scene);
        return true;
    }

    protected abstract void TakeSpeed(int speed);

    /// <summary>Tells the server how the race ended.</summary>
    protected abstract void Report();

    private void FastRace()
    {
        TakeSpeed(Preferences.Speed);
        Clock.Scale = Preferences.Speed;
        CurTurnNum = 0;
        PlayRace();
        mRaceState = RACE_STATE.FAST_RACE;
    }

    private void PlayRace()
    {
        CurTurnNum++;
        if (DrawActors() is not var (own, foe))
            return;

        Corpses[0].NextTurn(own);
        Corpses[1].NextTurn(foe);
        Board.InBattle();
    }

    /// <summary>Draws from both sides until one of the two generals acts. A side with nobody left has lost.</summary>
    private (CorpsRaceInfo.HeroInfo Own, CorpsRaceInfo.HeroInfo Foe)? DrawActors()
    {
        while (true)
        {
            var (own, foe) = (Corpses[0].GetNextHero(), Corpses[1].GetNextHero());
            if (CurTurnNum >= 2 && Corpses[0].curHeroIndex == 0 && Corpses[1].curHeroIndex == 0)
                Board.TurnAdd();

            if (own is null || foe is null)
            {
                RaceOver(own is null ? 0 : 1);
                return null;
            }

            if (own.canAtk || foe.canAtk)
                return (own, foe);
        }
    }

    // The opponent is looked at last, so a round that wipes out both sides is won.
    private void EventTurnOver()
    {
        foreach (var side in Corpses)
        {
            if (!side.TurnOver())
                RaceOver(side.GroupID);
        }

        if (mRaceState == RACE_STATE.FAST_RACE)
            mCurTurnTime = StepDelay;
    }
}
