namespace Korvun.Client.Shell;

/// <summary>Fetches the operator's notice and shows it over the login form.</summary>
public sealed class Login : Component
{
    private WebFetch? notice;

    public required Node Panel { get; init; }

    public required Label boardcastmessage { get; init; }

    /// <summary>Whether the panel may still come up.</summary>
    public bool IsFetching => notice is not null;

    public void CloseMessage() => Panel.Active = false;

    protected override void OnStart()
    {
        CloseMessage();
        if (GameSettings.Current.NoticeHost is { Length: > 0 } host)
            notice = new WebFetch($"{host}korvun.txt");
    }

    protected override void OnUpdate()
    {
        if (notice is not { IsDone: true })
            return;

        boardcastmessage.Text = notice.Text ?? "暂时无法获取公告。";
        Panel.Active = true;
        notice = null;
    }
}
