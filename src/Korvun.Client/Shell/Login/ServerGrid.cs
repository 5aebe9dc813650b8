namespace Korvun.Client.Shell;

/// <summary>Keeps one entry per server under its node. Their names count down, so the last server sorts first.</summary>
public sealed class ServerGrid(Func<ServerData, Node> buildEntry) : Component
{
    private const int FirstNumber = 999;

    private ServerDirectory? shown;

    protected override void OnUpdate()
    {
        if (UIServerList.Instance?.Directory is not { } directory || ReferenceEquals(directory, shown))
            return;

        shown = directory;
        Node.DestroyChildren();
        foreach (var (index, server) in directory.Servers.Index())
            Node.AddChild(buildEntry(server).Named($"{FirstNumber - index:000}{server.name}"));
    }
}
