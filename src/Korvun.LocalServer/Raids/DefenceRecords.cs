using Korvun.LocalServer.Lords;
using Korvun.LocalServer.Stages;

namespace Korvun.LocalServer.Raids;

/// <summary>A mansion's defence, as its owner sees it and as a party meets it.</summary>
internal static class DefenceRecords
{
    public static int GuardCount(this LordContext context) => context.Data.Defence.Guards + context.Lord.GuardsBought;

    public static int FloorCount(this LordContext context) => 1 + context.Lord.FloorsBought;

    public static int GuardLevel(this LordContext context, string kind) =>
        context.Lord.GuardLevels.GetValueOrDefault(kind, 1);

    /// <summary>The level that the guards fight at: the lord's own, and one more for each level of defence gained.</summary>
    public static byte GuardsFightingLevel(this LordContext context) =>
        (byte)Math.Clamp(context.Lord.Level + context.Lord.DefenceLevel - 1, 1, GameData.MaxEnemyLevel);

    public static string GuardOf(this LordContext context, string kind) =>
        GameData.GuardName(kind, context.GuardLevel(kind));

    // Each of the three prices is 0 once there is nothing more to buy.
    public static ushort NextGuardPrice(this LordContext context) =>
        context.Data.Defence.GuardGems.ElementAtOrDefault(context.Lord.GuardsBought);

    public static ushort NextFloorPrice(this LordContext context) =>
        context.Data.Defence.FloorGems.ElementAtOrDefault(context.Lord.FloorsBought);

    public static uint NextLevelPrice(this LordContext context, string kind) =>
        context.Data.Defence.LevelStones.ElementAtOrDefault(context.GuardLevel(kind) - 1);

    public static DefendData DefenceRecord(this LordContext context) =>
        new()
        {
            lv = context.GuardsFightingLevel(),
            floorCount = (byte)context.FloorCount(),
            defendCount = (byte)context.GuardCount(),
            exp = context.Lord.DefenceExp,
            expMax = DefenceLevel.ExpToLeave(context.Lord.DefenceLevel),
            BuyDefendCount = context.NextGuardPrice(),
            BuyDefendFloor = context.NextFloorPrice(),
            guardInfos =
            [
                .. context.Data.GuardKinds.Keys.Select(kind => new DefendData.GuardInfo
                {
                    name = context.GuardOf(kind),
                    lv = (byte)context.GuardLevel(kind),
                    buyNextGold = context.NextLevelPrice(kind),
                }),
            ],
        };

    /// <summary>The mansion as a stage. It holds no gold, since the client reports none from a raid.</summary>
    public static StagePlan DefencePlan(this LordContext context, BaseStage.BATTLE_TYPE type)
    {
        var rival = context.AsRival();
        return new()
        {
            BattleType = type,
            Name = $"{context.Lord.Name}的宅院",
            Style = StagePlan.Styles[context.Lord.Id % StagePlan.Styles.Count],
            Level = rival?.Level ?? context.GuardsFightingLevel(),
            Grade = rival?.Grade ?? 1,
            Evolution = rival?.Evolution ?? 0,
            Floors = rival?.Defence ?? context.PostedGuards(),
            HasGold = false,
            // The board gives a raid a minute on each floor, which a search of the whole mansion would not fit into.
            HasShortWay = true,
        };
    }

    /// <summary>The kinds take turns, the best trained first, and are dealt out over the floors; the best guards the exit.</summary>
    private static List<FloorPlan> PostedGuards(this LordContext context)
    {
        var kinds = context.Data.GuardKinds.Keys.OrderByDescending(context.GuardLevel).ToList();
        return
        [
            .. Enumerable
                .Range(0, context.GuardCount())
                .GroupBy(post => post % context.FloorCount(), post => context.GuardOf(kinds[post % kinds.Count]))
                .Select(floor => FloorPlan.Of(floor.Reverse())),
        ];
    }
}
