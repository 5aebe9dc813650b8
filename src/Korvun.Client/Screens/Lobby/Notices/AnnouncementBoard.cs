/*
 * Builds the hidden announcement sheet and the UIAnnouncementMgr that runs it. The manager writes
 * the two headline labels itself, while the lists are filled through FillPage when their page is
 * turned to.
 */
using static Korvun.Client.Screens.Lobby.LobbyPanels;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The board's panel: the two headlines, and a page for each list.</summary>
internal static class AnnouncementBoard
{
    private const float PageHeight = 400;

    public static Node Build()
    {
        var (activities, system) = (Page(), Page());
        var headlines = Kit.Column(
                Headline("最新活动", "礼包", out var activity),
                Headline("系统公告", "喇叭", out var notice)
            )
            .Sized(SheetWidth, PageHeight);
        var tabs = Pager(SheetWidth, FillPage, ("头条", headlines), ("活动", activities), ("系统", system));
        var dialog = Sheet("公告", "frieze-gate", tabs, headlines, activities, system).Named("Announcements").Hidden();
        // The manager sits on the outer node and not on the dialog, because it switches the
        // dialog's node off and on and has to outlast that.
        return new Node("Board", dialog).With(
            new UIAnnouncementMgr
            {
                AnnouncementObj = dialog.Node,
                AnnouncementActivites = activity,
                AnnouncementSystem = notice,
                GridActivites = activities,
                GridSystem = system,
                PrefabActivites = Row("礼包"),
                PrefabSystem = Row("喇叭"),
            }
        );

        static ScrollList Page() => Kit.List(SheetWidth, PageHeight, "暂无公告");
    }

    /// <summary>
    /// The numbers follow the order of the tabs in Build: 0 is the headlines, which need no
    /// filling, 1 the activities and 2 the system notices. Moving a tab means changing them here
    /// too. Before the manager is created, a call does nothing.
    /// </summary>
    private static void FillPage(int page)
    {
        if (page == 1)
            UIAnnouncementMgr.Instance?.UpdateActivitesList();
        else if (page == 2)
            UIAnnouncementMgr.Instance?.UpdateSystemList();
    }

    /// <summary>
    /// Two headlines and the gap between them fill the page exactly: twice (400 - gap) / 2, plus
    /// the gap, is 400.
    /// </summary>
    private static Node Headline(string title, string icon, out Label text) =>
        Kit.Well(Kit.Row(Kit.Icon(icon, 48), Kit.Heading(title)), Kit.Divider(420), text = Kit.Paragraph("", 490, 24))
            .Spaced(8)
            .Sized(SheetWidth, (PageHeight - Kit.Gap) / 2);

    /// <summary>
    /// UIAnnouncement copies its text to the label once, in OnStart, so InstData must be set as
    /// soon as the row is made.
    /// </summary>
    private static Template Row(string icon) =>
        new(
            "Notice",
            () =>
                Kit.ListRow(SheetWidth - 12, Kit.Icon(icon), Kit.Paragraph("", 456).As(out var text))
                    .With(new UIAnnouncement(text))
        );
}
