using Korvun.Client.Battle;

namespace Korvun.Client.Messages;

// The tutorial's own battles.
public sealed partial class FightMsg
{
    public void SubmitPrimerGetStage(string name)
    {
        if (CheckFormation())
            Request(MsgId.PRIMER_GET_STAGE, name);
    }

    public void SubmitPrimerStageOver(string name, FightResult rt) =>
        Request(MsgId.PRIMER_STAGE_OVER, name, Account(rt));

    [Handles(MsgId.PRIMER_GET_STAGE)]
    internal static void OnParsePrimerGetStage(TqNwkPacket reply)
    {
        Assign.Instance().CreateStage(BaseStage.Write(reply));
        Assign.Instance().Battletype = BaseStage.BATTLE_TYPE.新手教程;
        Assign.Instance().LoadBattle();
    }

    [Handles(MsgId.PRIMER_STAGE_OVER)]
    internal void OnParsePrimerStageOver(TqNwkPacket reply, TqNwkPacket request)
    {
        _ = request.ReadString();
        Date.Instance.ReceiveReport(ReadCreditedReport(reply, GirlIn(request)));
    }
}
