namespace Korvun.Client.Messages;

// The end of a raid's floor.
public sealed partial class FightMsg
{
    public void SubmitPVPOver(bool bWin, FightResultPVP rt) =>
        Request(MsgId.PVP_OVER, bWin, new Field(body => FightResultPVP.Read(rt, body)));

    [Handles(MsgId.PVP_OVER)]
    private void OnParsePVPOver(TqNwkPacket reply)
    {
        var (hasReport, continues) = (reply.ReadBool(), reply.ReadBool());
        Date.Instance.ReceiveReport(
            !hasReport ? null
            : continues ? new FightReport { nextStage = BaseStage.Write(reply) }
            : ReadCreditedReport(reply)
        );
    }
}
