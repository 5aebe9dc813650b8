namespace Korvun.LocalServer.Rules;

/// <summary>Stamina, which comes back by the same rule as on the client, so that the two show the same number.</summary>
internal static class LordStamina
{
    /// <summary>The stamina now.</summary>
    public static int Stamina(this LordContext context)
    {
        var (stored, rules) = (context.Lord.StoredStamina, context.Data.Stamina);
        return stored >= rules.Max ? stored : (int)Math.Min(rules.Max, stored + context.RefillsDue() * rules.Refill);
    }

    public static void SpendStamina(this LordContext context, int cost)
    {
        Require(context.Stamina() >= cost, NOT_ENOUGH_ACTION);
        context.AddStamina(-cost);
    }

    /// <summary>Gifts and purchases may go beyond the maximum.</summary>
    public static void AddStamina(this LordContext context, long amount) =>
        (context.Lord.StoredStamina, context.Lord.StaminaTime) = (
            int.CreateSaturating(context.Stamina() + amount),
            context.RefillStart()
        );

    /// <summary>Writes the stamina. The client starts its next refill afresh when it reads that, and so do we.</summary>
    public static void WriteStamina(this LordContext context, TqBuffer packet)
    {
        (context.Lord.StoredStamina, context.Lord.StaminaTime) = (context.Stamina(), context.Now);
        packet.Write((float)context.Lord.StoredStamina);
    }

    public static ActionData StaminaRecord(this LordContext context)
    {
        var (rules, purchases) = (context.Data.Stamina, context.UsesOf(VipContext.INFO_TYPE.购买体力));
        var offer = context.Privilege(VipContext.INFO_TYPE.购买体力);
        return new()
        {
            maxNum = rules.Max,
            raiseTime = rules.RefillMinutes,
            raiseNum = rules.Refill,
            buyActValue = rules.Purchase,
            buyMaxGold = ushort.CreateSaturating(offer.extraValue),
            buyMaxNum = byte.CreateSaturating(offer.freeNum + offer.extraNum),
            useFlags = [rules.NormalLevel, rules.EliteLevel],
            hostLvUpRaiseNum = rules.PerLordLevel,
            curNum = context.Stamina(),
            curBuyNum = byte.CreateSaturating(purchases.Free + purchases.Paid),
            lastUseTime = context.RefillStart(),
        };
    }

    private static long RefillsDue(this LordContext context) =>
        Math.Max(0, (long)(context.Now - context.Lord.StaminaTime).TotalMinutes / context.Data.Stamina.RefillMinutes);

    private static DateTime RefillStart(this LordContext context) =>
        context.Stamina() >= context.Data.Stamina.Max
            ? context.Now
            : context.Lord.StaminaTime.AddMinutes(context.RefillsDue() * context.Data.Stamina.RefillMinutes);
}
