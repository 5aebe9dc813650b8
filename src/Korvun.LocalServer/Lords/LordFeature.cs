/*
 * Answers client requests for figures about the lord: level rows, the day's faction, refined
 * attributes and VIP data. The handlers change no state themselves; they pick values from the
 * request's context and write them in a fixed order.
 */
namespace Korvun.LocalServer.Lords;

/// <summary>The small reads and writes of the state that the shared rules keep.</summary>
internal sealed class LordFeature : Feature
{
    private static readonly string[] Factions = ["魏", "蜀", "吴"];

    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_MANSION_UPDATE_DATA, SendLevelRows);
        // The faction depends on the date alone and moves on each day, returning after three.
        routes.On(MsgId.GETFLAG, request => request.Reply.Write(Factions[request.Today.DayNumber % Factions.Length]));
        routes.On(MsgId.ATT_XILIAN_LIST, request => request.WriteRefined(request.Reply));
        routes.On(MsgId.GET_VIP_INFO, request => VipInfo.Read(request.VipRecord(), request.Reply, request.Now));
        routes.On(MsgId.GET_VIP_CONTEXT_LIST, SendVipGrades);
        routes.On(MsgId.UPDATE_VIP_INFO2, SendPrivilege);
    }

    private static void SendLevelRows(Request request)
    {
        var level = request.Lord.Level;
        var hasNext = level < request.Data.MaxLevel;
        request.Reply.Write((ushort)0); // A level cannot be bought.
        request.WriteLevelRow(request.Reply, level);
        // At the highest level there is no further row, so this flag tells the reader whether one
        // follows.
        request.Reply.Write(hasNext);
        if (hasNext)
            request.WriteLevelRow(request.Reply, level + 1);
    }

    private static void SendVipGrades(Request request)
    {
        request.Reply.WriteList(request.Data.VipGrades, VipContext.Read);
        request.Reply.Write((double)request.Lord.VipPoints);
    }

    private static void SendPrivilege(Request request)
    {
        var type = request.Body.ReadEnum<VipContext.INFO_TYPE>();
        // The cast turns a negative value into a very large one, so a single comparison refuses
        // both ends of the range.
        Require((uint)type < VipContext.PrivilegeCount, DATA_ERROR);
        request.WritePrivilege(request.Reply, type, withBalance: false);
    }
}
