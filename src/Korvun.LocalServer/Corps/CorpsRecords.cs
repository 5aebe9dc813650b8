namespace Korvun.LocalServer.Corps;

/// <summary>A lord's corps as it travels, with each general in full.</summary>
internal static class CorpsRecords
{
    public static CorpsData CorpsRecord(this LordContext context, IEnumerable<CorpsMember> members)
    {
        var lord = context.Lord;
        var corps = new CorpsData
        {
            Rank = (uint)lord.CorpsRank,
            Points = lord.CorpsPoints,
            RaceFormName = lord.CorpsFormation,
        };
        foreach (var member in members)
            corps.AddMember(member.Seat, context.ToRecord(context.General(member.General)));
        return corps;
    }

    /// <summary>The lord as somebody else's opponent, with his race corps or the members given.</summary>
    public static CorpsRank AsOpponent(this LordContext context, IEnumerable<CorpsMember>? members = null) =>
        new()
        {
            Name = context.Lord.Name,
            Lv = (byte)context.Lord.Level,
            Rank = (uint)context.Lord.CorpsRank,
            Corps = context.CorpsRecord((members ?? context.Lord.Corps).Select(member => member.Facing())),
        };

    /// <summary>Writes the lord's own corps and the opponents on offer.</summary>
    public static void WriteRaceList(this LordContext context, TqBuffer packet)
    {
        CorpsData.Read(context.CorpsRecord(context.Lord.Corps), packet);
        context.WriteOpponents(packet, context.Opponents());
    }

    public static void WriteOpponents(this LordContext context, TqBuffer packet, IEnumerable<LordSave> lords) =>
        packet.WriteList(
            lords,
            (lord, into) =>
                context.Transaction.WriteOpponent(
                    into,
                    lord,
                    record => CorpsRank.Read(context.Transaction.For(lord).AsOpponent(), record)
                )
        );

    /// <summary>Reads the five slots of a corps to save, and refuses strangers, doubles and seats off the grid.</summary>
    public static List<CorpsMember> ReadCorps(this Request request)
    {
        List<CorpsMember> members = [];
        for (var slot = 0; slot < CorpsData.MemberCount; slot++)
            members.Add(new(request.Body.ReadUInt8(), request.Body.ReadString()));

        members.RemoveAll(member => member.General == "");
        Require(members.TrueForAll(member => CorpsMember.IsSeat(member.Seat)), DATA_ERROR);
        Require(members.DistinctBy(member => member.Seat).Count() == members.Count, DATA_ERROR);
        Require(members.TrueForAll(member => request.Lord.Generals.ContainsKey(member.General)), NO_THIS_HERO);
        Require(members.DistinctBy(member => member.General).Count() == members.Count, HAS_USED_THIS_HERO);
        return members;
    }
}
