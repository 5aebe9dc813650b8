namespace Korvun.Client.Screens.Lobby;

/// <summary>The button that opens the publisher's payment screen. Without a publisher it hides.</summary>
public sealed class UIPayment : Component, IClickHandler
{
    public void OnClick() => SDKPluginWrapper.Instance?.payment();

    protected override void OnStart() => Node.Active = SDKPluginWrapper.Instance?.wrapperObj is not null;
}
