/*
 * Lets a lord climb the tower one floor at a time, take a daily reward, and see his floor and the
 * ranking. Start opens a run on the floor after the highest cleared; Climb moves it from board to
 * board, and Pass pays and raises the record once the last is beaten. Nearly everything derives
 * from TowerFloorsCleared: CurrentFloor adds one to it, and FloorRecord describes that floor, so
 * both change as soon as Pass has counted it.
 */
using Korvun.LocalServer.Runs;
using Korvun.LocalServer.Stages;

namespace Korvun.LocalServer.Challenges;

/// <summary>The endless tower. A climb fights the boards of one tower floor, which the client numbers from 1.</summary>
internal sealed class TowerFeature : Feature
{
    private const int LevelsPerRivalFloor = 3;

    public override void Register(Routes routes)
    {
        routes.On(MsgId.PVE_INFINITE, Climb);
        routes.On(MsgId.PVE_INFINITE_LIST, request => TowerData.Read(FloorRecord(request), request.Reply));
        routes.On(MsgId.PVE_GET_INFINITE_REWARD, PayDailyReward);
        routes.On(MsgId.PVE_GET_INFINITE_RANK, request => request.Reply.WritePairs(request.TowerRanking()));
    }

    public override void OnLordCreated(LordContext context)
    {
        // A rival starts with a record that fits his level: level 20 gives 6 floors, and below
        // level 3 he has none and stays out of the ranking.
        if (context.Lord is { IsRival: true } rival)
            (rival.TowerFloorsCleared, rival.TowerClearedAt) = (rival.Level / LevelsPerRivalFloor, context.Now);
    }

    private static void Climb(Request request)
    {
        var board = request.Body.ReadUInt8();
        if (board == 1)
        {
            Start(request);
            return;
        }

        // The client asks for the board after the one it has beaten. On a floor of 3 boards, 2 and
        // 3 advance the run and 4 passes it; any other number finds no run, and is answered as
        // over without a reward.
        var run = request.RunOf(BaseStage.BATTLE_TYPE.排行榜) is { } open && board == open.Floor + 1 ? open : null;
        if (run is { IsOnLastFloor: true })
            Pass(request, run);

        var next = run is { IsOnLastFloor: false } ? run.Advance() : null;
        // Written after Pass, so a climb just won already shows the next floor.
        WriteState(request, isOver: next is null);
        if (next is not null)
        {
            BaseStage.Read(next, request.Reply);
            return;
        }

        request.Reply.Write(request.Lord.Wallet.Points);
        TowerData.Read(FloorRecord(request), request.Reply);
    }

    private static void Start(Request request)
    {
        // Climbing stops at TopFloor - 1 floors cleared, which keeps the current floor within
        // TopFloor.
        Require(request.Lord.TowerFloorsCleared < TowerRules.TopFloor - 1, IS_MAX, "已经登上塔顶了！");
        request.RequireChallengeLevel(FloorRecord(request).UnlockLv);
        request.UsePrivilege(VipContext.INFO_TYPE.冲关排行);
        WriteState(request, isOver: false);
        request.ReplyWithStart(request.StartRun(request.Data.Tower.PlanOf(CurrentFloor(request))));
    }

    private static void Pass(Request request, Run run)
    {
        request.FinishRun(run, account: null);
        // The points must be read before the count goes up, or they would be those of the next
        // floor.
        request.Earn(Currency.Points, FloorRecord(request).RewardOfPass);
        request.Lord.TowerFloorsCleared++;
        request.Lord.TowerClearedAt = request.Now;
        request.Count(StatisticsData.INFO_TYPE.通天塔);
    }

    private static void WriteState(Request request, bool isOver)
    {
        request.Reply.Write(CurrentFloor(request));
        request.Reply.Write(isOver);
    }

    private static void PayDailyReward(Request request)
    {
        var lord = request.Lord;
        Require(lord.TowerFloorsCleared > 0, NOT_ENOUGH_CONDITION, "还没有通过任何关卡");
        Require(lord.TowerRewardDay < lord.Day, HAS_RECIEVE_REWARD, "今日的奖励已经领过了！");
        // The reward is that of the current floor, the same record that the list request shows:
        // with 7 floors cleared, it is floor 8's.
        var points = FloorRecord(request).RewardOfDay;
        lord.TowerRewardDay = lord.Day;
        request.Earn(Currency.Points, points);

        request.Reply.Write(lord.Wallet.Points);
        request.Reply.Write(points);
    }

    private static int CurrentFloor(LordContext context) => context.Lord.TowerFloorsCleared + 1;

    /// <summary>
    /// The unlock level is capped at the highest level in the game, so that no floor asks for one
    /// beyond it.
    /// </summary>
    private static TowerData FloorRecord(LordContext context)
    {
        var (tower, floor) = (context.Data.Tower, CurrentFloor(context));
        var plan = tower.PlanOf(floor);
        return new()
        {
            Style = plan.Style,
            Index = (byte)floor,
            UnlockLv = (byte)Math.Min(tower.UnlockLevel.At(floor), context.Data.MaxLevel),
            Lv = plan.Level,
            Quality = plan.Grade,
            FloorCount = (byte)plan.Floors.Count,
            WinCondition = $"{plan.Limit}X{plan.LimitValue}",
            RewardOfPass = (ushort)tower.PassPoints.At(floor),
            RewardOfDay = (ushort)tower.DayPoints.At(floor),
            RandomNpcInfo = plan.EnemyText(),
        };
    }
}
