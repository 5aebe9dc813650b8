/*
 * Runs a fight of several floors over a single message, in which a missing account means start and
 * a present one means that a floor is done. Each finished floor brings the next one in reply,
 * until the last, when Pay closes the run, credits the lord and returns the report. Every reply
 * opens with the state from WriteState, followed by a stage or a report.
 */
using Korvun.LocalServer.Runs;

namespace Korvun.LocalServer.Challenges;

/// <summary>The gold run: fallen enemies leave coloured orbs, and each set of one colour pays the stage's reward.</summary>
internal sealed class GoldRunFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.PVE_STAGE_MONEY_INFO, request => request.DescribeStage(request.Data.GoldStages));
        routes.On(MsgId.PVE_GET_MONEY, Fight);
    }

    private static void Fight(Request request)
    {
        var body = request.Body;
        var (id, _, account) = (body.ReadString(), body.ReadBool(), body.ReadOptional(FightResult.Write));
        var stage = request.Data.GoldStages.FirstOrDefault(stage => stage.Id == id) ?? throw Refuse(DATA_ERROR);
        if (account is null)
        {
            Start(request, stage);
            return;
        }

        request.TakeAlong(account);
        var run = request.RunOf(BaseStage.BATTLE_TYPE.智勇夺金, id);
        // Without an open run there is no next floor either, so the reply is floor 0 and an empty
        // report.
        var next = run is { IsOnLastFloor: false } ? run.Advance() : null;
        WriteState(request, run?.Floor ?? 0, hasReport: next is null);
        if (next is not null)
            BaseStage.Read(next, request.Reply);
        else
            FightReport.Read(run is null ? new() : Pay(request, stage, run, account), request.Reply);
    }

    private static void Start(Request request, ChallengeStage stage)
    {
        // The level is checked first, so a lord below it is refused before a use of the privilege
        // is taken.
        request.RequireChallengeLevel(stage.UnlockLevel);
        request.UsePrivilege(VipContext.INFO_TYPE.智勇夺金);
        WriteState(request, floor: 1, hasReport: false);
        request.ReplyWithStart(request.StartRun(stage.PlanFor(request.Lord.Level), stage.Id));
    }

    private static FightReport Pay(Request request, ChallengeStage stage, Run run, FightResult account)
    {
        var orbs = run.Floors.SelectMany(floor => floor.NpcInfos).Count(LeavesOrb);
        // Orbs are counted over all floors without regard to colour, and the division drops the
        // rest: 11 orbs make 2 sets and pay twice the stage's gold.
        var report = request.FinishRun(run, account, questGold: (uint)(orbs / ChallengeRecords.SetSize) * stage.Gold);
        request.Count(StatisticsData.INFO_TYPE.夺金);
        request.Credit(report);
        return report;
    }

    private static bool LeavesOrb(BaseStage.NpcInfo entry) =>
        entry.type is BaseStage.NPC_TYPE.怪物 or BaseStage.NPC_TYPE.设施 or BaseStage.NPC_TYPE.轮盘;

    private static void WriteState(Request request, long floor, bool hasReport)
    {
        request.Reply.Write(floor);
        request.Reply.Write(hasReport);
    }
}
