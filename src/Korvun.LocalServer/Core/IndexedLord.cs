namespace Korvun.LocalServer.Core;

/// <summary>The little of a lord that the rankings and the suggestions of friends order and choose by.</summary>
internal sealed record IndexedLord(string Name, bool IsRival, int CorpsRank, int CorpsPoints)
{
    public static IndexedLord Of(LordSave lord) => new(lord.Name, lord.IsRival, lord.CorpsRank, lord.CorpsPoints);
}
