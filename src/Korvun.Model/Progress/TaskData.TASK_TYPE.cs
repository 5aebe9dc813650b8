namespace Korvun.Model;

public sealed partial class TaskData
{
    /// <summary>Main-line tasks measure the total counters, daily (日常) ones the day's.</summary>
    public enum TASK_TYPE
    {
        主线,
        日常,
    }
}
