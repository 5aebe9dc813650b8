namespace Korvun.Client.Screens.Lobby;

/// <summary>The lord's tasks: the finished ones first, and within each group the daily ones.</summary>
public sealed class UITaskList : Component
{
    public static UITaskList? Instance { get; private set; }

    /// <summary>Orders its rows by their names.</summary>
    public required Grid Grid { get; init; }
    public required Template TaskPrefab { get; init; }

    /// <summary>Lists the lord's tasks anew.</summary>
    public void UpdateList()
    {
        ClearGrid();
        foreach (var task in Mansion.Lord.TaskList)
        {
            var row = TaskPrefab.Make(Grid.Node);
            row.Require<UITaskData>().InstData = task;
            task.UpdateState(Mansion.Lord.Statistics);
            row.Name = $"{SortDigit(task)}{(task.taskType == TaskData.TASK_TYPE.日常 ? "1" : "")}{task.name}";
            row.Active = UITaskData.IsListed(task);
        }
    }

    public void ClearGrid() => Grid.Node.DestroyChildren();

    /// <summary>Gives the row of a task that has been paid to its follow-up, or else hides it.</summary>
    public void OnCompleteTask(StatisticsData.INFO_TYPE type, TaskData? nextTask)
    {
        var row = Grid.Node.GetAllInChildren<UITaskData>().FirstOrDefault(row => row.InstData?.type == type);
        if (row?.InstData is not { } task)
            return;

        if (nextTask is null)
        {
            (task.completeFlag, row.Node.Active) = (TaskData.Rewarded, false);
            return;
        }

        nextTask.curValue = task.curValue;
        nextTask.CloneTo(task);
        task.UpdateState(Mansion.Lord.Statistics);
        row.Node.Name = $"{SortDigit(task)}{row.Node.Name[1..]}";
    }

    protected override void OnCreate()
    {
        Instance = this;
        UpdateList();
    }

    protected override void OnDestroy() => Instance = null;

    private static int SortDigit(TaskData task) => 3 - task.completeFlag;
}
