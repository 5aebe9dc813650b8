/*
 * Builds the task sheet and the look of its rows. UITaskList makes the rows from the template,
 * gives each its task and names it for sorting, and UITaskData then fills the widgets on each
 * update.
 */
using static Korvun.Client.Screens.Cards.CardParts;
using static Korvun.Client.Screens.Lobby.LobbyPanels;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The sheet of the tasks.</summary>
internal static class TaskDialog
{
    public static Dialog Build() =>
        Sheet("任务", "frieze-camp", SortedList(SheetWidth, 700, "任务都已完成，明日再来", out var grid))
            .With(new UITaskList { Grid = grid, TaskPrefab = new Template("Task", Row) });

    private static UITaskData Row()
    {
        // Made ahead of the component, because each is used twice: as a label to fill, and inside
        // the ratio that is shown or hidden as ObjValue.
        var (done, goal) = (Value(), Value());
        var task = new UITaskData
        {
            SptIcon = Kit.Icon("", 84),
            LbName = Kit.Heading(),
            LbDesc = Kit.Text("", TextSize.Small).FlushLeft().Sized(284, 22),
            LbNum = CornerCount(),
            LbCurValue = done,
            LbDataValue = goal,
            RewardInfo = UIRewardInfo.Build(size: 48),
            ObjValue = Ratio(done, goal),
            ObjComplete = Kit.Button("领取").Small().Node,
            ObjUncomplete = Kit.Note("进行中").Node,
            ObjDaily = Kit.Chip("日常").Node,
        };
        var lines = Kit.Column(Kit.Row(task.LbName, task.ObjDaily), task.LbDesc, task.RewardInfo).Spaced(4);
        var state = Kit.Column(task.ObjValue, task.ObjComplete.OnTap(task.GetReward), task.ObjUncomplete).Sized(118);
        // The component must be on the row, since UITaskList requires a UITaskData there to hand
        // over the task.
        return Kit.ListRow(
                SheetWidth - 12,
                task.SptIcon.Holding(task.LbNum),
                lines.Aligned(Align.Left).Growing(),
                state
            )
            .Padded(14)
            .Add(task);
    }
}
