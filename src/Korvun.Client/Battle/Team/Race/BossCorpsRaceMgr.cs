namespace Korvun.Client.Battle;

/// <summary>The driver of the race against the day's boss, who cannot fall: only the damage dealt to him counts.</summary>
public sealed class BossCorpsRaceMgr : RaceDriver
{
    private const float StartDelay = 1;

    private BossCorpsRaceMgr()
        : base(StartDelay) { }

    public static BossCorpsRaceMgr mInstance { get; } = new();

    /// <summary>How fast the day-boss race runs: 1, 2 or 4.</summary>
    public static int Speed { get; private set; } = 1;

    /// <summary>Whether the race is over, so that further hits count no more.</summary>
    public bool isEnd { get; private set; }

    public static BossCorpsRaceMgr Instance() => mInstance;

    /// <summary>Steps to the next speed, and has the device remember it.</summary>
    public static void ChangeSpeed() => Clock.Scale = Preferences.Speed = Speed = NextSpeed(Speed);

    /// <summary>Loads a race of the lord's side, which comes first, against the boss's.</summary>
    public void Init(CorpsRank[]? corpsDatas)
    {
        if (Prepare(corpsDatas, SceneNames.DayBossRace))
            isEnd = false;
    }

    public override void RaceStart()
    {
        base.RaceStart();
        Board.TurnEvent += CheckTurnLimit;
    }

    public override void RaceOver(int loserGroupID)
    {
        base.RaceOver(loserGroupID);
        isEnd = true;
    }

    protected override void TakeSpeed(int speed) => Speed = speed;

    protected override void Report()
    {
        var view = BossUICorpsRaceMgr.Instance;
        FightMsg.Instance().SubmitPVEDayBoss(view?.BossName ?? DayBoss.BossName, view?.BossHp ?? 0);
    }

    private void CheckTurnLimit()
    {
        if (Board.Turn > Board.MaxTurn)
            RaceOver(loserGroupID: 0);
    }
}
