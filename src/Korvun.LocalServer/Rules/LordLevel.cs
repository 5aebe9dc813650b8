/*
 * Keeps the lord's experience as the remainder within his present level and turns any surplus into
 * levels. AddLordExp is the entry point: it settles levels first, then stamina, then sends the
 * push that WriteExp fills, and only then updates the level counter and notifies the features.
 * Levels count from 1, so a level's row sits at index level - 1.
 */
namespace Korvun.LocalServer.Rules;

/// <summary>The lord's experience and level, which the client learns only from the push.</summary>
internal static class LordLevel
{
    public static LevelRow LevelRow(this LordContext context) => context.Data.Levels[context.Lord.Level - 1];

    public static void RequireLevel(this LordContext context, int level) =>
        Require(context.Lord.Level >= level, NOT_ENOUGH_LEVEL);

    /// <summary>A level-up's push carries the stamina, so add any that the client adds by itself afterwards.</summary>
    public static void AddLordExp(this LordContext context, long amount)
    {
        // Grant passes 0 when a reward holds no lord experience, and then nothing is pushed.
        if (amount <= 0)
            return;
        var lord = context.Lord;
        var before = lord.Level;
        // The body pays with the present level's row before the level rises. With rows of 100 and
        // 150, 280 experience at level 1 leaves 180 at level 2, then 30 at level 3.
        for (
            lord.Exp += amount;
            lord.Level < context.Data.MaxLevel && lord.Exp >= context.LevelRow().LordExp;
            lord.Level++
        )
            lord.Exp -= context.LevelRow().LordExp;
        // Only matters at the top level, where the loop stops with experience left over; it is
        // capped at that row's amount.
        lord.Exp = Math.Min(lord.Exp, context.LevelRow().LordExp);

        var gained = lord.Level - before;
        // Comes before the push, since WriteExp sends the resulting stamina.
        if (gained > 0)
            context.AddStamina(gained * context.Data.Stamina.PerLordLevel);
        context.Push(MsgId.ADD_DIGNITARY, push => context.WriteExp(push, amount, hasLevelled: gained > 0));
        if (gained == 0)
            return;
        context.CountUpTo(StatisticsData.INFO_TYPE.主公等级, lord.Level);
        context.Tell(feature => feature.OnLevelUp(context));
    }

    public static void WriteLevelRow(this LordContext context, TqBuffer packet, int level)
    {
        var row = context.Data.Levels[level - 1];
        Mansion.UpdateData.Read(
            new()
            {
                lv = row.Level,
                money = row.LordExp,
                heroCount = row.Generals,
                mmCount = row.Girls,
            },
            packet
        );
    }

    private static void WriteExp(this LordContext context, TqBuffer push, long amount, bool hasLevelled)
    {
        var lord = context.Lord;
        push.Write(uint.CreateSaturating(amount));
        push.Write((uint)lord.Exp);
        // This flag tells the reader whether the level block follows.
        push.Write(hasLevelled);
        if (!hasLevelled)
            return;
        push.Write((byte)lord.Level);
        context.WriteLevelRow(push, lord.Level);
        // The panel shows the "next" row as the one just reached.
        push.Write(true);
        context.WriteLevelRow(push, lord.Level);
        // Also restarts the refill clock in the save.
        context.WriteStamina(push);
    }
}
