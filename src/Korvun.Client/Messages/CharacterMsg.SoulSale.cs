/*
 * Sends a sale of souls and applies the answer. The reply brings the gain and the new pill
 * balance, but not what was sold, so the handler reads name and count back from the request.
 */
using Korvun.Client.Screens.Heroes;

namespace Korvun.Client.Messages;

// Selling souls for immortal stones.
public sealed partial class CharacterMsg
{
    public void SubmitSaleSoul(string soulName, ushort count) => Request(MsgId.SALE_SOUL, soulName, count);

    [Handles(MsgId.SALE_SOUL)]
    internal static void OnParseSaleSoul(TqNwkPacket reply, TqNwkPacket request)
    {
        var gained = reply.ReadUInt32();
        Lord.expPill = reply.ReadUInt64();
        var soulName = request.ReadString();
        Lord.RemoveHeroSoul(soulName, request.ReadUInt16());
        UISoulHouse.Instance?.OnSaleSoul(soulName);
        UISoulHouse.PlayFx(gained);
    }
}
