/*
 * Runs the campaign from the chapter list to the end of a battle. SubmitPVEStart leads to
 * OnParsePVEStart, which builds the stage and loads the battle; SubmitPVEOver then sends the
 * account, and OnParsePVEOver hands the report to Date and records progress after the last floor.
 * Sweeps skip the battle and bring their reports at once. Normal and elite levels keep separate
 * progress, and the elite flag picks between them.
 */
using Korvun.Client.Battle;
using Korvun.Client.Screens.Campaign;
using static Korvun.Model.Mansion;

namespace Korvun.Client.Messages;

// The campaign: its chapters and levels, their battles, sweeps and star rewards.
public sealed partial class FightMsg
{
    private static PvEStageInfo Progress => Lord.pveStageInfo;

    /// <summary>Whether the party has its leader; if not, the player is told so.</summary>
    public bool CheckFormation()
    {
        // Slot 0 of the formation is the leader's.
        if (!string.IsNullOrEmpty(Lord.Formation[0]))
            return true;

        UIShowMsgError.ShowErrorInfo("前排主将必须上阵！");
        return false;
    }

    public void SubmitPVEMapList() => Request(MsgId.PVE_MAP_LIST);

    public void SubmitPVEMap(string mapName, int mapIndex) => Request(MsgId.PVE_MAP, mapName, mapIndex);

    public void SubmitPVEMapLevel(string mapName, int index) => Request(MsgId.PVE_MAP_LEVEL, mapName, (byte)index);

    public void SubmitPVEStart(string mapName, int mapIndex, int node, int floor, bool hero)
    {
        // The leader is checked only on floor 1; a request for floor 2 or later goes out without
        // the check.
        if (floor != 1 || CheckFormation())
            Request(MsgId.PVE_START, mapName, (byte)mapIndex, (byte)node, (byte)floor, hero);
    }

    /// <summary>
    /// OnParsePVEOver reads these fields back one by one, so a change to their order or width has
    /// to be made there too.
    /// </summary>
    public void SubmitPVEOver(int map, int node, int floor, bool bWin, FightResult rt) =>
        Request(MsgId.PVE_OVER, (byte)map, (byte)node, (byte)floor, bWin, UIMap.IsHeroFight, Account(rt));

    public void SubmitPVEGetMapReward(string mapName, int mapIndex, bool hero) =>
        Request(MsgId.PVE_GET_MAP_REWARD, mapName, mapIndex, hero);

    public void SubmitPVESweep(string mapName, int mapIndex, int index, bool bHero, int num) =>
        Request(MsgId.PVE_SWEEP, mapName, (byte)mapIndex, (byte)index, bHero, (byte)num);

    public void SubmitPVEHeroNumReset() => Request(MsgId.PVE_HERO_NUM_RESET2);

    /// <summary>
    /// The names run from the model's side: FightResult.Read puts a result into the body, and
    /// FightResult.Write, used by GirlIn, takes it out again.
    /// </summary>
    private static Field Account(FightResult result) => new(body => FightResult.Read(result, body));

    private static void ReadStamina(TqBuffer reply)
    {
        // The clock is stamped together with the amount, because the amount holds for this moment.
        Lord.actionData.curNum = reply.ReadFloat();
        Lord.actionData.lastUseTime = WallClock.Now;
    }

    /// <param name="girl">The girl who came along into the battle; "" after a sweep.</param>
    private FightReport ReadCreditedReport(TqBuffer reply, string girl = "")
    {
        // ParserFightReport also credits the report to the lord, so each report must pass through
        // here only once.
        var report = FightReport.Write(reply);
        ParserFightReport(report, girl);
        return report;
    }

    /// <summary>The girl named by the board's account of a battle, which ends the request.</summary>
    private static string GirlIn(TqBuffer account) => FightResult.Write(account).mmFormation;

    [Handles(MsgId.PVE_MAP_LIST)]
    internal static void OnParsePVEMapList(TqNwkPacket reply) => UIMapList.Instance?.UpdateMapList(reply.ReadStrings());

    [Handles(MsgId.PVE_MAP)]
    internal static void OnParsePVEMap(TqNwkPacket reply)
    {
        _ = reply.ReadString();
        var chapter = reply.ReadUInt8();
        // Chapters count from 1 and the array from 0, so chapter 1 goes to index 0. Chapter 0 or
        // one past the end is dropped.
        if (chapter == 0 || chapter > Progress.MapLevelListInfos.Length)
            return;

        Progress.MapLevelListInfos[chapter - 1] = reply.ReadStrings();
        var (taken, takenElite) = (reply.ReadUInt8(), reply.ReadUInt8());
        var goals = MapAchievement.Write(reply);
        // The two entries share the same goals and differ in their stars and in the rewards
        // already taken.
        Progress.MapAchievementList.Add(Entry(taken, elite: false));
        Progress.HeroMapAchievementList.Add(Entry(takenElite, elite: true));

        PvEStageInfo.MapAchievementInfo Entry(byte rewardIndex, bool elite) =>
            new()
            {
                mapAchievement = goals,
                curStartCount = Progress.RefreshTotalStars(chapter, elite),
                curRewardIndex = rewardIndex,
            };
    }

    [Handles(MsgId.PVE_MAP_LEVEL)]
    internal static void OnParsePVEMapLevel(TqNwkPacket reply) => UIMap.UpdateLevel(LevelData.Write(reply));

    [Handles(MsgId.PVE_GET_MAP_REWARD)]
    internal static void OnParsePVEGetMapReward(TqNwkPacket reply, TqNwkPacket request)
    {
        reply.ApplyRewardBlock();
        // The map index in the middle is read only to reach the elite flag.
        var (chapter, _, elite) = (request.ReadString(), request.ReadInt32(), request.ReadBool());
        var entries = elite ? Progress.HeroMapAchievementList : Progress.MapAchievementList;
        // The with expression yields a changed copy, so it has to be put back at its index. An
        // unknown chapter leaves the list as it was.
        if (entries.FindIndex(entry => entry.mapAchievement.name == chapter) is >= 0 and var found)
            entries[found] = entries[found] with { curRewardIndex = (byte)(entries[found].curRewardIndex + 1) };
        UIMap.sNeedRefreshReward = true;
    }

    [Handles(MsgId.PVE_START)]
    internal static void OnParsePVEStart(TqNwkPacket reply)
    {
        ReadStamina(reply);
        var stage = BaseStage.Write(reply);
        // The party follows the stage in the reply and must be in place before CreateStage takes
        // the stage.
        reply.ReadFormationSlots(stage.MyFormation);
        Assign.Instance().CreateStage(stage);
        Assign.Instance().LoadBattle();
    }

    [Handles(MsgId.PVE_OVER)]
    internal void OnParsePVEOver(TqNwkPacket reply, TqNwkPacket request)
    {
        var (chapter, level) = (request.ReadUInt8(), request.ReadUInt8());
        // These fields have to be consumed, because GirlIn expects the reader to stand at the
        // account.
        _ = (request.ReadUInt8(), request.ReadBool(), request.ReadBool()); // The floor, the win and the elite flag.
        var (hasReport, elite) = (reply.ReadBool(), reply.ReadBool());
        var report = hasReport ? ReadCreditedReport(reply, GirlIn(request)) : null;
        Date.Instance.ReceiveReport(report);
        // True both for no report and for a report with a next stage: the battle is not finished,
        // and the progress fields below are not read.
        if (report is not { nextStage: null })
            return;

        // The mark is recorded first, so that the recount of the stars includes it.
        Progress.AddFightMarkInfo(chapter, elite, new(report.level, report.mark));
        Progress.RefreshTotalStars(chapter, elite);
        // Read here because it precedes the stamina in the reply; the elite flag decides below
        // which progress it belongs to.
        var reached = (reply.ReadUInt8(), reply.ReadUInt8());
        ReadStamina(reply);
        if (elite)
        {
            Progress.SetHeroLevelNum(chapter, level, reply.ReadInt32());
            (Progress.heroMap, Progress.heroLevel) = reached;
        }
        else
            (Progress.map, Progress.level) = reached;
    }

    [Handles(MsgId.PVE_SWEEP)]
    internal void OnParsePVESweep(TqNwkPacket reply, TqNwkPacket request)
    {
        _ = request.ReadString();
        var (chapter, level, elite) = (request.ReadUInt8(), request.ReadUInt8(), request.ReadBool());
        // The number of reports comes first in the reply, but the reports themselves come last,
        // after the stamina and the counts.
        var reports = new FightReport[reply.ReadUInt8()];
        ReadStamina(reply);
        Lord.CurVipInfo.instInfos[(int)VipContext.INFO_TYPE.扫荡次数].useNum = reply.ReadInt32();
        // Only an elite sweep has this number in its reply; reading it for a normal one would
        // shift all the reports.
        if (elite)
            Progress.SetHeroLevelNum(chapter, level, reply.ReadInt32());
        for (var run = 0; run < reports.Length; run++)
            reports[run] = ReadCreditedReport(reply);

        // The last request field is the number of sweeps asked for, and it chooses the view: 10
        // asked and 3 received still shows the ten-sweep view, with 3 reports. A single sweep
        // without a report shows nothing.
        if (request.ReadUInt8() > 1)
            UISweepResultMgr.Instance?.ShowTenSweep(reports);
        else if (reports is [var only, ..])
            UISweepResultMgr.Instance?.ShowSingleSweep(only);
    }

    [Handles(MsgId.PVE_HERO_NUM_RESET2)]
    internal static void OnParsePVEHeroNumReset(TqNwkPacket reply)
    {
        // The text is kept as received and also parsed into the numbers for each level.
        Progress.heroLevelNumInfo = reply.ReadString();
        Progress.parseHeroLevelNumInfo(Progress.heroLevelNumInfo);
        // The reset uses up a VIP allowance, so its data is asked for again.
        CharacterMsg.Instance().SubmitUpdateVipInfo(VipContext.INFO_TYPE.精英次数重置);
    }
}
