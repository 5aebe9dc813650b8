/*
 * Shows the gift plans, pays out their gifts and redeems gift codes. No plan state is stored:
 * PlanRecord works out a lord's current window from his creation day each time, and GiftsTaken
 * holds only when a gift was last taken. The list, the daily check and PayGift all rely on that
 * one calculation, so what is shown and what is paid agree. Codes go a separate way, through
 * CodesUsed.
 */
namespace Korvun.LocalServer.Gifts;

/// <summary>The gift plans, whose windows count from the day a lord was made, and the gift codes.</summary>
internal sealed class GiftFeature : Feature
{
    // A plan that never ends is sent as ending this long after today.
    private const int OpenEndedDays = 365;

    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_GIFT_LIST, request => WritePlans(request, request.Reply));
        routes.On(MsgId.GET_GIFT, PayGift);
        routes.On(MsgId.GET_GIFT_CDKEY, Redeem);
    }

    public override void OnNewDay(LordContext context)
    {
        // A start date of today means that a repeating plan has just begun a new round, or that
        // the lord was made today.
        if (context.Data.GiftPlans.Any(offer => PlanRecord(context, offer).startDate == context.Now.Date))
            PushPlans(context);
    }

    /// <summary>A client asks only once, so it has to be told when a plan starts over or the rank changes.</summary>
    public static void PushPlans(LordContext context) =>
        context.Push(MsgId.GET_GIFT_LIST, push => WritePlans(context, push));

    private static void WritePlans(LordContext context, TqBuffer packet)
    {
        packet.WriteList(context.Data.GiftPlans.Select(offer => PlanRecord(context, offer)), GiftPlan.Read);
        packet.Write(RankOf(context));
    }

    // The place on the corps ladder that the 斗将 screen shows; 0 for a lord who is not on it.
    private static long RankOf(LordContext context) => context.Lord.CorpsRank;

    private static GiftPlan PlanRecord(LordContext context, GiftOffer offer)
    {
        var firstDay = context.Lord.CreatedAt.Date;
        // Whole days since midnight of the creation day, held at 0 should the clock stand before
        // it.
        var age = Math.Max(0, (context.Now - firstDay).Days);
        // At age 17 a plan repeating every 7 days is in the round that began on day 14 and lasts
        // 7. An open-ended plan starts on day 0 and lasts 17 + 365 = 382 days, so its end moves
        // along with today.
        var (startDays, days) = offer.RepeatsAfterDays is { } period
            ? (age - age % period, period)
            : (0, age + OpenEndedDays);
        var (name, start) = (offer.Type.ToString(), firstDay.AddDays(startDays));
        // A gift counts as taken only if its time falls in the current round. A new round
        // therefore reopens it without clearing anything, and a gift never taken yields the
        // default date, which lies before any start.
        return new()
        {
            name = name,
            startDays = startDays,
            durationDays = days,
            startDate = start,
            overDate = start.AddDays(days),
            giftList =
            [
                .. offer.Gifts.Select(gift => new GiftPlan.GiftDataCheck
                {
                    gift = gift,
                    hasRecieve = context.Lord.GiftsTaken.GetValueOrDefault(name + gift.key) >= start,
                }),
            ],
        };
    }

    private static void PayGift(Request request)
    {
        var (name, key) = (request.Body.ReadString(), request.Body.ReadString());
        var offer = request.Data.GiftPlans.FirstOrDefault(plan => $"{plan.Type}" == name) ?? throw Refuse(DATA_ERROR);
        var plan = PlanRecord(request, offer);
        var entry = plan.giftList.Find(entry => entry.gift.key == key) ?? throw Refuse(DATA_ERROR);
        Require(!entry.hasRecieve, HAS_GET_GIFT);
        Require(request.Now >= plan.startDate, PLAN_NOT_START);
        Require(IsEarned(request, offer.Type, plan.startDate, entry.gift.useValue), NOT_ENOUGH_CONDITION);

        // The key must be built as in PlanRecord, plan name and then gift key, or the gift would
        // stay open.
        request.Lord.GiftsTaken[name + key] = request.Now;
        request.GrantAndReply(entry.gift.reward);
    }

    /// <summary>
    /// The goal's meaning depends on the plan. For 封测 it is an exact day, so goal 2 pays only two
    /// days after the start and a missed day is lost. For 竞技 a smaller rank is better, and 0 means
    /// unranked and fails. Types without a case of their own compare the lord's total of 招募.
    /// </summary>
    private static bool IsEarned(LordContext context, GiftPlan.PLAN_TYPE type, DateTime start, int goal) =>
        type switch
        {
            GiftPlan.PLAN_TYPE.封测 => start.AddDays(goal) == context.Now.Date,
            GiftPlan.PLAN_TYPE.冲级 => context.Lord.Level >= goal,
            GiftPlan.PLAN_TYPE.竞技 => RankOf(context) is > 0 and var rank && rank <= goal,
            GiftPlan.PLAN_TYPE.战力 => context.TotalStrength() >= goal,
            _ => context.Lord.TotalCounters.GetValueOrDefault(StatisticsData.INFO_TYPE.招募) >= goal,
        };

    private static void Redeem(Request request)
    {
        // Input is trimmed and upper-cased but the data is not, so a code with lower-case letters
        // in the data could never match.
        var code = request.Body.ReadString().Trim().ToUpperInvariant();
        var gift = request.Data.GiftCodes.FirstOrDefault(entry => entry.Code == code) ?? throw Refuse(INVALID_CDKEY);
        // One code of each kind per lord; the refusal tells a repeated code from a different one
        // of the same kind.
        if (request.Lord.CodesUsed.TryGetValue(gift.Kind, out var used))
            throw Refuse(used == code ? HAS_GET_CDKEY_GIFT : HAS_GET_CDKEY_TYPE);

        request.Lord.CodesUsed[gift.Kind] = code;
        request.GrantAndReply(gift.Reward);
    }
}
