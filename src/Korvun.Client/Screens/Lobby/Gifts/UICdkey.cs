namespace Korvun.Client.Screens.Lobby;

/// <summary>The button that sends a gift code for the server to judge.</summary>
public sealed class UICdkey(Label lbCdkey) : Component, IClickHandler
{
    public void OnClick()
    {
        if (lbCdkey.Text.Length == 0)
            return;

        CommunicationMsg.Instance().SubmitGetGiftCdkey(lbCdkey.Text);
        lbCdkey.Text = "";
    }
}
