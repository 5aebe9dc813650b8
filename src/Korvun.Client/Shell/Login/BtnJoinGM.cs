namespace Korvun.Client.Shell;

/// <summary>The account form.</summary>
public sealed class BtnJoinGM : Component
{
    public const string NamePlaceholder = "请输入账号";

    public required Label LbUserName { get; init; }

    public required Label LbPassword { get; init; }

    public required Label LbVersion { get; init; }

    /// <summary>The panel with the list of servers.</summary>
    public required Node SelectServer { get; init; }

    /// <summary>Takes an account that has no lord yet to the opening scene.</summary>
    public static void JoinGame() => UILoading.LoadScene(SceneNames.Opening);

    public void Login() => SetNameAndPassword(isReg: false);

    public void reg() => SetNameAndPassword(isReg: true);

    protected override void OnStart()
    {
        UIServerList.IsSignedIn = false;

        // Leaving over a dead link starts a reconnect, which nobody needs to wait for here.
        UILoading.HideLoading();
        LbUserName.Text = Preferences.UserName;
        LbPassword.Text = Preferences.Password;
        LbVersion.Text = Init.Version;
        SelectServer.Active = false;
    }

    private void SetNameAndPassword(bool isReg)
    {
        if (!Preferences.HasConsent)
        {
            UIShowMsgError.ShowErrorInfo("请先阅读隐私协议");
            return;
        }

        Preferences.UserName = UIServerList.userName = LbUserName.Text;
        Preferences.Password = UIServerList.password = LbPassword.Text;
        UIServerList.IsReg = isReg;
        if (LoadAsssets.Instance is not { IsDone: true })
            UIShowMsgError.ShowErrorInfo("更新出错，请重新启动客服端");
        else if (LbUserName.Text is "" or NamePlaceholder || LbPassword.Text is "")
            UIShowMsgError.ShowErrorInfo("账号密码不能为空");
        else
            UIServerList.Instance?.Enter();
    }
}
