using Korvun.LocalServer.Corps;

namespace Korvun.LocalServer.Friends;

/// <summary>The lord's friends. He needs no consent to add one, and rivals can be friends too.</summary>
internal sealed class FriendFeature : Feature
{
    private const int MaxFriends = 50;
    private const int SuggestionCount = 5;

    // A friend's corps comes with the race list, a hundred kilobytes.
    private readonly Pace _showing = new(burst: 10, TimeSpan.FromSeconds(1));

    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_FRIENDS_LIST, request => WriteNames(request.Reply, request.Lord.Friends));
        routes.On(MsgId.FIND_FRIEND, request => ReadStranger(request));
        routes.On(MsgId.ADD_FRIEND, Add);
        routes.On(MsgId.RAND_FRIENDS, Suggest);
        routes.On(MsgId.SHOW_FRIEND_CORPS, SendCorps);
    }

    private static void Add(Request request)
    {
        var name = ReadStranger(request);
        Require(request.Lord.Friends.Count < MaxFriends, IS_MAX);
        request.Lord.Friends.Add(name);
    }

    /// <summary>Strangers at random, players before rivals.</summary>
    private static void Suggest(Request request)
    {
        var (lord, lords) = (request.Lord, request.Transaction.Realm.LordIndex);
        bool IsLeftOut(string name) => name == lord.Name || lord.Friends.Contains(name);
        List<string> Pick(bool rivals, int count) =>
            lords.Pick(rivals, count, IsLeftOut, lord.Friends.Count + 1, request.Random);

        var players = Pick(rivals: false, SuggestionCount);
        List<string> names = [.. players, .. Pick(rivals: true, SuggestionCount - players.Count)];
        Require(names.Count > 0, NO_MATCH_PLAYER);
        WriteNames(request.Reply, names);
    }

    private void SendCorps(Request request)
    {
        var name = request.Body.ReadString();
        Require(request.Lord.Friends.Contains(name), NOT_HAS_THIS_FRIEND);
        _showing.Take(request);
        var friend = request.FindLord(name) ?? throw Refuse(CHAR_NOT_EXIST);

        // On a friend's page the race screen asks for no list, and would field the generals as they were at login.
        request.Push(MsgId.PVP_RACE_LIST_New2, request.WriteRaceList);
        CorpsRank.Read(friend.AsOpponent(), request.Reply);
    }

    /// <summary>Reads the name of a lord who could become a friend.</summary>
    private static string ReadStranger(Request request)
    {
        var name = request.Body.ReadString();
        Require(request.FindLord(name) is not null, CHAR_NOT_EXIST);
        Require(name != request.Lord.Name, DATA_ERROR, "不能添加自己为好友!");
        Require(!request.Lord.Friends.Contains(name), HAS_ADD_THIS_FRIEND);
        return name;
    }

    private static void WriteNames(TqBuffer reply, List<string> names)
    {
        reply.Write(names.Count);
        names.ForEach(reply.Write);
    }
}
