/*
 * Applies what the server reports during play to the lord: privileges, tasks, counters, experience
 * and levels. Some of it answers a request, the rest is pushed unasked. Several packets carry a
 * flag or number that decides whether more fields follow, so handlers stop reading early. Stamina
 * purchases are held twice, and CountStaminaPurchases copies them from the privilege to actionData
 * after either privilege reply.
 */
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Messages;

// What the server reports as the lord plays: experience, tasks, counters and the use of privileges.
public sealed partial class CharacterMsg
{
    public void SubmiteGetVipInfo() => Request(MsgId.GET_VIP_INFO);

    public void SubmitUpdateVipInfo(VipContext.INFO_TYPE type) => Request(MsgId.UPDATE_VIP_INFO2, (uint)type);

    [Handles(MsgId.GET_VIP_INFO)]
    internal static void OnParseGetVipInfo(TqNwkPacket reply)
    {
        Lord.CurVipInfo = VipInfo.Write(reply);
        CountStaminaPurchases();
    }

    [Handles(MsgId.UPDATE_VIP_INFO2)]
    internal static void OnParseUpdateVipInfo(TqNwkPacket reply)
    {
        var type = reply.ReadEnum<VipContext.INFO_TYPE>();
        // The type's number is the index into instInfos; an unknown one ends the handler before
        // anything is changed.
        if (Lord.CurVipInfo.instInfos.ElementAtOrDefault((int)type) is not { } use)
            return;

        use.useNum = reply.ReadInt32();
        use.buyNum = reply.ReadInt32();
        var lastFreeUse = reply.ReadString();
        Log.Info($"OnParseUpdateVipInfo：{lastFreeUse}");
        // The previous date is passed along as the fallback for text that cannot be parsed.
        use.lastFreeUseData = WireBlocks.ParseDate(lastFreeUse, use.lastFreeUseData);
        if (type == VipContext.INFO_TYPE.购买体力)
            CountStaminaPurchases();
        // Zero means that no balance follows, so money and gold stay as they are.
        if (reply.ReadUInt32() == 0)
            return;

        // These two types are charged in money, the others in gold; the packet holds just the one
        // balance.
        if (type is VipContext.INFO_TYPE.招募刷新1 or VipContext.INFO_TYPE.掠夺搜索)
            Lord.money = reply.ReadUInt64();
        else
            Lord.gold = reply.ReadUInt64();
    }

    [Handles(MsgId.UPDATE_TASK_LIST)]
    internal static void OnParseUpdateTaskList(TqNwkPacket push)
    {
        // The list is emptied and refilled rather than replaced, so references to it stay valid.
        Lord.TaskList.Clear();
        Lord.TaskList.AddRange(push.ReadList(TaskData.Write));
        UITaskList.Instance?.UpdateList();
    }

    [Handles(MsgId.UPDATE_STATISTICS_DATA)]
    internal static void OnParseUpdateStatisticsData(TqNwkPacket push)
    {
        var counter = push.ReadUInt32();
        // The counter indexes both arrays, so one beyond their range is dropped.
        if (counter >= StatisticsData.CounterCount)
            return;

        Lord.Statistics.totalDatas[counter] = push.ReadUInt32();
        Lord.Statistics.dayDatas[counter] = push.ReadUInt32();
    }

    [Handles(MsgId.ADD_DIGNITARY)]
    internal static void OnParseAddDignitary(TqNwkPacket push)
    {
        _ = push.ReadUInt32();
        Lord.exp = push.ReadUInt32();
        // Without a new level only the experience changes, and nothing further is in use.
        if (!push.ReadBool())
            return;

        // Kept to work out the rise: a lord going from 10 to 12 lifts a defence at 9 to 11, with
        // 255 as the ceiling.
        var before = Lord.lv;
        Lord.lv = push.ReadUInt8();
        Lord.LvUp(Mansion.UpdateData.Write(push));
        // The mansion's guards fight at their lord's level, so they rise with him.
        if (Lord.defendData is { } defence)
            defence.lv = byte.CreateSaturating(defence.lv + Lord.lv - before);
        // The current data must move to LastLvData before the next line overwrites it. If no
        // further level data follows, the current data stays.
        UIMansionUpdate.LastLvData = UIMansionUpdate.CurLvData;
        UIMansionUpdate.CurLvData = push.ReadOptional(Mansion.UpdateData.Write) ?? UIMansionUpdate.CurLvData;
        UIMansionUpdate.UpdateLvData = UIMansionUpdate.CurLvData;
        Lord.actionData.curNum = push.ReadFloat();
        Lord.actionData.lastUseTime = WallClock.Now;
        UIShowMsgError.ShowMansionUpdate();
    }

    // The stamina record comes only at login, so its count has to follow the privilege's.
    private static void CountStaminaPurchases()
    {
        // The entry must exist, as the index is not checked. 2 used and 3 bought give 5; a sum
        // above 255 is stored as 255.
        var purchases = Lord.CurVipInfo.instInfos[(int)VipContext.INFO_TYPE.购买体力];
        Lord.actionData.curBuyNum = byte.CreateSaturating(purchases.useNum + purchases.buyNum);
    }
}
