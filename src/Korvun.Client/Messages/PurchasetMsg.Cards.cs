namespace Korvun.Client.Messages;

public sealed partial class PurchasetMsg
{
    public void SubmitAddGear(string name) => Request(MsgId.ADD_GEAR, name);
}
