/*
 * Turns tasks.yaml into one chain of tasks for each goal kind. A chain gives the name, text and
 * kind that its steps share, and every step becomes a TaskData with its own goal and reward. The
 * goal is worked out twice, as the string that travels and as the words put into the description.
 * Goals that name a level are looked up in Chapters.
 */
using Korvun.LocalServer.Data.Reading;
using static Korvun.Model.StatisticsData;

namespace Korvun.LocalServer.Data;

// The tasks.
public sealed partial class GameData
{
    /// <summary>The tasks of each goal kind, in the order they are set. A request names a task by its kind alone.</summary>
    public IReadOnlyDictionary<INFO_TYPE, IReadOnlyList<TaskData>> TaskChains =>
        field ??= ReadTaskChains(_reader.Open("tasks.yaml"));

    private OrderedDictionary<INFO_TYPE, IReadOnlyList<TaskData>> ReadTaskChains(DataNode file)
    {
        OrderedDictionary<INFO_TYPE, IReadOnlyList<TaskData>> chains = [];
        foreach (var chain in file.Items)
        {
            // Only the first CounterCount kinds can be a goal; another is reported and replaced by
            // the first kind.
            var type = chain["goal"].Choice(Enum.GetValues<INFO_TYPE>()[..CounterCount]);
            // Steps count from 1, and List reports a chain of more than 255, so the number fits
            // the byte in ReadTask. The query runs only when it is spread below, which happens
            // before TryAdd, so the steps of a duplicate chain are checked too.
            var steps = chain["steps"]
                .List(step => step)
                .Select((step, index) => ReadTask(chain, type, step, index + 1));
            chain["goal"].Require(chains.TryAdd(type, [.. steps]), $"'{type}' has a chain already");
        }
        return chains;
    }

    /// <summary>
    /// Each "…" in the chain's text gives way to the step's words. Without "daily" a task is 主线,
    /// and without "level" it unlocks at 1.
    /// </summary>
    private TaskData ReadTask(DataNode chain, INFO_TYPE type, DataNode step, int number)
    {
        var (goal, words) = ReadTaskGoal(type, step);
        var name = chain["name"].Needs(ArtKind.Sprite);
        return new()
        {
            taskType = chain.Optional("daily")?.Flag() == true ? TaskData.TASK_TYPE.日常 : TaskData.TASK_TYPE.主线,
            id = $"{name}{number}",
            num = (byte)number,
            name = name,
            desc = chain["text"].Text().Replace("…", words),
            type = type,
            dataValue = goal,
            reward = RewardString(step["reward"]),
            unlockLv = chain.Optional("level")?.Number<byte>(1) ?? 1,
        };
    }

    /// <summary>A goal as it travels, and in words.</summary>
    private (string Goal, string Words) ReadTaskGoal(INFO_TYPE type, DataNode step)
    {
        if (type is INFO_TYPE.普通据点 or INFO_TYPE.精英据点)
            return ReadTaskLevel(step["at"], isElite: type == INFO_TYPE.精英据点);

        var count = step["count"].Number<int>(1);
        if (type != INFO_TYPE.武将进化)
            return ($"{count}", $"{count}");

        // A count of 3 with evolution 10 gives the goal "3,10" and the words "3名将领进化到10阶".
        var evolution = step["evolution"].OneOf([5, 10, 15]);
        return ($"{count},{evolution}", $"{count}名将领进化到{evolution}阶");
    }

    private (string Goal, string Words) ReadTaskLevel(DataNode name, bool isElite)
    {
        // The first level of that name in chapter order wins; an elite goal skips levels without
        // an elite version. Level 5 of chapter 2 gives "2,5", shown as "2-5" before the name.
        var goal = Chapters
            .SelectMany(chapter =>
                chapter
                    .Levels.Where(level => level.Name == name.Text() && (!isElite || level.Elite is not null))
                    .Select(level => $"{chapter.Number},{level.Number}")
            )
            .FirstOrDefault("");
        name.Require(goal != "", $"unknown {(isElite ? "elite " : "")}level '{name.Text()}'");
        return (goal, $"{goal.Replace(',', '-')} {name.Text()}");
    }
}
