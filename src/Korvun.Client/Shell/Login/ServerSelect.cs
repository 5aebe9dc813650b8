namespace Korvun.Client.Shell;

/// <summary>Shows the chosen server. Any that is open and not new passes for hot here.</summary>
public sealed class ServerSelect(ServerBadges badges) : Component
{
    protected override void OnUpdate()
    {
        if (UIServerList.Instance?.CurSelectServer is { } server)
            badges.Show(server, isHot: true);
    }
}
