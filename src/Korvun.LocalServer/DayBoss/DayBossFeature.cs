using Korvun.LocalServer.Corps;

namespace Korvun.LocalServer.DayBoss;

/// <summary>The boss of the day and the ranking of the damage dealt to him.</summary>
internal sealed class DayBossFeature : Feature
{
    private const int RankingLength = 20;

    public override void Register(Routes routes)
    {
        routes.On(MsgId.SAVE_CORPS_DAY_BOSS, SaveCorps);
        routes.On(MsgId.PVE_DAY_BOSS, Settle);
        routes.On(MsgId.PVE_DAY_BOSS_RANK, SendRanking);
    }

    public override void OnNewDay(LordContext context) => context.Lord.DayBossBest = 0;

    private static string BossOfToday(LordContext context) =>
        context.Data.DayBosses[context.Today.DayNumber % context.Data.DayBosses.Count];

    private static void SaveCorps(Request request)
    {
        request.Lord.DayBossCorps = request.ReadCorps();
        CorpsData.Read(request.CorpsRecord(request.Lord.DayBossCorps), request.Reply);
    }

    // The race may be run any number of times; only a new best pays, and only for the marks that it passes.
    private static void Settle(Request request)
    {
        var (lord, boss, claimed) = (request.Lord, request.Body.ReadString(), request.Body.ReadUInt64());
        request.RequireLevel(OpeningLevels.Challenges);
        var believable = StrengthOf(request, lord.DayBossCorps) * (ulong)request.Data.DayBossDamagePerStrength;

        // A race that ran over midnight was against yesterday's boss.
        var damage = boss == BossOfToday(request) ? Math.Min(claimed, believable) : 0;
        var best = lord.DayBossBest;
        var gems = request
            .Data.DayBossTiers.Where(tier => tier.Damage > best && tier.Damage <= damage)
            .Sum(tier => tier.Gems);
        lord.DayBossBest = Math.Max(best, damage);

        request.Reply.Write(BossOfToday(request));
        request.Reply.Write(best);
        request.Reply.Write(damage);
        request.Reply.Write(gems > 0 ? request.Grant($"宝石X{gems}") : "");
    }

    private static void SendRanking(Request request)
    {
        var ranking = request
            .Transaction.SurveyLords()
            .Select(lord => (lord.Name, Score: ScoreOfToday(request.Transaction.For(lord))))
            .Where(row => row.Score > 0)
            .OrderByDescending(row => row.Score)
            .ToList();
        var reply = request.Reply;
        reply.Write(BossOfToday(request));
        reply.Write(request.Lord.DayBossBest);
        reply.Write((long)ranking.FindIndex(row => row.Name == request.Lord.Name));
        reply.Write(request.Lord.DayBossBest);
        WriteTiers(request.Data, reply);
        reply.Write(Math.Min(RankingLength, ranking.Count));
        foreach (var (name, score) in ranking.Take(RankingLength))
        {
            reply.Write(name);
            reply.Write(score);
        }
    }

    // A rival's luck is drawn from the date, so it needs no saving and holds all day.
    private static ulong ScoreOfToday(LordContext context)
    {
        var (lord, percents) = (context.Lord, context.Data.DayBossRivalPercent);
        if (!lord.IsRival)
            return lord.Day == context.Today ? lord.DayBossBest : 0;

        var luck = new Random(context.Today.DayNumber * lord.Id).Next(percents.Min(), percents.Max() + 1);
        return StrengthOf(context, lord.Corps) * (ulong)luck / 100;
    }

    private static ulong StrengthOf(LordContext context, IEnumerable<CorpsMember> corps) =>
        (ulong)corps.Sum(member => (long)context.ToRecord(context.General(member.General)).strength);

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
