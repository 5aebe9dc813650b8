/*
 * Levels up a general's weapon and swaps the weapon levels of two generals. After either change
 * the handler calls Relevel for the generals concerned, then tells the weapon screen if it is
 * open.
 */
using Korvun.Client.Screens.Heroes;

namespace Korvun.Client.Messages;

// The generals' weapons.
public sealed partial class CharacterMsg
{
    public void SubmitWeaponLvUp(string heroName) => Request(MsgId.WEAPON_LV_UP, heroName);

    /// <summary>The local server answers this one with as many levels as the lord can pay for.</summary>
    public void SubmitWeaponLvUp2(string heroName) => Request(MsgId.WEAPON_LV_UP2, heroName);

    public void SubmitWeaponLvSwap(string heroName1, string heroName2) =>
        Request(MsgId.WEAPON_LV_SWAP, heroName1, heroName2);

    [Handles(MsgId.WEAPON_LV_UP)]
    [Handles(MsgId.WEAPON_LV_UP2)]
    internal static void OnParseWeaponLvUp(TqNwkPacket reply)
    {
        var general = Lord.GetHero(reply.ReadString());
        // Read only to move on to the balance that follows.
        _ = reply.ReadUInt64();
        Lord.money = reply.ReadUInt64();
        // Without the general or his weapon the rest of the reply stays unread, which does no harm
        // because nothing is read after it.
        if (general?.instWeapon is { } weapon)
        {
            weapon.LvUp(reply.ReadUInt8(), BaseItem.ITEM_TYPE.装备, general.bsc.weapon);
            weapon.ExpMax = reply.ReadUInt64();
            Relevel(general);
        }
        UIWeaponHouse.Instance?.LvUpSuccess();
    }

    [Handles(MsgId.WEAPON_LV_SWAP)]
    internal static void OnParseWeaponLvSwap(TqNwkPacket reply)
    {
        var (first, second) = (Lord.GetHero(reply.ReadString()), Lord.GetHero(reply.ReadString()));
        if (first?.instWeapon is { } left && second?.instWeapon is { } right)
        {
            (left.Lv, right.Lv) = (right.Lv, left.Lv);
            (left.Exp, right.Exp) = (right.Exp, left.Exp);
            (left.ExpMax, right.ExpMax) = (right.ExpMax, left.ExpMax);
            Relevel(first);
            Relevel(second);
        }
        // This reply brings the price, not the balance. The cap keeps the unsigned money from
        // wrapping: a price of 150 against 100 held leaves 0.
        Lord.money -= Math.Min(Lord.money, reply.ReadUInt64());
        UIWeaponHouse.Instance?.LvSwapSuccess();
    }
}
