namespace Korvun.Client.Shell;

/// <summary>The login form's consent box: the only check box that writes the consent.</summary>
public sealed class PrivacyPolicy(CheckBox box) : Component
{
    /// <summary>Null when no notice host is set.</summary>
    public static Uri? Page =>
        Uri.TryCreate($"{GameSettings.Current.NoticeHost}korvun.html", UriKind.Absolute, out var page) ? page : null;

    public static void OpenPPUrl()
    {
        if (Page is { } page)
            Host.Current.OpenUrl(page);
        else
            UIShowMsgError.ShowErrorInfo("此服务器没有提供隐私协议页面");
    }

    protected override void OnStart()
    {
        box.IsChecked = Preferences.HasConsent;
        box.Changed += isChecked => Preferences.HasConsent = isChecked;
    }
}
