/*
 * Builds the consent page and wires it to the pp component, which receives the answer through its
 * PermissionGranted and PermissionDenied methods. The panel comes first, because pp needs both it
 * and the refusal label.
 */
namespace Korvun.Client.Shell;

/// <summary>The first thing a new player sees: what the game keeps about them, to agree to or refuse.</summary>
internal static class ConsentScene
{
    /// <summary>
    /// Players agree to this wording, so it has to keep matching what is sent to the server.
    /// </summary>
    private const string Summary =
        "欢迎来到雾阵三国！\n为了让您登录并保存进度，游戏会把您的账号、密码和设备信息（名称、型号、系统、标识、内存与显卡）发送给所选的服务器。";

    public static Node Build()
    {
        // The refusal line starts empty but has a fixed height of 30, which reserves its place.
        var panel = Kit.Paper(
                Kit.Paragraph(Summary, 480, 24),
                Kit.Link("查看完整的隐私协议", PrivacyPolicy.OpenPPUrl).As(out var link),
                Kit.Text().Bold().Tinted(Palette.BadOnPaper).Sized(480, 30).As(out var refusal),
                Kit.Row(Kit.Secondary("拒绝").As(out var refuse), Kit.Button("同意").As(out var agree)).Spaced(60)
            )
            .Padded(new Insets(40, 48, 40, 30))
            .Holding(Kit.TitlePlaque("隐私保护政策").Anchored(Align.Top, 0, 24));
        // Without a policy page there is nothing to open, so the link is hidden.
        link.SetActive(PrivacyPolicy.Page != null);
        var consent = new pp { Panel = panel, Error = refusal };
        refuse.OnTap(consent.PermissionDenied);
        agree.OnTap(consent.PermissionGranted);
        return Kit.Page(
                TitleArt.Dusk,
                TitleArt.Sky(),
                TitleArt.Heroes(),
                TitleArt.Logo(),
                panel.Anchored(Align.Bottom, 0, 16)
            )
            .With(consent);
    }
}
