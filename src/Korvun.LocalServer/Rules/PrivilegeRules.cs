using static Korvun.Model.VipContext;

namespace Korvun.LocalServer.Rules;

/// <summary>The VIP privileges: so many free uses of an action, then so many paid ones at a rising price.</summary>
internal static class PrivilegeRules
{
    public static VipContext VipGrade(this LordContext context) => context.Data.VipGrades[context.Lord.VipLevel];

    public static VipData Privilege(this LordContext context, INFO_TYPE type) => context.VipGrade().vipDatas[(int)type];

    /// <summary>The uses made; none, if the privilege has a cool-down and that has passed.</summary>
    public static PrivilegeUse UsesOf(this LordContext context, INFO_TYPE type)
    {
        var use = context.Lord.PrivilegeUses.GetValueOrDefault(type);
        var cooldown = context.Privilege(type).cooldown;
        var hasCooled = cooldown > 0 && use.Free > 0 && context.MinutesSince(use) >= cooldown;
        return hasCooled ? use with { Free = 0, Paid = 0 } : use;
    }

    public static bool IsFreeNow(this LordContext context, INFO_TYPE type)
    {
        var (privilege, use) = (context.Privilege(type), context.UsesOf(type));
        return use.Free < privilege.freeNum
            && (privilege.freeDelta == 0 || context.MinutesSince(use) >= privilege.freeDelta);
    }

    /// <summary>
    /// Counts one use, free if one is due and else paid, or refuses. The push carries the balance as it is
    /// now, so call this before crediting anything that the client will add by itself.
    /// </summary>
    /// <param name="price">Charged in place of the privilege's own price, also for a free use.</param>
    public static void UsePrivilege(this LordContext context, INFO_TYPE type, long? price = null)
    {
        var (privilege, use) = (context.Privilege(type), context.UsesOf(type));
        var isFree = context.IsFreeNow(type);
        Require(isFree || use.Paid < privilege.extraNum, use.Free < privilege.freeNum ? NO_USE_TIME : USE_NUM_IS_ZERO);

        price ??= isFree ? 0 : privilege.GetExtraValue(use.Paid);
        context.Spend(CurrencyOf(type), price.Value);
        context.Lord.PrivilegeUses[type] = isFree
            ? new(use.Free + 1, use.Paid, context.Now)
            : use with
            {
                Paid = use.Paid + 1,
            };
        context.Push(MsgId.UPDATE_VIP_INFO2, push => context.WritePrivilege(push, type, withBalance: price > 0));
    }

    public static void WritePrivilege(this LordContext context, TqBuffer packet, INFO_TYPE type, bool withBalance)
    {
        var use = context.UsesOf(type);
        packet.WriteEnum(type);
        packet.Write(use.Free);
        packet.Write(use.Paid);
        packet.Write(use.LastFree == default ? "" : use.LastFree.ToWireText());
        packet.Write(withBalance ? 1u : 0u);
        if (withBalance)
            packet.Write((ulong)context.Lord.Wallet.Of(CurrencyOf(type)));
    }

    /// <summary>Gives back the day's uses. Free uses with a cool-down come back by that alone.</summary>
    public static void ResetDayPrivileges(this LordContext context)
    {
        var uses = context.Lord.PrivilegeUses;
        foreach (var (type, use) in uses.ToList())
            uses[type] = use with { Free = context.Privilege(type).cooldown > 0 ? use.Free : 0, Paid = 0 };
    }

    public static VipInfo VipRecord(this LordContext context) =>
        new()
        {
            lv = (byte)context.Lord.VipLevel,
            spendRmb = context.Lord.VipPoints,
            hasFirstBuy = context.Lord.HasFirstBuy,
            vipContext = context.VipGrade(),
            instInfos =
            [
                .. Enum.GetValues<INFO_TYPE>()[..PrivilegeCount]
                    .Select(context.UsesOf)
                    .Select(use => new VipInfo.InstInfo
                    {
                        useNum = use.Free,
                        buyNum = use.Paid,
                        lastFreeUseData = use.LastFree,
                    }),
            ],
        };

    private static Currency CurrencyOf(INFO_TYPE type) =>
        type is INFO_TYPE.招募刷新1 or INFO_TYPE.掠夺搜索 ? Currency.Gold : Currency.Gems;

    private static double MinutesSince(this LordContext context, PrivilegeUse use) =>
        (context.Now - use.LastFree).TotalMinutes;
}
