/*
 * Plays campaign levels as runs of several floors, and pays sweeps without a fight. Start takes
 * the stamina and opens a run; EndFloor then advances it, drops it after a loss, or passes the
 * last floor to Win, which grades, counts and credits. Sweep charges through PayForSweeps and
 * credits reports that it rolls itself. Both ways take their fixed pay from WithPay, and both
 * reduce the elite attempts through CountWins, so a lost battle costs stamina but no attempt.
 */
using Korvun.LocalServer.Formation;
using Korvun.LocalServer.LordSkills;
using Korvun.LocalServer.Runs;
using Korvun.LocalServer.Stages;
using static Korvun.Model.VipContext;

namespace Korvun.LocalServer.Campaign;

/// <summary>Playing a campaign level: on the board, floor by floor, or at once as a sweep.</summary>
internal sealed class LevelFeature : Feature
{
    private const int MaxSweeps = 20;
    private const byte WorstFloorScore = 1;
    private const byte BestFloorScore = 3;

    public override void Register(Routes routes)
    {
        routes.On(MsgId.PVE_START, Start);
        routes.On(MsgId.PVE_OVER, EndFloor);
        routes.On(MsgId.PVE_SWEEP, Sweep);
        routes.On(MsgId.PVE_HERO_NUM_RESET2, BuyEliteAttempts);
    }

    public override void OnNewDay(LordContext context)
    {
        // Only levels won since the last reset have an entry, so an empty dictionary means that
        // there is nothing to restore or to tell the client.
        if (context.Lord.EliteAttemptsLeft.Count == 0)
            return;
        // AttemptsLeft reads a missing entry as EliteAttemptsPerDay, so clearing gives each elite
        // level its 3 attempts back.
        context.Lord.EliteAttemptsLeft.Clear();
        context.Push(MsgId.PVE_HERO_NUM_RESET2, push => push.Write(""));
    }

    private static void Start(Request request)
    {
        var body = request.Body;
        // Tuple elements are evaluated from left to right, which keeps the reads in the order of
        // the packet. The elite flag comes next, read within the call to Find.
        var (_, chapter, level, floor) = (body.ReadString(), body.ReadUInt8(), body.ReadUInt8(), body.ReadUInt8());
        var stage = CampaignStage.Find(request.Data, chapter, level, body.ReadBool()) ?? throw Refuse(DATA_ERROR);
        Require(floor == 1, START_PVE_FAILD);
        request.RequireOpen(stage);
        request.SpendStamina(request.StaminaCost(stage));

        request.WriteStamina(request.Reply);
        request.ReplyWithStart(request.StartRun(stage.Mode.Stage, stage.RunKey));
    }

    private static void EndFloor(Request request)
    {
        var body = request.Body;
        var (chapter, level, floor) = (body.ReadUInt8(), body.ReadUInt8(), body.ReadUInt8());
        // FightResult.Write takes the fight's account out of the body, whatever its name suggests,
        // and must come after the two flags.
        var (hasWon, isElite, account) = (body.ReadBool(), body.ReadBool(), FightResult.Write(body));
        var stage = CampaignStage.Find(request.Data, chapter, level, isElite);
        var run = stage is null ? null : request.RunOf(BaseStage.BATTLE_TYPE.PVE, stage.RunKey);
        // A win counts only for the floor on which the run stands. With the run on floor 2, a win
        // reported for floor 1 is answered with false and closes the run like a loss. Without a
        // run the comparison is false too.
        var hasReport = hasWon && run?.Floor == floor;
        request.Reply.Write(hasReport);
        request.Reply.Write(isElite);
        if (stage is null || run is null)
            return;

        // Happens after a lost floor as well, before the run is closed.
        request.TakeAlong(account);
        if (!hasReport)
            request.Lord.OpenRun = null;
        else if (run.IsOnLastFloor)
            Win(request, stage, run, account);
        else
            FightReport.Read(new() { battleType = run.Type, nextStage = run.Advance() }, request.Reply);
    }

    private static void Win(Request request, CampaignStage stage, Run run, FightResult account)
    {
        var report = WithPay(request.FinishRun(run, account), stage);
        // The client's rate is held between 0 and the lord's own bonus. With 250 experience and a
        // rate of 10 this adds 25; the division drops any fraction. WithPay must have run before,
        // because it overwrites the experience.
        report.exp +=
            report.exp
            * (uint)Math.Clamp(account.expAddRate, 0, request.BattleBonusPercent(BaseEquip.Effect.EFFECTATTRIBUTE.经验))
            / 100;
        // Gives one score for each floor of the run. A floor missing from the account reads as 0
        // and is raised to 1, so marks of 3 and 0 on three floors become 3, 1, 1.
        report.DoFightMark([
            .. Enumerable
                .Range(0, run.Floor)
                .Select(floor => Math.Clamp(account.Mark.ElementAtOrDefault(floor), WorstFloorScore, BestFloorScore)),
        ]);
        request.RecordGrade(stage, report.mark);
        request.CountWins(stage, 1);
        request.Credit(report, account.mmFormation);

        var (reply, progress) = (request.Reply, request.Progress(stage.IsElite));
        FightReport.Read(report, reply);
        // Written after RecordGrade, so the reply already names a level that this win has opened.
        reply.Write(progress.Chapter);
        reply.Write(progress.Level);
        request.WriteStamina(reply);
        if (stage.IsElite)
            reply.Write(request.AttemptsLeft(stage));
    }

    private static void Sweep(Request request)
    {
        var (body, reply) = (request.Body, request.Reply);
        var (_, chapter, level) = (body.ReadString(), body.ReadUInt8(), body.ReadUInt8());
        var stage = CampaignStage.Find(request.Data, chapter, level, body.ReadBool()) ?? throw Refuse(DATA_ERROR);
        var runs = PayForSweeps(request, stage, wanted: body.ReadUInt8());
        // The list fixes the random drops. A lazy sequence would roll again on each pass, and the
        // credited reports would differ from those sent.
        var reports = Enumerable.Range(0, runs).Select(_ => SweepReport(request, stage)).ToList();
        // A battle left open must not be won after the sweeps have used up its attempt.
        request.Lord.OpenRun = null;
        request.PushFormation();
        request.CountWins(stage, runs);
        request.Credit(reports);

        reply.Write((byte)runs);
        request.WriteStamina(reply);
        reply.Write(request.UsesOf(INFO_TYPE.扫荡次数).Free);
        if (stage.IsElite)
            reply.Write(request.AttemptsLeft(stage));
        reports.ForEach(report => FightReport.Read(report, reply));
    }

    /// <summary>Charges for as many of the wanted sweeps as stamina and the day's limits allow, and at least one.</summary>
    private static int PayForSweeps(Request request, CampaignStage stage, int wanted)
    {
        Require(wanted > 0, DATA_ERROR);
        request.RequireOpen(stage);
        var mark = request.Progress(stage.IsElite).MarkOf(stage.Key);
        Require(mark == FightReport.FIGHT_MARK.S, NOT_ENOUGH_CONDITION, "三星通关后才能扫荡！");
        var used = request.UsesOf(INFO_TYPE.扫荡次数);
        var sweepsLeft = request.Privilege(INFO_TYPE.扫荡次数).freeNum - used.Free;
        Require(sweepsLeft > 0, USE_NUM_IS_ZERO, "今日的扫荡次数已用完！");

        var cost = request.StaminaCost(stage);
        // The smallest limit decides: 10 wanted, 6 sweeps left, 3 attempts and stamina for 4 give
        // 3 runs. A normal level has no limit on attempts, which appears here as int.MaxValue.
        int[] limits = [wanted, MaxSweeps, sweepsLeft, request.AttemptsLeft(stage), request.Stamina() / cost];
        // The other limits are known to be positive by now, so only stamina can bring the minimum
        // to 0. SpendStamina is then asked for the cost of one sweep.
        var runs = Math.Max(1, limits.Min());
        request.SpendStamina(runs * cost);
        // Sweeps use up the free uses of the privilege; the paid count is carried over unchanged.
        request.Lord.PrivilegeUses[INFO_TYPE.扫荡次数] = new(used.Free + runs, used.Paid, request.Now);
        return runs;
    }

    private static FightReport SweepReport(LordContext context, CampaignStage stage) =>
        WithPay(
            new FightReport
            {
                battleType = BaseStage.BATTLE_TYPE.PVE,
                stageLv = stage.Mode.Stage.Level,
                isHeroFight = stage.IsElite,
                pill = stage.Chapter.SweepStones,
                pickupItems = context.Data.AsPickups(Drop.Roll(stage.Mode.Stage.Drops, context.Random)),
            },
            stage
        );

    /// <summary>
    /// Adds the level's gold to what the report already holds, but replaces both experience values,
    /// so any bonus on them has to come later.
    /// </summary>
    private static FightReport WithPay(FightReport report, CampaignStage stage)
    {
        report.level = stage.Level.Number;
        report.money += stage.Mode.Gold;
        (report.expHost, report.exp) = (stage.Mode.LordExp, stage.Mode.GeneralExp);
        return report;
    }

    private static void BuyEliteAttempts(Request request)
    {
        // Checked before the privilege is used, so that no use is spent when there is nothing to
        // restore. The reset covers all elite levels at once.
        Require(request.Lord.EliteAttemptsLeft.Count > 0, NOT_ENOUGH_CONDITION, "精英次数还是满的，无需重置！");
        request.UsePrivilege(INFO_TYPE.精英次数重置);
        request.Lord.EliteAttemptsLeft.Clear();
        request.Reply.Write("");
    }
}
