/*
 * Manages two grids of players: friends, filled from Mansion.Lord.FriendsList when the screen is
 * created, and others, filled from RandFriendsList. FindFriend and RandFriends only send requests.
 * The results are shown by setting RandFriendsList and calling UpdateRandList, or by calling
 * AddFriend for a single name. Instance is null while no screen is open.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The friends screen: the lord's friends, and other players who were suggested or searched for.</summary>
public sealed class UIFriendMgr : Component
{
    public static UIFriendMgr? Instance { get; private set; }

    public required Grid Grid { get; init; }
    public required Grid GridRand { get; init; }
    public required Template PrefabFriend { get; init; }
    public required Label LbFindFriend { get; init; }
    public required UIEmail SendEmailUser { get; init; }

    /// <summary>The names in <see cref="GridRand"/>; null until the first reply.</summary>
    public HashSet<string>? RandFriendsList { get; set; }

    public static void RandFriends() => CommunicationMsg.Instance().SubmitRandFriends();

    public void FindFriend()
    {
        if (LbFindFriend.Text.Length > 0)
            CommunicationMsg.Instance().SubmitFindFriend(LbFindFriend.Text);
    }

    public void AddFriend(string name, bool hasFriend)
    {
        // The row's node is named after the player, which is how the lookup below finds it.
        PrefabFriend
            .Make((hasFriend ? Grid : GridRand).Node)
            .Named(name)
            .Require<UIFriend>()
            .SetFriend(name, hasFriend);
        // Remove gives true only if the name was among the suggestions, and a list that is still
        // null skips the step. The row is hidden here and destroyed at the next Fill.
        if (hasFriend && RandFriendsList?.Remove(name) == true)
            GridRand.Node.Child(name).SetActive(false);
    }

    public void UpdateRandList() => Fill(GridRand, RandFriendsList ?? [], hasFriend: false);

    /// <summary>Opens the composer, addressed to a friend.</summary>
    public void Email(string friendName)
    {
        // Drops whatever mail the composer held before it is shown with the new name.
        SendEmailUser.InstData = null;
        SendEmailUser.LbSenderName?.Set(friendName);
        SendEmailUser.SetActive(true);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Fill(Grid, Mansion.Lord.FriendsList, hasFriend: true);
    }

    protected override void OnDestroy() => Instance = null;

    private void Fill(Grid grid, HashSet<string> names, bool hasFriend)
    {
        // Old rows go first, or a second call would list names twice. AddFriend takes names out of
        // RandFriendsList only for friends, and then the loop runs over FriendsList, so the set is
        // not changed while it is being read.
        grid.Node.DestroyChildren();
        foreach (var name in names)
            AddFriend(name, hasFriend);
    }
}
