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

    private static ulong TriangularPrice(int lv, int step) => (ulong)(lv == 1 ? step : (lv * (lv + 1) / 2 - lv) * step);
}
