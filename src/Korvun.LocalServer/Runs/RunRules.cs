using Korvun.LocalServer.Formation;
using Korvun.LocalServer.LordSkills;
using Korvun.LocalServer.Stages;
using static Korvun.Model.BaseStage;

namespace Korvun.LocalServer.Runs;

/// <summary>Beginning and ending a battle on the board, of whatever type.</summary>
internal static class RunRules
{
    // A roulette may stop on the big pile, which is worth five.
    private const int PilesPerRoulette = 5;

    /// <summary>Lays the stage out, makes it the open run in place of any other, and gives its first floor.</summary>
    public static BaseStage StartRun(this LordContext context, StagePlan plan, string key = "") =>
        context.StartRun(StageGenerator.Generate(context.Data, plan, context.Random), key);

    /// <summary>The same, for floors that are already laid out.</summary>
    public static BaseStage StartRun(this LordContext context, IReadOnlyList<BaseStage> floors, string key = "")
    {
        Require(context.Lord.Formation[0] != "", NOT_SET_LEADER);
        context.PushFormation();
        context.Lord.OpenRun = Run.Of(floors, key);
        return floors[0];
    }

    /// <summary>The open run, if it is that one. The board hangs on a refusal, so answer a null with an end.</summary>
    public static Run? RunOf(this LordContext context, BATTLE_TYPE type, string key = "") =>
        context.Lord.OpenRun is { } run && (run.Type, run.Key) == (type, key) ? run : null;

    /// <summary>Closes a won run, and gives a report of the gold and spoils claimed, cut to what its floors held.</summary>
    /// <param name="questGold">The most that the stage could pay besides the gold lying about.</param>
    public static FightReport FinishRun(this LordContext context, Run run, FightResult? account, uint questGold = 0)
    {
        context.Lord.OpenRun = null;
        context.PushFormation();
        var floors = run.Floors.ToList();
        return new FightReport
        {
            battleType = run.Type,
            stageLv = floors[0].lv,
            isHeroFight = floors[0].isHeroFight,
            money = Math.Min(account?.money ?? 0, questGold + (ulong)floors.Sum(floor => context.MostGoldOn(floor))),
            pickupItems = SpoilsClaimed(floors, account?.PickInfos ?? []),
        };
    }

    /// <summary>Writes a run's first floor and the party that enters it.</summary>
    public static void ReplyWithStart(this Request request, BaseStage firstFloor)
    {
        BaseStage.Read(firstFloor, request.Reply);
        request.WriteParty(request.Reply);
    }

    /// <summary>Items as a report lists them, from one name per unit.</summary>
    public static List<FightReport.RewardInfo> AsPickups(this GameData data, IEnumerable<string> units) =>
        [
            .. units
                .CountBy(name => name)
                .Select(item => new FightReport.RewardInfo(
                    item.Key,
                    byte.CreateSaturating(item.Value),
                    FloorBuilder.TypeOf(data.Spoils[item.Key])
                )),
        ];

    /// <summary>Every pile of gold on the floor, each with the bonus of the lord's skill as the board adds it.</summary>
    private static long MostGoldOn(this LordContext context, BaseStage floor)
    {
        var (pile, percent) = (GetMoney(floor.lv), context.BattleBonusPercent(BaseEquip.Effect.EFFECTATTRIBUTE.金钱));
        var bonus = percent == 0 ? 0 : Math.Max(1, (long)pile * percent / 100);
        var piles = floor.NpcInfos.Sum(entry =>
            entry.type switch
            {
                NPC_TYPE.金币 => 1,
                NPC_TYPE.轮盘 => PilesPerRoulette,
                _ => 0,
            }
        );
        return (pile + bonus) * piles;
    }

    private static List<FightReport.RewardInfo> SpoilsClaimed(List<BaseStage> floors, List<FightResult.PickInfo> picks)
    {
        var claims = picks.ToLookup(pick => pick.name, pick => (int)pick.count);
        return
        [
            .. from drop in floors.SelectMany(floor => floor.DropInfos)
            where drop.action == ACTION_TYPE.拾取奖励
            group drop by (drop.name, drop.type) into hidden
            let count = Math.Min(hidden.Count(), claims[hidden.Key.name].Sum())
            where count > 0
            select new FightReport.RewardInfo(hidden.Key.name, (byte)count, hidden.Key.type),
        ];
    }
}
