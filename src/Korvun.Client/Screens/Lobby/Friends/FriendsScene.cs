/*
 * Builds the friends screen with two pages behind a pager: the lord's friends, and a search field
 * over the players found or suggested. Build hands both grids and the row template to a
 * UIFriendMgr, which fills them. Row lays out one player and gives him a UIFriend, whose methods
 * answer the row's buttons.
 */
using static Korvun.Client.Screens.Lobby.LobbyPanels;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The friends screen, under the peach garden in which three men once swore brotherhood.</summary>
internal static class FriendsScene
{
    private const float PageHeight = 610;

    public static Node Build()
    {
        var friends = SortedList(PanelWidth, PageHeight, "还没有好友，去结交几位吧", out var friendGrid);
        // The height of 0 is only a start: the list grows into what the search tools leave of the
        // page's 610.
        var others = SortedList(PanelWidth, 0, "搜索名字，或请人推荐几位", out var otherGrid).Growing();
        var search = Kit.Field("主公的名字", 316).Named("Search");
        var screen = new UIFriendMgr
        {
            Grid = friendGrid,
            GridRand = otherGrid,
            PrefabFriend = new Template("Friend", Row),
            LbFindFriend = search.Label,
            SendEmailUser = MailDialogs.Composer(),
        };
        // Enter in the field does the same as the search button, and UIFriendMgr.FindFriend
        // ignores an empty name for both.
        search.Submitted += screen.FindFriend;

        var tools = Kit.Row(
            search,
            Kit.Button("搜索", screen.FindFriend).Small(),
            Kit.Secondary("推荐", UIFriendMgr.RandFriends).Small()
        );
        var meeting = Kit.Column(tools, others).Sized(PanelWidth, PageHeight);
        var panel = Kit.Lacquer(Pager(PanelWidth, null, ("我的好友", friends), ("结交", meeting)), friends, meeting);
        // The mail composer is held by the screen from the start, since UIFriendMgr.Email does not
        // build one but only addresses it and switches it active.
        return Screen("好友", "scene-peach-garden", Scenery(), panel.Sized(Kit.BodyWidth, 720), topBar: false)
            .Holding(screen.SendEmailUser)
            .With(screen);
    }

    private static Node Scenery() =>
        new(
            "Scenery",
            TitleArt.Figure("关羽", 1.2f).At(-140, 18),
            TitleArt.Figure("张飞", 1.2f).Mirrored().At(140, 18),
            TitleArt.Figure("刘备", 1.25f).At(-4, 12),
            LobbyPainting.Petals().At(60, 200)
        );

    /// <summary>
    /// Makes a blank row with all three buttons. UIFriend.SetFriend later fills in the name and
    /// face, and leaves active either the add button or the mail and corps buttons, so one template
    /// serves both grids.
    /// </summary>
    private static UIFriend Row()
    {
        var friend = new UIFriend
        {
            SptFace = Kit.Portrait("", 72),
            LbName = Kit.Heading().Verbatim().FlushLeft().Growing(),
            BtnAddFriend = Kit.Button("添加").Small().Node,
            BtnRace = Kit.Button("军团").Small().Node,
            BtnEmail = Kit.Secondary("写信").Small().Node,
        };
        return Kit.ListRow(
                PanelWidth - 12,
                friend.SptFace,
                friend.LbName,
                friend.BtnAddFriend.OnTap(friend.AddFriend),
                friend.BtnEmail.OnTap(friend.Email),
                friend.BtnRace.OnTap(friend.Race)
            )
            .Add(friend);
    }
}
