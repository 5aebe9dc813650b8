namespace Korvun.Client.Messages;

// Buying stamina.
public sealed partial class PurchasetMsg
{
    public void SubmitActionBuyMax() => Request(MsgId.ACTION_BUY_MAX);

    [Handles(MsgId.ACTION_BUY_MAX)]
    internal static void OnParseActionBuyMax(TqNwkPacket reply) =>
        (Lord.actionData.curNum, Lord.actionData.lastUseTime) = (reply.ReadFloat(), WallClock.Now);
}
