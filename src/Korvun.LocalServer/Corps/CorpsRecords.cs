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
}
