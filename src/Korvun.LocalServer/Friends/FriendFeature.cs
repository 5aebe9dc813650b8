using Korvun.LocalServer.Corps;

namespace Korvun.LocalServer.Friends;

/// <summary>The lord's friends. He needs no consent to add one, and rivals can be friends too.</summary>
internal sealed class FriendFeature : Feature
{
    private const int MaxFriends = 50;
    private const int SuggestionCount = 5;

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

    private static void Suggest(Request request)
    {
        var lord = request.Lord;
        var strangers = request
            .Transaction.SurveyLords()
            .Where(other => other.Name != lord.Name && !lord.Friends.Contains(other.Name))
            .ToArray();
        Require(strangers.Length > 0, NO_MATCH_PLAYER);
        request.Random.Shuffle(strangers);
        WriteNames(
            request.Reply,
            [.. strangers.OrderBy(other => other.IsRival).Take(SuggestionCount).Select(other => other.Name)]
        );
    }

    private static void SendCorps(Request request)
    {
        var name = request.Body.ReadString();
        Require(request.Lord.Friends.Contains(name), NOT_HAS_THIS_FRIEND);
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
