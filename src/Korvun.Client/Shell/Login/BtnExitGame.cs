namespace Korvun.Client.Shell;

/// <summary>Takes leave of the server and quits, on a click.</summary>
public sealed class BtnExitGame : Component, IClickHandler
{
    public void OnClick()
    {
        CharacterMsg.Instance().SubmitLeaveMansion();
        AntiAddiction.LogOut();
        Host.Current.Quit();
    }
}
