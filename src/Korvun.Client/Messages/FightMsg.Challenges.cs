/*
 * Drives three challenges that go from floor to floor without leaving the battle. Each Submit
 * method sends the account of the last fight if there is one; the reply brings either the next
 * floor or the final report. HandOver passes both to Date as a FightReport, and a set nextStage
 * tells them apart. The boss and money challenges need their stage info loaded first, because its
 * id goes into the request.
 */
using Korvun.Client.Screens.Campaign;

namespace Korvun.Client.Messages;

// The boss, gold and guard challenges. Each is a chain of one request a floor, until a reply brings the report.
public sealed partial class FightMsg
{
    public void SubmitPVEStageBossInfo(byte index) => Request(MsgId.PVE_STAGE_BOSS_INFO, index);

    public void SubmitPVEGetBoss(bool over)
    {
        // Without loaded stage info there is no id to send, so nothing happens.
        if (UIPVE_Boss.InstData is { } stage)
            Request(MsgId.PVE_GET_BOSS, stage.id, over, OptionalAccount(null));
    }

    public void SubmitPVEStageMoneyInfo(byte index) => Request(MsgId.PVE_STAGE_MONEY_INFO, index);

    public void SubmitPVEGetMoney(bool over, FightResult? rt)
    {
        if (UIPVE_GetMoney.InstData is { } stage)
            Request(MsgId.PVE_GET_MONEY, stage.id, over, OptionalAccount(rt));
    }

    public void SubmitPVEGetGuard(bool over, FightResult? rt) =>
        Request(MsgId.PVE_GET_GUARD, over, OptionalAccount(rt));

    /// <summary>
    /// Writes a flag and then the account if there is one. The boss and money handlers read that
    /// flag back as sentAccount.
    /// </summary>
    private static Field OptionalAccount(FightResult? result) =>
        new(body => body.WriteOptional(result, FightResult.Read));

    /// <summary>An empty report that only carries the next floor to the board.</summary>
    private static FightReport ReadNextFloor(TqBuffer reply, bool withParty)
    {
        var stage = BaseStage.Write(reply);
        // The party is in the reply only when the request carried no account, so withParty must
        // match or the reader goes astray.
        if (withParty)
            reply.ReadFormationSlots(stage.MyFormation);
        return new FightReport { nextStage = stage };
    }

    private static void HandOver(FightReport report, uint levelReached)
    {
        report.level = (byte)levelReached;
        Date.Instance.ReceiveReport(report);
    }

    /// <summary>
    /// Raises the defence by one level at most. With 90 of 100 held, 30 gained and a next ceiling
    /// of 150, it ends one level up at 20 of 150.
    /// </summary>
    private static void GainDefenceExperience(uint gained, uint nextCeiling)
    {
        if (Lord.defendData is not { } defence)
            return;

        defence.exp += gained;
        if (defence.exp < defence.expMax)
            return;

        // The old ceiling is subtracted before the new one replaces it.
        defence.exp -= defence.expMax;
        defence.expMax = nextCeiling;
        defence.lv++;
    }

    [Handles(MsgId.PVE_STAGE_BOSS_INFO)]
    internal static void OnParsePVEStageBossInfo(TqNwkPacket reply) =>
        UIPVE_Boss.InstData = PVEStageGetMoney.Write(reply);

    [Handles(MsgId.PVE_STAGE_MONEY_INFO)]
    internal static void OnParsePVEStageMoneyInfo(TqNwkPacket reply) =>
        UIPVE_GetMoney.InstData = PVEStageGetMoney.Write(reply);

    [Handles(MsgId.PVE_GET_BOSS)]
    internal void OnParsePVEBoss(TqNwkPacket reply, TqNwkPacket request)
    {
        var (id, _, sentAccount) = (request.ReadString(), request.ReadBool(), request.ReadBool());
        // The gold is read into a local because the assignment to Main below is skipped, right
        // side included, when Main is null; the fields after it would then be misread.
        var (level, hasReport, gold) = (reply.ReadUInt8(), reply.ReadBool(), reply.ReadUInt64());
        UIPVE_Boss.SelfLevel = level;
        Mansion.Main?.money = gold;
        // The reply gives only the count, so the stage id from the request serves as the key.
        UIPVE_Boss.SoulCount[id] = reply.ReadUInt16();
        UIPVE_Boss.MaxCount1 = reply.ReadInt32();
        UIPVE_Boss.MaxCount2 = reply.ReadInt32();
        HandOver(hasReport ? ReadCreditedReport(reply) : ReadNextFloor(reply, withParty: !sentAccount), level);
    }

    [Handles(MsgId.PVE_GET_MONEY)]
    internal void OnParsePVEGetMoney(TqNwkPacket reply, TqNwkPacket request)
    {
        // Only the third field matters here; the id and the over flag are read to reach it.
        var (_, _, sentAccount) = (request.ReadString(), request.ReadBool(), request.ReadBool());
        UIPVE_GetMoney.SelfLevel = (uint)reply.ReadInt64();
        var hasReport = reply.ReadBool();
        HandOver(
            hasReport ? ReadCreditedReport(reply) : ReadNextFloor(reply, withParty: !sentAccount),
            UIPVE_GetMoney.SelfLevel
        );
    }

    [Handles(MsgId.PVE_GET_GUARD)]
    internal void OnParsePVEGetGuard(TqNwkPacket reply)
    {
        UIPVE_GetGuard.SelfLevel = (uint)reply.ReadInt64();
        // False means that the chain goes on: the reply then holds the guard data and the next
        // floor, without a party.
        if (!reply.ReadBool())
        {
            UIPVE_GetGuard.InstData = PVEDataGetMoney.Write(reply);
            HandOver(ReadNextFloor(reply, withParty: false), UIPVE_GetGuard.SelfLevel);
            return;
        }

        var experience = reply.ReadUInt32();
        // The ceiling is read as an argument, so it is consumed even if the lord has no defence
        // data, and the report after it stays aligned.
        GainDefenceExperience(experience, nextCeiling: reply.ReadUInt32());
        var report = ReadCreditedReport(reply);

        // Only for the report screen to show: the gold has been credited already.
        report.money = experience;
        HandOver(report, UIPVE_GetGuard.SelfLevel);
    }
}
