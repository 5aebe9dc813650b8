namespace Korvun.LocalServer.DayBoss;

/// <summary>The boss of the day and the ranking of the damage dealt to him.</summary>
internal sealed class DayBossFeature : Feature
{
    private const int RankingLength = 20;

    public override void Register(Routes routes) => routes.On(MsgId.PVE_DAY_BOSS_RANK, SendRanking);

    public override void OnNewDay(LordContext context) => context.Lord.DayBossBest = 0;

    private static string BossOfToday(LordContext context) =>
        context.Data.DayBosses[context.Today.DayNumber % context.Data.DayBosses.Count];

    private static void SendRanking(Request request)
    {
        var ranking = request
            .Transaction.SurveyLords()
            .Where(lord => lord.Day == request.Today && lord.DayBossBest > 0)
            .OrderByDescending(lord => lord.DayBossBest)
            .ToList();
        var reply = request.Reply;
        reply.Write(BossOfToday(request));
        reply.Write(request.Lord.DayBossBest);
        reply.Write((long)ranking.IndexOf(request.Lord));
        reply.Write(request.Lord.DayBossBest);
        WriteTiers(request.Data, reply);
        reply.Write(Math.Min(RankingLength, ranking.Count));
        foreach (var lord in ranking.Take(RankingLength))
        {
            reply.Write(lord.Name);
            reply.Write(lord.DayBossBest);
        }
    }

    private static void WriteTiers(GameData data, TqBuffer reply)
    {
        reply.Write(data.DayBossTiers.Count);
        foreach (var (damage, gems) in data.DayBossTiers)
        {
            reply.Write(damage);
            reply.Write(1); // The kinds of reward in this tier.
            reply.Write("宝石");
            reply.Write(gems);
        }
    }
}
