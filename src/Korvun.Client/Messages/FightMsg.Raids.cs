using Korvun.Client.Battle;
using Korvun.Client.Screens.Campaign;

namespace Korvun.Client.Messages;

// Raids on other lords' mansions, revenge, and the trial of the lord's own defence.
public sealed partial class FightMsg
{
    public void SubmitPVPGetList() => Request(MsgId.PVP_GET_LIST);

    public void SubmitPVPUpdateList() => Request(MsgId.PVP_UPDATE_LIST);

    public void SubmitPVPStart(PvPAttackerInfo info)
    {
        if (CheckFormation())
            Request(MsgId.PVP_START, body => PvPAttackerInfo.Read(info, body));
    }

    public void SubmitPVPOver(bool bWin, FightResultPVP rt) =>
        Request(MsgId.PVP_OVER, bWin, new Field(body => FightResultPVP.Read(rt, body)));

    public void SubmitPVPRevenge(string enemyName) => Request(MsgId.PVP_REVENGE, enemyName);

    public void SubmitPVPTestDefend() => Request(MsgId.PVP_TEST_DEFEND);

    [Handles(MsgId.PVP_GET_LIST)]
    internal static void OnParsePVPGetList(TqNwkPacket reply)
    {
        var price = reply.ReadUInt32();
        UIPvPDefendInfo.SetTarget(PvPDefendInfo.Write(reply), isRevenge: false);
        Lord.money -= Math.Min(Lord.money, price);
    }

    [Handles(MsgId.PVP_UPDATE_LIST, EvenOnFailure = true)]
    internal void OnParsePVPUpdateList(TqNwkPacket reply)
    {
        if (reply.GetPacketResult() == 0)
            UIPvPDefendInfo.SetTarget(PvPDefendInfo.Write(reply), isRevenge: false);
        else if ((MSG_ERROR)reply.GetPacketResult() == MSG_ERROR.NOT_HAS_PVP_TARGET)
            SubmitPVPGetList();
    }

    [Handles(MsgId.PVP_START)]
    internal static void OnParsePVPStart(TqNwkPacket reply)
    {
        _ = reply.ReadUInt32();
        Lord.gold = reply.ReadUInt64();
        var defenders = reply.ReadList(from => InstCharacter.Write(from, Lord.name));
        UIPvPDefendInfo.instDefendInfo?.pvpHeros.AddRange(defenders);
        EnterMansion(reply);
        Assign.Instance().TimeBegin();
    }

    [Handles(MsgId.PVP_OVER)]
    internal void OnParsePVPOver(TqNwkPacket reply)
    {
        var (hasReport, continues) = (reply.ReadBool(), reply.ReadBool());
        Date.Instance.ReceiveReport(
            !hasReport ? null
            : continues ? new FightReport { nextStage = BaseStage.Write(reply) }
            : ReadCreditedReport(reply)
        );
        if (hasReport && !continues)
            SubmitPVPGetList();
    }

    [Handles(MsgId.PVP_REVENGE)]
    internal static void OnParsePVPRevenge(TqNwkPacket reply) =>
        UIPVPSystemInfo.ShowRevengeInfo(PvPDefendInfo.Write(reply));

    [Handles(MsgId.PVP_TEST_DEFEND)]
    internal static void OnParsePVPTestDefend(TqNwkPacket reply) => EnterMansion(reply);

    private static void EnterMansion(TqNwkPacket reply)
    {
        Assign.Instance().CreateStage(BaseStage.Write(reply));
        Assign.Instance().LoadBattle();
    }
}
