using Korvun.LocalServer.Data;
using Korvun.Model;

namespace Korvun.LocalServer.Stages;

/// <summary>Lays out the floors of any battle on the board: campaign, tower, challenges, raids and the tutorial.</summary>
public static class StageGenerator
{
    /// <summary>
    /// Every floor of a stage, first to last, with no party in <c>MyFormation</c> yet. The same plan and the same
    /// seed give the same floors, so a run in progress needs to store only its seed.
    /// </summary>
    public static IReadOnlyList<BaseStage> Generate(GameData data, StagePlan plan, Random random)
    {
        var spoilsByFloor = Drop.Roll(plan.Drops, random).ToLookup(_ => random.Next(plan.Floors.Count) + 1);
        var floors = Enumerable.Range(1, plan.Floors.Count).Select(number => EmptyFloor(plan, number)).ToList();
        foreach (var floor in floors)
            new FloorBuilder(data, plan, floor, random).Fill(spoilsByFloor[floor.floor]);
        return floors;
    }

    private static BaseStage EmptyFloor(StagePlan plan, int number) =>
        new()
        {
            battleType = plan.BattleType,
            key = plan.Key,
            name = plan.Name,
            description = plan.Description,
            lv = plan.Level,
            devLv = plan.Evolution,
            quality = plan.Grade,
            floor = (ushort)number,
            FloorCount = (byte)plan.Floors.Count,
            isHeroFight = plan.IsElite,
            style = plan.Style,
            wincondition = plan.Limit,
            WC_value = plan.LimitValue,
            BeginStroy = number == 1 ? Story(plan.Before) : null,
            WinnerStroy = number == plan.Floors.Count ? Story(plan.After) : null,
        };

    private static List<string>? Story(IReadOnlyList<string> lines) => lines.Count > 0 ? [.. lines] : null;
}
