/*
 * Turns events in a lord's life into achievement progress, and pays one achievement step per
 * request. The hooks for creation, level-up, earnings and counters feed the extension methods of
 * AchievementRules, which store the value and push it; PayNextStep then compares the stored value
 * with the aim of the next step. Progress and paid steps are kept apart on the lord, so paying a
 * step never lowers the progress.
 */
using static Korvun.Model.AchievementInfo;
using static Korvun.Model.StatisticsData;

namespace Korvun.LocalServer.Achievements;

/// <summary>Pays the achievements, and moves those that follow from the shared rules; features move their own.</summary>
internal sealed class AchievementFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(
            MsgId.GET_ACHIEVEMENT_LIST,
            request => AchievementInfo.Read(request.AchievementsRecord(), request.Reply)
        );
        routes.On(MsgId.ACHIEVEMENT_COMPLETE, PayNextStep);
    }

    public override void OnLordCreated(LordContext context)
    {
        OnLevelUp(context);
        // Sets the starting count. OnCounted adds later generals on top of it, so without this
        // line the value would lag behind by those held at creation.
        context.AchieveUpTo(ACHIEVEMENT_TYPE.高手如云, context.Lord.Generals.Count);
    }

    public override void OnLevelUp(LordContext context) =>
        context.AchieveUpTo(ACHIEVEMENT_TYPE.声名鹊起, context.Lord.Level);

    public override void OnEarned(LordContext context, Currency currency, long amount)
    {
        if (currency is Currency.Gold or Currency.Stones)
            context.Achieve(currency == Currency.Gold ? ACHIEVEMENT_TYPE.采金专家 : ACHIEVEMENT_TYPE.炼石达人, amount);
    }

    public override void OnCounted(LordContext context, INFO_TYPE counter, uint amount)
    {
        if (counter is INFO_TYPE.斗将 or INFO_TYPE.收集武将)
            context.Achieve(counter == INFO_TYPE.斗将 ? ACHIEVEMENT_TYPE.群雄逐鹿 : ACHIEVEMENT_TYPE.高手如云, amount);
    }

    private static void PayNextStep(Request request)
    {
        var (lord, type) = (request.Lord, request.Body.ReadEnum<ACHIEVEMENT_TYPE>());
        var achievement = request.Data.Achievements.ElementAtOrDefault((int)type) ?? throw Refuse(DATA_ERROR);
        // The number of steps paid is also the index of the next: with 2 paid, the third aim and
        // reward apply, the reply carries 2 and the save moves on to 3.
        var step = lord.AchievementStepsPaid.GetValueOrDefault(type);
        Require(step < AchievementData.StepCount, HAS_RECIEVE_REWARD);
        Require(lord.AchievementValues.GetValueOrDefault(type) >= achievement.aims[step], NOT_ENOUGH_CONDITION);

        // Only the entry's count is used, and Single throws unless there is exactly one entry.
        // This runs before the save changes, so a bad reward leaves the step unpaid.
        var gems = RewardEntry.Parse(achievement.rewards[step]).Single().Count;
        lord.AchievementStepsPaid[type] = step + 1;
        request.Earn(Currency.Gems, gems);
        request.Reply.Write(step);
        request.Reply.Write(gems);
    }
}
