/*
 * Serves two requests: the description of a boss stage, and the fight itself, which uses one
 * message both to start and to end. Fight looks up the stage and lets the client's flag choose
 * Start, which takes the fee and opens a run, or End, which closes that run and pays for it. Both
 * share the lord's count of souls dropped per stage today, which limits starts and drops and is
 * emptied on a new day.
 */
using Korvun.LocalServer.Runs;

namespace Korvun.LocalServer.Challenges;

/// <summary>The boss challenge: a fee in gold buys one fight for a general's souls, up to a daily quota.</summary>
internal sealed class BossFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(
            MsgId.PVE_STAGE_BOSS_INFO,
            request => request.DescribeStage(request.Data.BossChallenge.Stages.Select(boss => boss.Stage))
        );
        routes.On(MsgId.PVE_GET_BOSS, Fight);
    }

    public override void OnNewDay(LordContext context) => context.Lord.BossSoulsToday.Clear();

    private static void Fight(Request request)
    {
        var (id, isOver) = (request.Body.ReadString(), request.Body.ReadBool());
        // The client's own result is read but dropped, so End finishes the run without an account.
        _ = request.Body.ReadOptional(FightResult.Write);
        var (stage, soul) = request.Data.BossChallenge.Stages.FirstOrDefault(boss => boss.Stage.Id == id);
        // An unknown id makes FirstOrDefault give a tuple of nulls, hence the test on the stage.
        Require(stage is not null, DATA_ERROR);
        if (isOver)
            End(request, stage, soul);
        else
            Start(request, stage);
    }

    private static void Start(Request request, ChallengeStage stage)
    {
        var rules = request.Data.BossChallenge;
        request.RequireChallengeLevel(stage.UnlockLevel);
        Require(SoulsToday(request, stage) < rules.SoulsPerDay, USE_NUM_IS_ZERO, "本副本今日不在掉落任何将魂");
        request.Spend(Currency.Gold, (long)rules.Fee);

        WriteState(request, stage, hasReport: false);
        request.ReplyWithStart(request.StartRun(stage.PlanFor(request.Lord.Level), stage.Id));
    }

    /// <summary>
    /// With no open run for this stage the blank report goes out, and nothing is dropped.
    /// </summary>
    private static void End(Request request, ChallengeStage stage, string soul)
    {
        var report = new FightReport { battleType = BaseStage.BATTLE_TYPE.Boss };
        if (request.RunOf(report.battleType, stage.Id) is { } run)
        {
            report = request.FinishRun(run, account: null);
            report.money = stage.Gold;
            report.pickupItems = request.Data.AsPickups(DropSouls(request, stage, soul));
        }

        // The client takes the balance as it stands, and then adds the report's gold.
        WriteState(request, stage, hasReport: true);
        request.Credit(report);
        FightReport.Read(report, request.Reply);
    }

    private static IEnumerable<string> DropSouls(Request request, ChallengeStage stage, string ownSoul)
    {
        var (rules, before) = (request.Data.BossChallenge, SoulsToday(request, stage));
        // With a quota of 10 and 3 souls a win, 9 already dropped leave 1; at 10 or more the clamp
        // gives 0.
        var count = Math.Clamp(rules.SoulsPerDay - before, 0, rules.SoulsPerWin);
        request.Lord.BossSoulsToday[stage.Id] = before + count;
        // The count before this win decides, so all its souls are of one kind even when it crosses
        // the limit for the stage's own soul.
        var soul =
            before < rules.OwnSoulsPerDay ? ownSoul : request.Random.Pick(request.Data.Souls.Keys.Except([ownSoul]));
        return Enumerable.Repeat(soul, count);
    }

    private static void WriteState(Request request, ChallengeStage stage, bool hasReport)
    {
        var (reply, rules) = (request.Reply, request.Data.BossChallenge);
        reply.Write((byte)stage.Plan.Floors.Count);
        reply.Write(hasReport);
        reply.Write(request.Lord.Wallet.Gold);
        reply.Write((ushort)SoulsToday(request, stage));
        reply.Write(rules.OwnSoulsPerDay);
        reply.Write(rules.SoulsPerDay);
    }

    private static int SoulsToday(LordContext context, ChallengeStage stage) =>
        context.Lord.BossSoulsToday.GetValueOrDefault(stage.Id);
}
