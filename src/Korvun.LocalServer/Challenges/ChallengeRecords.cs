namespace Korvun.LocalServer.Challenges;

/// <summary>What a login tells of the boss stages and the tower.</summary>
internal static class ChallengeRecords
{
    private static readonly string[] BossStageIds = ["1", "2", "3"];

    public static IEnumerable<(string Key, string Value)> BossSettings(this LordContext context) =>
        BossStageIds.Select(id => ($"BOSS_{id}_数量", $"{context.Lord.BossSoulsToday.GetValueOrDefault(id)}"));

    /// <summary>Who has climbed highest, and first; nothing while nobody has cleared a floor.</summary>
    public static IEnumerable<(string Key, string Value)> TowerRanking(this LordContext context) =>
        context.Transaction.SurveyLords().OrderBy(lord => lord.TowerClearedAt).MaxBy(lord => lord.TowerFloorsCleared)
            is { TowerFloorsCleared: > 0 } best
            ?
            [
                ("角色名", best.Name),
                ("层数", $"{best.TowerFloorsCleared}"),
                ("时间", best.TowerClearedAt.ToWireText()),
            ]
            : [];
}
