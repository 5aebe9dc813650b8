/*
 * Builds the login scene by making the labels and dialogs first, then handing them both to the
 * components that drive them and to the layout that shows them. Logging in and registering go to
 * one BtnJoinGM, which checks the consent and the entries. The server list and its loader are
 * found or added on each build, and then pointed at this scene's tip and state label. The server
 * dialog and the notice are each built with their own component.
 */
namespace Korvun.Client.Shell;

/// <summary>The title painting with the account form, the list of servers and the notice.</summary>
internal static class LoginScene
{
    private const float FieldWidth = 484;
    /// <summary>
    /// Tied to the masked style in Field: if a dot is as wide as its type size, 32 of them at 9.5 +
    /// 1 take 336 of the 484, which leaves 148 for the lead and margins.
    /// </summary>
    private const int LongestEntry = 32;

    public static Node Build()
    {
        var (account, password) = (
            Field("账号", "账号", BtnJoinGM.NamePlaceholder),
            Field("钥匙", "密码", "请输入密码", masked: true)
        );
        var (servers, version, downloadState) = (ServerDialog(), Kit.Note(), Kit.Number());
        var form = new BtnJoinGM
        {
            LbUserName = account.Label,
            LbPassword = password.Label,
            LbVersion = version,
            SelectServer = servers.Node,
        };
        // Submitting the account only moves the focus on, while submitting the password logs in
        // like the button does. Next joins the two fields in a ring.
        account.Named("Account").Submitted += () => Input.Focus = password;
        password.Named("Password").Submitted += form.Login;
        (account.Next, password.Next) = (password, account);

        var panel = Kit.Lacquer(
            account,
            password,
            ChosenServer().Tappable(servers.Open),
            Kit.Row(Kit.Secondary("注册", form.reg).Sized(170, 62), Kit.Button("登录", form.Login).Sized(298, 66))
                .Spaced(16),
            Consent()
        );
        var tip = Kit.Toast().Hidden();
        var guest = Kit.Secondary("游客登录").Sized(170, 62);
        var scene = Kit.Page(
            TitleArt.Dusk,
            TitleArt.Sky(),
            TitleArt.Heroes(),
            TitleArt.Logo(),
            Kit.Column(
                    downloadState,
                    panel.Spaced(6).Padded(new Insets(36, 24, 36, 12)),
                    Kit.Row(Kit.Note("版本"), version)
                )
                .Anchored(Align.Bottom, 0, 6)
                .Spaced(8),
            guest.Anchored(Align.TopRight, 16, 16),
            tip,
            servers,
            Notice()
        );
        KeepServices(downloadState, tip);
        return scene.With(form, new denglu(guest.Node));
    }

    /// <summary>The list and its loader outlive this scene, so a second visit finds them there.</summary>
    private static void KeepServices(Label downloadState, Caption tip)
    {
        if (UIServerList.Instance is null)
            Scenes.Add(new Node("ServerList").With(new UIServerList()));
        if (LoadAsssets.Instance is null)
            Scenes.Add(new Node("ServerListLoader").With(new LoadAsssets()));
        // Done on each visit, not just when the services are added, since they would otherwise
        // keep the labels of a scene that is gone. The loader also waits for an existing label
        // before it fetches.
        UIServerList.Instance?.Tip = tip;
        LoadAsssets.Instance?.Lb_state = downloadState;
    }

    private static TextField Field(string icon, string name, string hint, bool masked = false)
    {
        var field = Kit.Field(hint, FieldWidth, masked, Lead(icon, name));
        // Solid dots, yet small enough for the longest password to fit on the slip.
        if (masked)
            field.Label.Styled(style => style with { Mask = '●', Size = 9.5f, LetterSpacing = 1 });
        field.MaxLength = LongestEntry;
        return field;
    }

    /// <summary>
    /// Shared by both text fields and the server row, so a change here shows in three rows of the
    /// form.
    /// </summary>
    private static Node Lead(string icon, string name) =>
        Kit.Row(
            Kit.Icon(icon, 34),
            Kit.Text(name).Tinted(Palette.Sepia),
            Kit.Block(1.5f, 24, Palette.DeepGold.Faded(0.5f)),
            Kit.Space(2)
        );

    private static Node ChosenServer()
    {
        // The same nodes go into the row and to ServerSelect. A second call of Badges would give
        // it nodes that are not on screen.
        var badges = Badges();
        return Kit.FieldRow(
                FieldWidth,
                Lead("战旗", "区服"),
                badges.Name,
                badges.New,
                badges.Hot,
                badges.Closed,
                Kit.Spacer()
            )
            .Holding(Kit.Text("换区").Tinted(Palette.BadOnPaper), Kit.Icon("kit-arrow", 22))
            .With(new ServerSelect(badges));
    }

    /// <summary>
    /// Passed by position: name, new, busy, under maintenance. Each call makes a new set, because
    /// the chosen row and each entry of the list need their own.
    /// </summary>
    private static ServerBadges Badges() =>
        new(
            Kit.Heading("", 24),
            Badge("新服", Palette.Jade),
            Badge("火爆", Palette.Vermilion),
            Badge("维护", Palette.Sepia)
        );

    private static Node Badge(string text, Colour colour) =>
        Kit.Box(
            64,
            30,
            Kit.Picture("kit-rounded").Tinted(colour).Stretched(),
            Kit.Number(text, TextSize.Small).Outlined(0)
        );

    /// <summary>
    /// BtnJoinGM turns down both logging in and registering until Preferences.HasConsent is true;
    /// the box goes to PrivacyPolicy for that purpose.
    /// </summary>
    private static Node Consent() =>
        Kit.Row(Kit.Check("我已阅读并同意").As(out var box), Kit.Link("隐私协议", PrivacyPolicy.OpenPPUrl))
            .Spaced(0)
            .With(new PrivacyPolicy(box));

    private static Dialog ServerDialog()
    {
        var grid = Kit.Wrap(columns: 1);
        var dialog = Kit.Dialog("选择区服", Kit.Scroll(grid, empty: "暂无区服").Sized(496, 250));
        grid.SortsByName = true;
        // Attached after the dialog is made, because each entry needs it: ServerEntry ties the tap
        // to choosing the server, and closing the list is put on here.
        grid.With(new ServerGrid(server => ServerEntry(server).OnTap(dialog.Close)));
        return dialog;
    }

    private static Node ServerEntry(ServerData server)
    {
        var badges = Badges();
        var tick = Kit.Icon("kit-tick", 36).Hidden();
        var entry = new UIServerData
        {
            InstData = server,
            Badges = badges,
            ChosenMark = tick.Node,
        };
        return Kit.ListRow(
                FieldWidth,
                Kit.Icon("战旗", 52),
                badges.Name,
                tick,
                Kit.Spacer(),
                badges.New,
                badges.Hot,
                badges.Closed
            )
            .With(entry)
            .Tappable(entry.Select);
    }

    private static Node Notice()
    {
        var text = Kit.Paragraph("", 480, 24);
        var dialog = Kit.Dialog("公告", Kit.Scroll(text).Sized(496, 340), Kit.Button("知道了").As(out var close));
        var notice = new Login { Panel = dialog.Node, boardcastmessage = text };
        close.OnTap(notice.CloseMessage);
        // The component sits on the outer node, not on the dialog. It hides the dialog at its
        // start and must go on polling the download to bring it up later.
        return new Node("Notice", dialog).With(notice);
    }
}
