namespace Korvun.Model;

// The gold price of raising something to level lv. The screens show these and the server charges them.
public partial class BaseItem
{
    private const int WeaponPriceStep = 100;
    private const int SkillPriceStep = 50;

    public static ulong GetWeaponLvUpMoney(int lv) => TriangularPrice(lv, WeaponPriceStep);

    public static ulong GetSkillLvUpMoney(int lv) => TriangularPrice(lv, SkillPriceStep);

    public static ulong GetEquipLvUpMoney(int lv, int useLv) =>
        (ulong)(((lv + 2) * (lv + 1) * 0.5 - lv) * 100 * useLv * 0.5);

    /// <summary>The price of all the levels of a piece of gear from one to another.</summary>
    public static ulong GetEquipLvUpMoney(int fromLv, int toLv, int useLv)
    {
        var sum = 0UL;
        for (var lv = fromLv + 1; lv <= toLv; lv++)
            sum += GetEquipLvUpMoney(lv, useLv);
        return sum;
    }

    /// <summary>Taking a piece off costs eight tenths of what its levels have cost.</summary>
    public static ulong GetTakeOffMoney(int lv, int useLv) => GetEquipLvUpMoney(0, lv, useLv) * 8 / 10;

    /// <summary>Where an automatic level-up ends: below the cap, and with more gold left than its last level cost.</summary>
    public static int GetAutoLevel(int lv, int cap, int useLv, ulong gold)
    {
        for (var spent = 0UL; lv + 1 < cap; lv++)
        {
            var price = GetEquipLvUpMoney(lv + 1, useLv);
            spent += price;
            if (spent + price >= gold)
                break;
        }
        return lv;
    }

    private static ulong TriangularPrice(int lv, int step) => (ulong)(lv == 1 ? step : (lv * (lv + 1) / 2 - lv) * step);
}
