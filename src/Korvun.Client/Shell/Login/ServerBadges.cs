namespace Korvun.Client.Shell;

/// <summary>A server's name and its three markers, of which at most one shows.</summary>
public sealed record ServerBadges(Label Name, Node New, Node Hot, Node Closed)
{
    public void Show(ServerData server, bool isHot)
    {
        Name.Text = server.name;
        Closed.Active = server.isStop;
        New.Active = !server.isStop && server.isNew;
        Hot.Active = !server.isStop && !server.isNew && isHot;
    }
}
