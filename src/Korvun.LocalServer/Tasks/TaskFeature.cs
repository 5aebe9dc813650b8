/*
 * Pays the open task of a chain and moves the chain on, by way of the count in TasksPaid that
 * OpenTask uses as an index.
 */
using Korvun.LocalServer.Campaign;

namespace Korvun.LocalServer.Tasks;

/// <summary>Pays the tasks, and starts the daily ones afresh each day.</summary>
internal sealed class TaskFeature : Feature
{
    public override void Register(Routes routes) => routes.On(MsgId.GET_TASK_REWARD, Pay);

    public override void OnNewDay(LordContext context)
    {
        foreach (var (type, chain) in context.Data.TaskChains)
        {
            // The first task decides for the whole chain, so no chain may be empty. Without its
            // count, the chain reopens at index 0.
            if (chain[0].taskType == TaskData.TASK_TYPE.日常)
                context.Lord.TasksPaid.Remove(type);
        }
    }

    private static void Pay(Request request)
    {
        var type = request.Body.ReadEnum<StatisticsData.INFO_TYPE>();
        var task = request.OpenTask(type) ?? throw Refuse(HAS_RECIEVE_REWARD);
        request.RequireLevel(task.unlockLv);
        task.UpdateState(request.StatisticsRecord(), request.CampaignRecord());
        Require(task.completeFlag == TaskData.Reached, NOT_ENOUGH_CONDITION);

        // This must precede the second OpenTask: storing num 1 makes index 1 the open task, so the
        // reply carries the next one or none.
        request.Lord.TasksPaid[type] = task.num;
        request.GrantAndReply(task.reward);
        request.Reply.WriteOptional(request.OpenTask(type), TaskData.Read);
    }
}
