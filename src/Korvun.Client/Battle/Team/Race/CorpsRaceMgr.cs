using Korvun.Client.Screens.Campaign;

namespace Korvun.Client.Battle;

/// <summary>The driver of a race between two lords' corps (斗将).</summary>
public sealed class CorpsRaceMgr : RaceDriver
{
    private const float StartDelay = 5;

    private RACE_TYPE mRaceType;

    public enum RACE_TYPE
    {
        RANK,
        FRIEND,
        PLUNDER,
    }

    private CorpsRaceMgr()
        : base(StartDelay) { }

    public static CorpsRaceMgr mInstance { get; } = new();

    /// <summary>How fast races and the dungeon board run: 1, 2 or 4.</summary>
    public static int Speed { get; set; } = 1;

    /// <summary>The lord's generals as the server listed them at the start. The race fields his corps instead.</summary>
    public InstCharacter?[] MyFormation { get; } = new InstCharacter?[CorpsData.MemberCount];

    public bool IsWin { get; private set; }

    public static CorpsRaceMgr Instance() => mInstance;

    /// <summary>Steps to the next speed, and has the device remember it.</summary>
    public static void ChangeSpeed() => Clock.Scale = Preferences.Speed = Speed = NextSpeed(Speed);

    /// <summary>Loads a race of the player's side, which comes first, against the other.</summary>
    public void Init(CorpsRank[]? corpsDatas, RACE_TYPE raceType)
    {
        if (Prepare(corpsDatas, SceneNames.CorpsRace))
            mRaceType = raceType;
    }

    public override void RaceOver(int loserGroupID)
    {
        base.RaceOver(loserGroupID);
        IsWin = loserGroupID != 0;
        Clock.Scale = 1;
    }

    protected override void TakeSpeed(int speed) => Speed = speed;

    protected override void Report()
    {
        if (mRaceType == RACE_TYPE.RANK)
            FightMsg.Instance().SubmitPVPRace2(Corpses[1].InitCorpsData.Name, IsWin);
        else if (mRaceType == RACE_TYPE.PLUNDER && UIMineMgr.mCurMineData is { } mine)
            FightMsg.Instance().SubmitPlunderMineOver(IsWin, mine.mineIndex, "");
    }
}
