using Korvun.LocalServer.Stages;

namespace Korvun.LocalServer.Challenges;

/// <summary>The challenges and the tower as they travel.</summary>
internal static class ChallengeRecords
{
    /// <summary>The two challenges that gather things pay for each set of this many alike.</summary>
    public const int SetSize = 4;

    private const int RankingRows = 5;
    private static readonly string[] BossStageIds = ["1", "2", "3"];

    /// <summary>Refuses a lord to whom the challenges, or a stage that opens at that level, are still closed.</summary>
    public static void RequireChallengeLevel(this LordContext context, int stageLevel = 1) =>
        context.RequireLevel(Math.Max(OpeningLevels.Challenges, stageLevel));

    public static IEnumerable<(string Key, string Value)> BossSettings(this LordContext context) =>
        BossStageIds.Select(id => ($"BOSS_{id}_数量", $"{context.Lord.BossSoulsToday.GetValueOrDefault(id)}"));

    /// <summary>Answers the request for the stage at a place in the list, from 1.</summary>
    public static void DescribeStage(this Request request, IEnumerable<ChallengeStage> stages)
    {
        var stage = stages.ElementAtOrDefault(request.Body.ReadUInt8() - 1) ?? throw Refuse(DATA_ERROR);
        var plan = stage.PlanFor(request.Lord.Level);
        PVEStageGetMoney.Read(
            new()
            {
                id = stage.Id,
                name = plan.Name,
                floorCount = (byte)plan.Floors.Count,
                lvRange = plan.Level - request.Lord.Level,
                unlockLv = stage.UnlockLevel,
                guardQuality = plan.Grade,
                randomNpces = plan.EnemyText(),
                moneyReward = stage.Gold,
                style = plan.Style,
            },
            request.Reply
        );
    }

    /// <summary>
    /// Who has climbed highest, and first, under "角色名", "层数" and "时间"; the runners-up under the same keys with
    /// their place added; and the lord's own place under "名次". Only those count who have cleared a floor.
    /// </summary>
    public static IEnumerable<(string Key, string Value)> TowerRanking(this LordContext context)
    {
        var climbers = context
            .Transaction.SurveyLords()
            .Where(lord => lord.TowerFloorsCleared > 0)
            .OrderByDescending(lord => lord.TowerFloorsCleared)
            .ThenBy(lord => lord.TowerClearedAt)
            .ToList();
        foreach (var (index, lord) in climbers.Take(RankingRows).Index())
        {
            var place = index == 0 ? "" : $"{index + 1}";
            yield return ("角色名" + place, lord.Name);
            yield return ("层数" + place, $"{lord.TowerFloorsCleared}");
            yield return ("时间" + place, lord.TowerClearedAt.ToWireText());
        }
        yield return ("名次", $"{climbers.FindIndex(lord => lord.Name == context.Lord.Name) + 1}");
    }
}
