/*
 * Handles three weapon messages: two raise a general's weapon for gold, by one level or by as many
 * as he can take, and one exchanges the levels of two generals. Both raising messages run through
 * Raise and differ only in its maximum, while NextPrice prices each step from the level reached so
 * far.
 */
namespace Korvun.LocalServer.Gear;

/// <summary>Raising a general's weapon, never past his own level, and swapping the levels of two.</summary>
internal sealed class WeaponFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.WEAPON_LV_UP, request => Raise(request, maxLevels: 1));
        routes.On(MsgId.WEAPON_LV_UP2, request => Raise(request, maxLevels: int.MaxValue));
        routes.On(MsgId.WEAPON_LV_SWAP, Swap);
    }

    private static void Raise(Request request, int maxLevels)
    {
        var (general, wallet) = (request.General(request.Body.ReadString()), request.Lord.Wallet);
        var (goldBefore, gained) = (wallet.Gold, 0u);
        Require(general.WeaponLevel < general.Level, WEAPON_LV_IS_MAX);
        // The first level is bought without looking at the purse, so a shortage is left to Spend;
        // later levels are tried only while the gold covers them. With a weapon at 3, a general at
        // 5 and ample gold, an unlimited request buys levels 4 and 5 and counts 2.
        do
        {
            request.Spend(Currency.Gold, NextPrice(general));
            general.WeaponLevel++;
        } while (++gained < maxLevels && general.WeaponLevel < general.Level && NextPrice(general) <= wallet.Gold);
        request.Count(StatisticsData.INFO_TYPE.武器升级, gained);

        request.Reply.Write(general.Name);
        request.Reply.Write(goldBefore - wallet.Gold);
        request.Reply.Write(wallet.Gold);
        request.Reply.Write((byte)general.WeaponLevel);
        request.Reply.Write(NextPrice(general));
    }

    private static void Swap(Request request)
    {
        var (left, right) = (request.General(request.Body.ReadString()), request.General(request.Body.ReadString()));
        Require(left.Name != right.Name, DATA_ERROR);
        // Each weapon must fit its new owner's level: a weapon at 8 cannot go to a general of
        // level 7.
        Require(left.WeaponLevel <= right.Level && right.WeaponLevel <= left.Level, WEAPON_LV_IS_MAX);
        (left.WeaponLevel, right.WeaponLevel) = (right.WeaponLevel, left.WeaponLevel);

        request.Reply.Write(left.Name);
        request.Reply.Write(right.Name);
        request.Reply.Write(0UL); // No message tells the client a base price, so it shows a swap as free.
    }

    private static ulong NextPrice(GeneralSave general) => BaseItem.GetWeaponLvUpMoney(general.WeaponLevel + 1);
}
