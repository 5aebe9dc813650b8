namespace Korvun.LocalServer.Stages;

/// <summary>A plan in the texts from which the screens preview a stage.</summary>
internal static class StageTexts
{
    /// <summary>A line such as "1#山贼$野狼" for each floor.</summary>
    public static string EnemyText(this StagePlan plan) =>
        string.Join('\n', plan.Floors.Select((floor, index) => $"{index + 1}#{string.Join('$', floor.Enemies)}"));

    /// <summary>"700%关平将魂X3$500%义军草鞋X1", with the chances in thousandths.</summary>
    public static string DropText(this StagePlan plan) =>
        string.Join('$', plan.Drops.Select(drop => $"{drop.Chance * 10}%{drop.Item}X{drop.Rolls}"));
}
