using Korvun.Client.Screens.Campaign;

namespace Korvun.Client.Messages;

// The endless tower: its climb, its daily reward and its record.
public sealed partial class FightMsg
{
    public void SubmitPVEInfinite(byte floor) => Request(MsgId.PVE_INFINITE, floor);

    public void SubmitPVEInfiniteList() => Request(MsgId.PVE_INFINITE_LIST);

    public void SubmitPVEGetInfiniteReward() => Request(MsgId.PVE_GET_INFINITE_REWARD);

    public void SubmitPVEInfiniteRank() => Request(MsgId.PVE_GET_INFINITE_RANK);

    [Handles(MsgId.PVE_INFINITE)]
    internal static void OnParsePVEInfinite(TqNwkPacket reply, TqNwkPacket request)
    {
        UIPVE_Infinite.SelfLevel = (uint)reply.ReadInt32();
        if (!reply.ReadBool())
        {
            HandOver(ReadNextFloor(reply, withParty: request.ReadUInt8() == 1), UIPVE_Infinite.SelfLevel);
            return;
        }

        Lord.heroPoint = reply.ReadUInt32();
        UITowerMgr.CurTowerData = TowerData.Write(reply);
        HandOver(new FightReport(), UIPVE_Infinite.SelfLevel);
    }

    [Handles(MsgId.PVE_INFINITE_LIST)]
    internal static void OnParsePVEInfiniteList(TqNwkPacket reply) => UITowerMgr.CurTowerData = TowerData.Write(reply);

    [Handles(MsgId.PVE_GET_INFINITE_REWARD)]
    internal static void OnParsePVEGetInfiniteReward(TqNwkPacket reply)
    {
        var (total, gained) = (reply.ReadUInt32(), reply.ReadUInt16());
        CommunicationMsg.Instance().AddReward($"点券X{gained}", showUI: true);
        Lord.heroPoint = total;
    }

    [Handles(MsgId.PVE_GET_INFINITE_RANK)]
    internal static void OnParsePVEGetInfiniteRank(TqNwkPacket reply) =>
        UITowerMgr.TowerRankData = reply.ReadTextPairs();
}
