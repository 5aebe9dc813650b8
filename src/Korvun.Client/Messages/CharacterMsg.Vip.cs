/*
 * Fetches the VIP grades and the amount spent. The reply refills the existing list in place, so a
 * reference to that list stays valid and shows the new grades.
 */
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Messages;

// The list of the VIP grades.
public sealed partial class CharacterMsg
{
    public void SubmitGetVipContextList() => Request(MsgId.GET_VIP_CONTEXT_LIST);

    [Handles(MsgId.GET_VIP_CONTEXT_LIST)]
    internal static void OnParseGetVipContextList(TqNwkPacket reply)
    {
        UIVipContextList.VipContextList.Clear();
        UIVipContextList.VipContextList.AddRange(reply.ReadList(VipContext.Write));
        Lord.CurVipInfo.spendRmb = reply.ReadDouble();
    }
}
