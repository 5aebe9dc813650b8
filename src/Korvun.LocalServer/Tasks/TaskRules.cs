namespace Korvun.LocalServer.Tasks;

/// <summary>The lord's tasks as they travel: the first unpaid one of each chain, for the client to measure.</summary>
internal static class TaskRules
{
    public static List<TaskData> TaskRecords(this LordContext context) =>
        [.. context.Data.TaskChains.Keys.Select(context.OpenTask).OfType<TaskData>()];

    /// <summary>A copy of the open task of that goal kind; null when its chain is finished or there is none.</summary>
    public static TaskData? OpenTask(this LordContext context, StatisticsData.INFO_TYPE type)
    {
        var chain = context.Data.TaskChains.GetValueOrDefault(type);
        if (chain?.ElementAtOrDefault(context.Lord.TasksPaid.GetValueOrDefault(type)) is not { } template)
            return null;
        var task = new TaskData();
        template.CloneTo(task);
        return task;
    }
}
