/*
 * Passes world chat lines to the chat input and keeps the lord's set of friends and the friend
 * screen's suggestions. Friend replies are merged into sets, so a name that comes twice is held
 * once. Looking at a friend's corps stores the reply and changes the scene.
 */
using Korvun.Client.Battle;
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Messages;

// The world chat and the friends.
public sealed partial class CommunicationMsg
{
    public void SubmitGetBroadcastUser() => Message(MsgId.BROADCAST_USER);

    public void SubmitSendBroadcastUser(string text) => Request(MsgId.SEND_BROADCAST_USER, text);

    public void SubmitGetFriendsList() => Request(MsgId.GET_FRIENDS_LIST);

    public void SubmitAddFriend(string name)
    {
        if (name.Length == 0 || name == Lord.name)
            UIShowMsgError.ShowErrorInfo("不能添加自己为好友!");
        else
            Request(MsgId.ADD_FRIEND, name);
    }

    public void SubmitFindFriend(string name) => Request(MsgId.FIND_FRIEND, name);

    public void SubmitRandFriends() => Request(MsgId.RAND_FRIENDS);

    public void SubmitShowFriendCorps(string name) => Request(MsgId.SHOW_FRIEND_CORPS, name);

    [Handles(MsgId.BROADCAST_USER), Handles(MsgId.SEND_BROADCAST_USER, EvenOnFailure = true)]
    internal static void OnParseBroadcastUser(TqNwkPacket reply)
    {
        // The sending handler also runs on failure, so that the chat input hears of a refusal. The
        // body is then not read, and the input gets an empty list.
        var isRefused = reply.GetPacketResult() != 0;
        UIChatInput.Instance?.OnSendChat(isRefused, isRefused ? [] : reply.ReadStrings());
    }

    /// <summary>
    /// Names are only added; a friend whom the reply leaves out stays in the set.
    /// </summary>
    [Handles(MsgId.GET_FRIENDS_LIST)]
    internal static void OnParseGetFriendsList(TqNwkPacket reply) => Lord.FriendsList.UnionWith(ReadNames(reply));

    [Handles(MsgId.ADD_FRIEND)]
    internal static void OnParseAddFriend(TqNwkPacket reply, TqNwkPacket request)
    {
        var name = request.ReadString();
        // Add returns false for a name already in the set, so the screen gets no second row for
        // it.
        if (Lord.FriendsList.Add(name))
            UIFriendMgr.Instance?.AddFriend(name, hasFriend: true);
    }

    [Handles(MsgId.FIND_FRIEND)]
    internal static void OnParseFindFriend(TqNwkPacket reply, TqNwkPacket request)
    {
        // Success itself says that the player exists, so the name searched for is taken from the
        // request.
        UIFriendMgr.Instance?.RandFriendsList = [request.ReadString()];
        UIFriendMgr.Instance?.UpdateRandList();
    }

    [Handles(MsgId.RAND_FRIENDS)]
    internal static void OnParseRandFriends(TqNwkPacket reply)
    {
        if (UIFriendMgr.Instance is not { } screen)
            return;

        (screen.RandFriendsList ??= []).UnionWith(ReadNames(reply));
        screen.UpdateRandList();
    }

    [Handles(MsgId.SHOW_FRIEND_CORPS)]
    internal static void OnParseShowFriendCorps(TqNwkPacket reply)
    {
        // Stored before the scene change, so that the ranking scene can find it.
        UICorpsRank.sFriendCorps = CorpsRank.Write(reply);
        UILoading.LoadScene(SceneNames.CorpsRanking);
    }

    private static IEnumerable<string> ReadNames(TqBuffer reply)
    {
        // The names are read lazily, while the caller enumerates. A caller must run through the
        // result exactly once, and before it reads anything further from the reply; UnionWith does
        // so.
        for (var left = reply.ReadCount32(minEntrySize: sizeof(int)); left > 0; left--)
            yield return reply.ReadString();
    }
}
