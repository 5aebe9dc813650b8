using Korvun.Client.MiniGames;

namespace Korvun.Client.Messages;

// The games of the fair: catching gems, the prize wheel and the drum.
public sealed partial class PurchasetMsg
{
    public void SubmitMGameGetGold() => Request(MsgId.MINI_GAME_GET_GOLD);

    /// <param name="gold">The gems caught.</param>
    /// <param name="money">The gold caught.</param>
    public void SubmitMGameGetGoldComplete(int gold, int money) =>
        Request(MsgId.MINI_GAME_GET_GOLD_COMPLETE, gold, money);

    public void SubmitMGameGetTurntable() => Request(MsgId.MINI_GAME_GET_TURNTABLE);

    public void SubmitMGameTurntable()
    {
        Request(MsgId.MINI_GAME_TURNTABLE);
        TurntableData.ResultIndex = TurntableData.NoResult;
    }

    public void SubmitMGameSpankingStart() => Request(MsgId.MINI_GAME_SPANKING_START);

    public void SubmitMGameSpanking(bool successful) => Request(MsgId.MINI_GAME_SPANKING, successful);

    [Handles(MsgId.MINI_GAME_GET_GOLD)]
    internal static void OnParseMGameGetGold(TqNwkPacket reply) => jiebaoshi_ctrl.isBg = true;

    [Handles(MsgId.MINI_GAME_GET_GOLD_COMPLETE)]
    internal static void OnParseMGameGetGoldComplete(TqNwkPacket reply) =>
        (_, Lord.gold, _, Lord.money) = (
            reply.ReadUInt32(),
            reply.ReadUInt64(),
            reply.ReadUInt32(),
            reply.ReadUInt64()
        );

    [Handles(MsgId.MINI_GAME_GET_TURNTABLE)]
    internal static void OnParseMGameGetTurntable(TqNwkPacket reply) =>
        TurntableData.CurTurntable = TurntableData.Write(reply);

    // A refused spin leaves the result unknown, so the wheel keeps waiting and takes no further taps.
    [Handles(MsgId.MINI_GAME_TURNTABLE)]
    internal static void OnParseMGameTurntable(TqNwkPacket reply)
    {
        var index = reply.ReadInt32();
        Instance().AddReward((TurntableData.REWARD_TYPE)reply.ReadUInt32(), reply.ReadUInt32());
        TurntableData.ResultIndex = index;
    }

    [Handles(MsgId.MINI_GAME_SPANKING_START)]
    internal static void OnParseMGameSpankingStart(TqNwkPacket reply) => dapigu_ctl.Instance?.Begin();

    [Handles(MsgId.MINI_GAME_SPANKING)]
    internal static void OnParseMGameSpanking(TqNwkPacket reply)
    {
        var (total, won) = (reply.ReadUInt64(), reply.ReadUInt32());
        CommunicationMsg.Instance().AddReward($"宝石X{won}", showUI: true);
        Lord.gold = total;
    }
}
