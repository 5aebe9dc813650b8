/*
 * Reads the campaign's chapters into records when Chapters is first used, and keeps them.
 * ReadChapter numbers the levels, ReadLevel joins the chapter's shared settings with the level's
 * own in a StagePlan, and ReadMode completes that plan with enemy level, drops and rewards.
 * ReadMode runs once for the normal version and again for an elite one.
 */
using System.Globalization;
using Korvun.LocalServer.Data.Reading;
using Korvun.LocalServer.Stages;
using Korvun.Model;

namespace Korvun.LocalServer.Data;

// The chapters and their levels.
public sealed partial class GameData
{
    // The chapter map has this many level buttons.
    private const int MaxLevelsPerChapter = 15;
    private const int EliteEvery = 3;

    /// <summary>The campaign; entry 0 is chapter 1.</summary>
    public IReadOnlyList<Chapter> Chapters => field ??= [.. _reader.OpenNumbered("chapters").Select(ReadChapter)];

    private Chapter ReadChapter(DataNode root, int index)
    {
        var name = root["name"].Needs(ArtKind.Sprite, root["name"].Name());
        byte number = 0;
        // Levels are numbered by their order in the list; the increment comes before the read, so
        // the first is 1. Moving an entry therefore changes its key and whether it has an elite
        // version.
        var levels = root["levels"].List(level => ReadLevel(level, ++number, root), 2, MaxLevelsPerChapter);
        return new Chapter(
            (byte)(index + 1),
            name,
            root["sweepStones"].Number<byte>(1),
            ReadStarGoals(root["goals"], name, levels.Count),
            levels
        );
    }

    private MapAchievement ReadStarGoals(DataNode list, string chapter, int levelCount)
    {
        var goals = list.List(goal => goal, MapAchievement.GoalCount, MapAchievement.GoalCount);
        var stars = goals.Select(goal => goal["stars"].Number<byte>(1)).ToArray();
        // Comparing with the distinct, sorted stars catches both faults: 5, 10, 10 fails because a
        // star count drops out, and 10, 5, 15 because the order differs.
        list.Require(stars.SequenceEqual(stars.Distinct().Order()), "the goals' stars must rise");
        list.Require(
            stars.All(count => count <= levelCount * Mansion.PvEStageInfo.StarsPerLevel),
            "the chapter has fewer stars than a goal"
        );
        return new MapAchievement
        {
            name = chapter,
            aimStars = stars,
            aimRewards = [.. goals.Select(goal => RewardString(goal["reward"]))],
            aimRewardsHero = [.. goals.Select(goal => RewardString(goal["eliteReward"]))],
        };
    }

    private CampaignLevel ReadLevel(DataNode entry, byte number, DataNode chapter)
    {
        // This plan is still without level and drops, which ReadMode adds. Its grade stops one
        // short of MaxGrade because the elite version takes one more: 8 becomes 9.
        var stage = new StagePlan
        {
            BattleType = BaseStage.BATTLE_TYPE.PVE,
            Key = number.ToString(CultureInfo.InvariantCulture),
            Name = entry["name"].Name(),
            Description = entry["text"].Text(),
            Style = chapter["style"].OneOf(StagePlan.Styles),
            Grade = chapter["grade"].Number<byte>(1, MaxGrade - 1),
            Evolution = chapter["evolution"].Number<byte>(),
            Items = chapter["items"].List(item => item.NameIn(UsableItems, "item"), min: 0),
            Traps = chapter["traps"].List(trap => trap.NameIn(Traps, "trap"), min: 0),
            Floors = ReadFloors(entry["floors"]),
        };
        var told = stage with { Before = ReadStory(entry["before"]), After = ReadStory(entry["after"]) };
        // Built from stage and not from told, so the elite version carries no story.
        var elite = stage with { IsElite = true, Grade = (byte)(stage.Grade + 1) };
        // Levels 3, 6, 9 and so on read their "elite" node; for the others it is not looked at and
        // Elite is null.
        return new CampaignLevel(
            number,
            stage.Name,
            ReadMode(entry, told),
            number % EliteEvery == 0 ? ReadMode(entry["elite"], elite) : null
        );
    }

    /// <summary>
    /// The node is the level's entry for the normal version and its "elite" child for the other, so
    /// both need the same level, drops and reward keys.
    /// </summary>
    private LevelMode ReadMode(DataNode node, StagePlan stage) =>
        new(
            stage with
            {
                Level = node["level"].Number<byte>(1, MaxEnemyLevel),
                Drops = ReadDrops(node["drops"]),
            },
            node["reward"]["gold"].Number<uint>(),
            node["reward"]["lordExp"].Number<uint>(),
            node["reward"]["generalExp"].Number<uint>()
        );
}
