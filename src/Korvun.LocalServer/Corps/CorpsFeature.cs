using Korvun.LocalServer.Lords;

namespace Korvun.LocalServer.Corps;

/// <summary>The corps that fights the automatic battles.</summary>
internal sealed class CorpsFeature : Feature
{
    private const byte MiddleSeat = 7;

    public override void OnLordCreated(LordContext context)
    {
        var (lord, rival) = (context.Lord, context.AsRival());
        lord.CorpsRank = lord.Id;
        lord.CorpsFormation = rival?.Formation ?? context.Data.Start.Formation;
        lord.Corps = rival is null
            ? [new(MiddleSeat, lord.Formation[0])]
            : [.. rival.Corps.Select(member => new CorpsMember(member.Seat, member.General))];
        lord.DayBossCorps = [.. lord.Corps];
    }
}
