/*
 * Requests the lord's mines and keeps the list up to date as they are searched, started,
 * garrisoned and emptied. Replies do not say which mine they concern, so handlers take its index
 * from the request, where it counts from 1. RequestedMine finds the entry to change, and
 * ReplaceMine puts a new one in its place.
 */
using Korvun.Client.Battle;
using Korvun.Client.Screens.Campaign;

namespace Korvun.Client.Messages;

// The lord's own mines. A reply for a slot that the list does not hold changes no mine.
public sealed partial class CharacterMsg
{
    public void SubmitGetMineList() => Request(MsgId.GET_MINE_LIST);

    public void SubmitSearchMine(byte mineIndex) => Request(MsgId.SEARCH_MINE, mineIndex);

    public void SubmitMiningStart(byte mineIndex) => Request(MsgId.MINING_START, mineIndex);

    public void SubmitSetMineFormation(byte mineIndex, string formation) =>
        Request(MsgId.SET_MINE_FORMATION, mineIndex, formation);

    public void SubmitGetMineReward(byte mineIndex) => Request(MsgId.GET_MINE_REWARD, mineIndex);

    [Handles(MsgId.GET_MINE_LIST)]
    internal static void OnParseGetMineList(TqNwkPacket reply)
    {
        MineData.sMineLimitLv1 = reply.ReadUInt8();
        MineData.sMineLimitLv2 = reply.ReadUInt8();
        MineData.sMineLimitVip = reply.ReadString();
        var mines = reply.ReadList<MineData?>(MineData.Write);
        // A null entry at the end stands for a slot still locked: three mines and a lock make a
        // list of four.
        if (MineLock.NeedsLevel || MineLock.NeededVip() != "")
            mines.Add(null);

        // Both names share one list, so an entry replaced later through Lord.mineList also shows
        // in UIMineMgr.
        UIMineMgr.sCurMineList = Lord.mineList = mines;
        UIMineMgr.mCurMineData = mines.FirstOrDefault();
        UIMineMgr.sIsPlunderMode = false;
    }

    [Handles(MsgId.SEARCH_MINE)]
    internal static void OnParseSearchMine(TqNwkPacket reply, TqNwkPacket request) => ReplaceMine(reply, request);

    [Handles(MsgId.GET_MINE_REWARD)]
    internal static void OnParseGetMineReward(TqNwkPacket reply, TqNwkPacket request) => ReplaceMine(reply, request);

    [Handles(MsgId.MINING_START)]
    internal static void OnParseMiningStart(TqNwkPacket reply, TqNwkPacket request)
    {
        // The start time is set from WallClock, not read from the reply.
        RequestedMine(request)?.startTime = WallClock.Now;
        UICorpsOption.NewCorpsData = new CorpsData();
    }

    [Handles(MsgId.SET_MINE_FORMATION)]
    internal static void OnParseSetMineFormation(TqNwkPacket reply, TqNwkPacket request) =>
        RequestedMine(request)?.ParserDefendFormation(request.ReadString());

    /// <summary>
    /// Index 1 is entry 0. A null result means no such slot, or one that holds no mine. The index
    /// byte is consumed, so the next read gets the field behind it.
    /// </summary>
    private static MineData? RequestedMine(TqNwkPacket request) =>
        Lord.mineList?.ElementAtOrDefault(request.ReadUInt8() - 1);

    private static void ReplaceMine(TqNwkPacket reply, TqNwkPacket request)
    {
        // The reward stands before the mine in the packet and is shown even if the slot is
        // unknown.
        CommunicationMsg.Instance().AddReward(reply.ReadString(), showUI: true);
        var entry = request.ReadUInt8() - 1;
        // The bounds are tested rather than the entry, so a null entry can be filled too.
        if (Lord.mineList is { } mines && entry >= 0 && entry < mines.Count)
            mines[entry] = MineData.Write(reply);
    }
}
