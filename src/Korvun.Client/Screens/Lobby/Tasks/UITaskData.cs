/*
 * Draws one task on each update and claims its reward. UITaskList sets InstData after making the
 * row and may later copy a follow-up task into the same object, which is why nothing is cached
 * here. The completeFlag decides whether the row, the claim button or the note is shown.
 */
using static Korvun.Model.StatisticsData;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The row of one task.</summary>
public sealed class UITaskData : Component
{
    public TaskData? InstData { get; set; }

    public required Sprite SptIcon { get; init; }
    public required Label LbName { get; init; }
    public required Label LbDesc { get; init; }

    /// <summary>The task's place in its chain.</summary>
    public required Label LbNum { get; init; }
    public required Label LbDataValue { get; init; }
    public required Label LbCurValue { get; init; }
    public required UIRewardInfo RewardInfo { get; init; }

    /// <summary>The progress, which a task to win one level has not.</summary>
    public required Node ObjValue { get; init; }

    /// <summary>The claim button, which takes the task's name.</summary>
    public required Node ObjComplete { get; init; }
    public required Node ObjUncomplete { get; init; }
    public required Node ObjDaily { get; init; }

    /// <summary>
    /// UITaskList.UpdateList uses the same test, so a row has the right state before its first
    /// update.
    /// </summary>
    public static bool IsListed(TaskData task) =>
        task.completeFlag != TaskData.Rewarded && Mansion.Lord.lv >= task.unlockLv;

    public void GetReward()
    {
        // Only a reached task is claimed, so a tap in any other state sends nothing.
        if (InstData is { completeFlag: TaskData.Reached })
            CharacterMsg.Instance().SubmitGetTaskReward(InstData.type);
    }

    protected override void OnUpdate()
    {
        if (InstData is not { } task)
            return;

        Node.Active = IsListed(task);
        ObjComplete.Active = task.completeFlag == TaskData.Reached;
        ObjUncomplete.Active = task.completeFlag == TaskData.InProgress;
        ObjDaily.Active = task.taskType == TaskData.TASK_TYPE.日常;
        // One name serves three uses, so the icon must be stored under the task's name.
        ObjComplete.Name = SptIcon.SpriteName = LbName.Text = task.name;
        LbDesc.Text = task.desc;
        LbNum.Set($"{task.num}");
        RewardInfo.InstRewardInfo = task.reward;
        DrawProgress(task);
    }

    private void DrawProgress(TaskData task)
    {
        // The goal of evolutions is "count,step".
        var comma = task.dataValue.IndexOf(',');
        // "3,2" gives 3 and "10" gives 10. Text that is no number gives 0, and the progress is
        // hidden.
        var isCounted = int.TryParse(comma < 0 ? task.dataValue : task.dataValue.AsSpan(0, comma), out var target);
        ObjValue.Active = isCounted && task.type is not (INFO_TYPE.普通据点 or INFO_TYPE.精英据点);
        LbDataValue.Set($"{target}");
        // Capped at the goal: 13 of 10 shows as 10.
        LbCurValue.Set($"{Math.Min(target, task.curValue)}");
    }
}
