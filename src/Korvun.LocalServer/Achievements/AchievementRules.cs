/*
 * Keeps achievement progress on the lord and builds the records that show it. Achieve turns an
 * amount into a new total and hands it to AchieveUpTo, which stores and pushes only what exceeds
 * the stored value. The full list and the single push both use AchievementRecord, so they agree on
 * value and paid steps.
 */
using static Korvun.Model.AchievementInfo;

namespace Korvun.LocalServer.Achievements;

/// <summary>The lord's progress in the achievements. Each change is pushed.</summary>
internal static class AchievementRules
{
    public static void Achieve(this LordContext context, ACHIEVEMENT_TYPE type, long amount = 1) =>
        context.AchieveUpTo(type, context.Lord.AchievementValues.GetValueOrDefault(type) + amount);

    /// <summary>Raises an achievement that stands for a high mark, such as a level, if it is below it.</summary>
    public static void AchieveUpTo(this LordContext context, ACHIEVEMENT_TYPE type, long value)
    {
        // A missing entry counts as 0, so an amount of zero or less neither stores nor pushes
        // anything.
        if (value <= context.Lord.AchievementValues.GetValueOrDefault(type))
            return;
        // The sum is a long; a total past 4294967295 is stored as that limit instead of wrapping
        // round to a small number.
        context.Lord.AchievementValues[type] = uint.CreateSaturating(value);
        context.Push(MsgId.ACHIEVEMENT_UPDATE, push => AchievementInst.Read(context.AchievementRecord(type), push));
    }

    public static AchievementInfo AchievementsRecord(this LordContext context) =>
        new()
        {
            achievementList =
            [
                .. Enum.GetValues<ACHIEVEMENT_TYPE>()[..AchievementInfo.Count].Select(context.AchievementRecord),
            ],
        };

    private static AchievementInst AchievementRecord(this LordContext context, ACHIEVEMENT_TYPE type)
    {
        var record = new AchievementInst
        {
            type = type,
            value = context.Lord.AchievementValues.GetValueOrDefault(type),
            achievement = context.Data.Achievements[(int)type],
        };
        // With 2 steps paid, the first two flags become 1 and the others keep their initial value.
        record.completeFlags.AsSpan(0, context.Lord.AchievementStepsPaid.GetValueOrDefault(type)).Fill(1);
        return record;
    }
}
