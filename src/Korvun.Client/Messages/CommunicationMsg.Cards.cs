/*
 * Sends the request for the gift list, which takes no arguments.
 */
namespace Korvun.Client.Messages;

public sealed partial class CommunicationMsg
{
    public void SubmitGetGiftList() => Request(MsgId.GET_GIFT_LIST);
}
