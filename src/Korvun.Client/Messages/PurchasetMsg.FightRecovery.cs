using Korvun.Client.Battle;

namespace Korvun.Client.Messages;

// Healing the main general for gems in the middle of a battle.
public sealed partial class PurchasetMsg
{
    /// <param name="num">0 for half the general's life, 1 for all of it.</param>
    public void SubmitFightRecover(byte num) => Request(MsgId.FIGHT_RECOVER, num);

    [Handles(MsgId.FIGHT_RECOVER)]
    internal static void OnParseFightRecover(TqNwkPacket reply)
    {
        var (granted, _) = (reply.ReadUInt8(), reply.ReadUInt16());
        Lord.gold = reply.ReadUInt64();
        Room.m_room?.ReceiveRmbRecover(granted);
    }
}
