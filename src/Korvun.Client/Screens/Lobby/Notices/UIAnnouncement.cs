namespace Korvun.Client.Screens.Lobby;

/// <summary>One notice of the board.</summary>
public sealed class UIAnnouncement(Label lbText) : Component
{
    public string InstData { get; set; } = "";

    protected override void OnStart() => lbText.Text = InstData;
}
