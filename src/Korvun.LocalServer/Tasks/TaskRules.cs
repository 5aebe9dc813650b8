namespace Korvun.LocalServer.Tasks;

/// <summary>The lord's tasks as they travel.</summary>
internal static class TaskRules
{
    public static List<TaskData> TaskRecords(this LordContext context) => [];
}
