namespace Korvun.Client.Shell;

/// <summary>The choice of server. It outlives the login scene, and has no widgets of its own.</summary>
public sealed partial class UIServerList : Component
{
    private bool hasTakenDocument;

    public static UIServerList? Instance { get; private set; }

    /// <summary>The number of the server last picked by hand or by default; advertisement orders carry it.</summary>
    public static int serverId { get; private set; } = 2;

    public ServerDirectory Directory { get; private set; } = ServerDirectory.BuiltIn(Preferences.UserName.Length == 0);

    public ServerData? CurSelectServer { get; private set; }

    /// <summary>The login scene's tip panel.</summary>
    public Caption? Tip { get; set; }

    private static LastServerFile LastServer => new(Host.Current.DataFolder);

    public void ShowTipMsg(string text)
    {
        Tip?.Text = text;
        Tip.SetActive(true);
    }

    public void SetSelectServer(ServerData server)
    {
        serverId = (int)server.serverId;
        if (server == CurSelectServer)
            return;

        CurSelectServer = server;
        LastServer.Write($"{server.serverId}");
    }

    /// <summary>Takes the servers of a list document in place of the present ones, unless it is malformed.</summary>
    public void ReadServerList(string xml)
    {
        if (ServerDirectory.Parse(xml) is not { } directory)
            return;

        Directory = directory;
        ChooseDefault();
    }

    protected override void OnCreate()
    {
        Instance = this;
        ChooseDefault();
        Scenes.Keep(Node);
        NetworkDispatcher.Instance.OnConnectGameServerConfirm += OnConnectInfo;
    }

    protected override void OnUpdate()
    {
        if (!hasTakenDocument && LoadAsssets.Instance is { IsDone: true, ServerList: { Length: > 0 } document })
        {
            hasTakenDocument = true;
            ReadServerList(document);
        }
    }

    protected override void OnDestroy()
    {
        NetworkDispatcher.Instance.OnConnectGameServerConfirm -= OnConnectInfo;
        Instance = null;
    }

    private void ChooseDefault()
    {
        if (Directory.Preferred(LastServer.Read()) is { } preferred)
            CurSelectServer = preferred;
        else if (Directory.Servers is [var first, ..])
            SetSelectServer(first);
    }
}
