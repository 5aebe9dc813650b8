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
        {
            if (!Host.Current.OpenUrl(page))
                ShowAddress(page);
        }
        else
            UIShowMsgError.ShowErrorInfo("此服务器没有提供隐私协议页面");
    }

    /// <summary>Without a browser the link would seem dead: the address stays up until read, to open elsewhere.</summary>
    private static void ShowAddress(Uri page)
    {
        var dialog = Kit.Dialog(
            "隐私协议",
            Kit.Paragraph($"未能打开浏览器，请在浏览器中访问：\n{page}", 460, 24).Centred().Verbatim(),
            Kit.Button("知道了").As(out var close)
        );
        close.OnTap(dialog.Close);
        Scenes.Add(dialog.DestroyedOnClose().Node);
    }

    protected override void OnStart()
    {
        box.IsChecked = Preferences.HasConsent;
        box.Changed += isChecked => Preferences.HasConsent = isChecked;
    }
}
