/*
 * Keeps two tallies per counter, a lasting total and one for the day, where a missing key reads as
 * 0. Changes go through Count, which updates both, pushes them and then notifies the features;
 * CountUpTo hands it just the difference. ResetDayCounters empties the day's tally alone, and
 * StatisticsRecord gives the whole state at once.
 */
using static Korvun.Model.StatisticsData;

namespace Korvun.LocalServer.Rules;

/// <summary>The counters that tasks are measured against. The client judges its tasks, so each change is pushed.</summary>
internal static class StatisticsRules
{
    public static void Count(this LordContext context, INFO_TYPE counter, uint amount = 1)
    {
        // CountUpTo relies on this: a mark of 12 against a total of 10 gives -2, saturated to 0,
        // so the counter neither falls nor is pushed.
        if (amount == 0)
            return;
        var lord = context.Lord;
        // Both tallies change before PushCounter, which reads them back from the lord.
        lord.TotalCounters[counter] = lord.TotalCounters.GetValueOrDefault(counter) + amount;
        lord.DayCounters[counter] = lord.DayCounters.GetValueOrDefault(counter) + amount;
        context.PushCounter(counter);
        context.Tell(feature => feature.OnCounted(context, counter, amount));
    }

    /// <summary>Raises a counter that stands for a high mark, such as a level, if it is below it.</summary>
    public static void CountUpTo(this LordContext context, INFO_TYPE counter, int total) =>
        context.Count(
            counter,
            uint.CreateSaturating((long)total - context.Lord.TotalCounters.GetValueOrDefault(counter))
        );

    public static void ResetDayCounters(this LordContext context)
    {
        // The keys are copied because Clear would empty the live view; pushing afterwards sends
        // each used counter with a day value of 0.
        var used = context.Lord.DayCounters.Keys.ToList();
        context.Lord.DayCounters.Clear();
        used.ForEach(context.PushCounter);
    }

    public static StatisticsData StatisticsRecord(this LordContext context)
    {
        // Values are placed by enum order, so a counter's position in both arrays follows from its
        // enum value.
        var counters = Enum.GetValues<INFO_TYPE>()[..CounterCount];
        return new()
        {
            recordTime = context.Lord.Day.ToDateTime(TimeOnly.MinValue),
            totalDatas = [.. counters.Select(context.Lord.TotalCounters.GetValueOrDefault)],
            dayDatas = [.. counters.Select(context.Lord.DayCounters.GetValueOrDefault)],
        };
    }

    private static void PushCounter(this LordContext context, INFO_TYPE counter) =>
        context.Push(
            MsgId.UPDATE_STATISTICS_DATA,
            push =>
            {
                push.WriteEnum(counter);
                push.Write(context.Lord.TotalCounters.GetValueOrDefault(counter));
                push.Write(context.Lord.DayCounters.GetValueOrDefault(counter));
            }
        );
}
