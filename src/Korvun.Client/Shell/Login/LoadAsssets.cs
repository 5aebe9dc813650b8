namespace Korvun.Client.Shell;

/// <summary>Downloads the server list. It starts as done, so the built-in list serves until it is told to fetch.</summary>
public sealed class LoadAsssets : Component
{
    private const float RetrySeconds = 2;

    private WebFetch? download;
    private float? startedAt;

    /// <summary>Network error (fetch the list), waiting for the list, and done.</summary>
    public enum UPDATESTATE
    {
        网络异常 = 0,
        获取服务器版本 = 1,
        更新完成 = 6,
    }

    public static LoadAsssets? Instance { get; private set; }

    public UPDATESTATE state { get; set; } = UPDATESTATE.更新完成;

    public bool IsDone => state == UPDATESTATE.更新完成;

    /// <summary>The downloaded document.</summary>
    public string ServerList { get; private set; } = "";

    /// <summary>The login scene's line about the download.</summary>
    public Label? Lb_state { get; set; }

    protected override void OnCreate()
    {
        Instance = this;
        Scenes.Keep(Node);
    }

    protected override void OnUpdate()
    {
        if (state == UPDATESTATE.网络异常 && Lb_state.Exists())
            Fetch();
        else if (state == UPDATESTATE.获取服务器版本)
            AwaitList();
    }

    protected override void OnDestroy() => Instance = null;

    private void Fetch()
    {
        if (startedAt is null)
        {
            Say("网络不给力,请检查网络环境");
            startedAt = Clock.RealNow;
            download = new WebFetch($"{GameSettings.Current.ServerListHost}korvun/server.xml");
        }
        else if (Clock.RealNow - startedAt > RetrySeconds)
        {
            (startedAt, state) = (null, UPDATESTATE.获取服务器版本);
        }
    }

    private void AwaitList()
    {
        Say("检测版本中...");
        if (download is { IsDone: false })
            return;

        if (download?.Text is { Length: > 0 } document)
            ServerList = document;
        state = ServerList.Length > 0 ? UPDATESTATE.更新完成 : UPDATESTATE.网络异常;
        Say(IsDone ? "" : "服务器列表获取失败");
    }

    private void Say(string text)
    {
        if (Lb_state.Exists())
            Lb_state.Text = text;
    }
}
