/*
 * Lets a lord set his race corps and its formation by request, and gives each new lord his first
 * ones; FieldCorps also assigns the ladder place.
 */
using Korvun.LocalServer.Lords;

namespace Korvun.LocalServer.Corps;

/// <summary>The corps that fights the automatic battles.</summary>
internal sealed class CorpsFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.SAVE_CORPS, SaveCorps);
        routes.On(MsgId.SELECT_CORPS_FORM, SelectFormation);
    }

    public override void OnLordCreated(LordContext context)
    {
        var rival = context.AsRival();
        // Without a rival record the lord gets only the start formation, and keeps an empty corps,
        // rank 0 and 0 points.
        context.Lord.CorpsFormation = rival?.Formation ?? context.Data.Start.Formation;
        if (rival is null)
            return;

        context.FieldCorps([.. rival.Corps.Select(member => new CorpsMember(member.Seat, member.General))]);
        context.Lord.CorpsPoints = rival.Level * context.Data.Races.RivalPointsPerLevel;
    }

    private static void SaveCorps(Request request)
    {
        var members = request.ReadCorps();
        // Must be read before FieldCorps, which raises rank 0 once there are members; afterwards a
        // first corps would look like a later one.
        var isNewcomer = request.Lord.CorpsRank == 0;
        // Once ranked, a lord cannot empty his corps.
        Require(members.Count > 0 || isNewcomer, NOT_SET_LEADER);
        request.FieldCorps(members);
        request.Reply.Write((byte)1);

        // The ack cannot tell a newcomer the place that he has just been given.
        if (isNewcomer)
            request.PushAfterReply(MsgId.PVP_RACE_LIST_New2, request.WriteRaceList);
    }

    private static void SelectFormation(Request request)
    {
        var name = request.Body.ReadString();
        // An unknown name refuses the request, so the old formation stays.
        Require(request.Data.Formations.ContainsKey(name), DATA_ERROR);
        request.Lord.CorpsFormation = name;
        request.Reply.Write(name);
    }
}
