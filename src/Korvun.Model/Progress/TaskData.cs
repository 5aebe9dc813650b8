/*
 * Holds a task, moves it through a packet and measures it against its goal. UpdateState picks a
 * measure by the task's type: the campaign's marks for a given level, otherwise a counter from
 * StatisticsData. Measuring can only move completeFlag from InProgress to Reached; Rewarded is not
 * set here. Write and Read must keep the same field order.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>One task: a goal, the progress towards it and its reward.</summary>
public sealed partial class TaskData
{
    public const byte InProgress = 0;
    public const byte Reached = 1;
    public const byte Rewarded = 2;

    public TASK_TYPE taskType { get; set; }
    public string id { get; set; } = "";
    public byte num { get; set; }

    /// <summary>Also the name of the task's icon.</summary>
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public StatisticsData.INFO_TYPE type { get; set; } = StatisticsData.INFO_TYPE.MAX;

    /// <summary>The goal: "map,level" for a given level, "count,step" for evolutions, else a counter's target.</summary>
    public string dataValue { get; set; } = "";
    public string reward { get; set; } = "";
    public byte unlockLv { get; set; }
    public int curValue { get; set; }

    /// <summary><see cref="InProgress"/>, <see cref="Reached"/> or <see cref="Rewarded"/>.</summary>
    public byte completeFlag { get; set; }

    public static TaskData Write(TqBuffer packet) =>
        new()
        {
            taskType = packet.ReadEnum<TASK_TYPE>(),
            id = packet.ReadString(),
            num = packet.ReadUInt8(),
            name = packet.ReadString(),
            desc = packet.ReadString(),
            type = packet.ReadEnum<StatisticsData.INFO_TYPE>(),
            dataValue = packet.ReadString(),
            reward = packet.ReadString(),
            unlockLv = packet.ReadUInt8(),
            curValue = packet.ReadInt32(),
            completeFlag = packet.ReadUInt8(),
        };

    public static void Read(TaskData task, TqBuffer packet)
    {
        packet.WriteEnum(task.taskType);
        packet.Write(task.id);
        packet.Write(task.num);
        packet.Write(task.name);
        packet.Write(task.desc);
        packet.WriteEnum(task.type);
        packet.Write(task.dataValue);
        packet.Write(task.reward);
        packet.Write(task.unlockLv);
        packet.Write(task.curValue);
        packet.Write(task.completeFlag);
    }

    /// <summary>Measures a task of the signed-in lord.</summary>
    public void UpdateState(StatisticsData data) => UpdateState(data, Mansion.Main?.pveStageInfo);

    /// <summary>Measures a task in progress against its goal. A goal that cannot be read changes nothing.</summary>
    public void UpdateState(StatisticsData data, Mansion.PvEStageInfo? campaign)
    {
        // A task once reached stays so, even after the day's counters are cleared, and a rewarded
        // one cannot fall back to Reached.
        if (completeFlag != InProgress)
            return;

        switch (type)
        {
            case StatisticsData.INFO_TYPE.普通据点 or StatisticsData.INFO_TYPE.精英据点:
                MeasureLevel(campaign);
                break;
            case StatisticsData.INFO_TYPE.武将进化:
                MeasureEvolutions(data);
                break;
            // A type of MAX or an unknown number from a packet also lands here, and MeasureCounter
            // turns it away.
            default:
                MeasureCounter(data, type, dataValue);
                break;
        }
    }

    /// <summary>
    /// Overwrites an existing task, so references to the target stay valid. Strings are immutable,
    /// so the two share nothing that can change.
    /// </summary>
    public void CloneTo(TaskData target)
    {
        target.taskType = taskType;
        target.id = id;
        target.num = num;
        target.name = name;
        target.desc = desc;
        target.type = type;
        target.dataValue = dataValue;
        target.reward = reward;
        target.unlockLv = unlockLv;
        target.curValue = curValue;
        target.completeFlag = completeFlag;
    }

    /// <summary>
    /// Sets only the flag; curValue stays as it was, since a level is either won or not.
    /// </summary>
    private void MeasureLevel(Mansion.PvEStageInfo? campaign)
    {
        if (campaign is null || dataValue.Split(',') is not [var mapText, var levelText, ..])
            return;
        // Map and level must each fit a byte: "3,12" is read, "3,256" changes nothing.
        if (!byte.TryParse(mapText, out var map) || !byte.TryParse(levelText, out var level))
            return;

        if (campaign.GetFightMark(map, level, type == StatisticsData.INFO_TYPE.精英据点) != FightReport.FIGHT_MARK.NONE)
            completeFlag = Reached;
    }

    private void MeasureEvolutions(StatisticsData data)
    {
        // With "4,10" the step selects the counter 武将进化到10 and the target is 4. A step without a
        // counter of its own, such as 7, fails the parse and leaves the task alone.
        if (
            dataValue.Split(',') is [var count, var stepText, ..]
            && int.TryParse(stepText, out var step)
            && Enum.TryParse($"武将进化到{step}", out StatisticsData.INFO_TYPE counter)
        )
            MeasureCounter(data, counter, count);
    }

    private void MeasureCounter(StatisticsData data, StatisticsData.INFO_TYPE counter, string targetText)
    {
        // The cast to uint makes a negative value huge, so one comparison guards both ends of the
        // array.
        if ((uint)counter >= StatisticsData.CounterCount || !int.TryParse(targetText, out var target))
            return;

        var counters = taskType == TASK_TYPE.日常 ? data.dayDatas : data.totalDatas;
        // Counters are unsigned: one above 2147483647 stops at that value, where a plain cast
        // would turn negative and miss the target.
        curValue = int.CreateSaturating(counters[(int)counter]);
        if (curValue >= target)
            completeFlag = Reached;
    }
}
