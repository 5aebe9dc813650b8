/*
 * Covers worn gear, weapons and their costs through client requests against a prepared mid-game
 * lord. The refusal test sends many forbidden requests and compares the saves before and after;
 * the others check the exact stock and wallet left by a permitted one.
 */
using static Korvun.Model.BaseItem;

namespace Korvun.LocalServer.Tests.Gear;

public sealed class GearTests : IDisposable
{
    /// <summary>
    /// Requests carry the item type as an unsigned number, so the enum is cast once here.
    /// </summary>
    private const uint Amulet = (uint)ITEM_TYPE.护符;

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void RefusesWhatTheLordMayNotDoAndChangesNothing()
    {
        // Sets up the shortages that the refusals below rely on; changing one value can turn
        // another refusal into a success.
        var client = Join(context =>
        {
            context.General("关平").Level = 1;
            context.General("关平").WeaponLevel = 1;
            context.General("赵云").Gear[GearSlot.Amulet.Index] = new("义军木符", Level: 5);
            context.Lord.Items.Remove("天命金锁");
            context.Lord.Items.Remove("虎贲扳指");
            context.Lord.Wallet[Currency.Gold] = 10;
            // One gem below the price tests the exact limit: ATT_XILIAN must be refused with
            // NOT_ENOUGH_GOLD, whereas missing gold gives NOT_ENOUGH_MONEY.
            context.Lord.Wallet[Currency.Gems] = Refining.RerollGems - 1;
        });
        (MSG_ERROR Code, uint Id, object[] Fields)[] refusals =
        [
            (NO_THIS_HERO, MsgId.AMULET_CHANGE, ["吕布", "义军木符"]),
            (NOT_FOUND_EQUIP, MsgId.AMULET_CHANGE, ["关羽", "义军草鞋"]),
            (NOT_FOUND_EQUIP, MsgId.AMULET_CHANGE, ["关羽", "天命金锁"]),
            (NOT_FOUND_EQUIP, MsgId.AMULET_CHANGE, ["关平", ""]),
            (NOT_ENOUGH_CONDITION, MsgId.AMULET_CHANGE, ["赵云", ""]),
            (NOT_ENOUGH_LEVEL, MsgId.AMULET_CHANGE, ["关平", "卧龙锦囊"]),
            (EQUIP_LV_IS_MAX, MsgId.EQUIP_LV_UP, [Amulet, "赵云"]),
            (NOT_ENOUGH_MONEY, MsgId.EQUIP_LV_UP_AUTO, [Amulet, "关羽"]),
            (DATA_ERROR, MsgId.EQUIP_LV_UP, [(uint)ITEM_TYPE.将魂, "关羽"]),
            (NOT_FOUND_EQUIP, MsgId.EQUIP_UNDO, [Amulet, "赵云", "天命金锁"]),
            (NOT_ENOUGH_MONEY, MsgId.EQUIP_UNDO, [Amulet, "赵云", "义军木符"]),
            (NOT_ENOUGH_COUNT, MsgId.SALE_EQUIP, ["天命金锁"]),
            (NOT_ENOUGH_COUNT, MsgId.ITEM_SYNTHESIS, ["太平念珠碎片"]),
            (NOT_ENOUGH_COUNT, MsgId.ITEM_SYNTHESIS, ["赤兔碎片"]),
            (WEAPON_LV_IS_MAX, MsgId.WEAPON_LV_UP, ["关平"]),
            (NOT_ENOUGH_MONEY, MsgId.WEAPON_LV_UP2, ["关羽"]),
            (WEAPON_LV_IS_MAX, MsgId.WEAPON_LV_SWAP, ["关羽", "关平"]),
            (NOT_ENOUGH_GOLD, MsgId.ATT_XILIAN, ["关羽"]),
            (NOT_ENOUGH_GOLD, MsgId.Change_XILIAN, ["关羽", "赵云"]),
            (NOT_ENOUGH_CONDITION, MsgId.Change_XILIAN, ["关平", "赵云"]),
            (NOT_ENOUGH_TIME, MsgId.COLLECT_PILL, []),
            (NOT_ENOUGH_MONEY, MsgId.UPDATE_STOVE_COMPLETE, []),
        ];
        // Taken after joining, so that changes made by the login itself do not count.
        var before = _server.Saves();

        Assert.All(refusals, refusal => Assert.Equal(refusal.Code, client.Refused(refusal.Id, refusal.Fields)));
        // One comparison covers all requests. As none may change anything, they also do not affect
        // each other and their order does not matter.
        Assert.Equal(before, _server.Saves());
    }

    [Fact]
    public void APieceTakenOffReturnsToTheStockAndAReplacedOneMelts()
    {
        var client = Join(context => context.General("赵云").Gear[GearSlot.Amulet.Index] = new("天命金锁"));
        var before = _server.Lord().Wallet;

        client.Ask(MsgId.EQUIP_UNDO, Amulet, "关羽", "天命金锁");
        // Undoing costs eight tenths of the summed amounts: 3,900 * 8 / 10 = 3,120 gold.
        Assert.Equal(before.Gold - ((600 + 1200 + 2100) * 8 / 10), _server.Lord().Wallet.Gold);
        Assert.Equal(4, _server.Lord().Items.CountOf("天命金锁"));

        // Taking a piece off with an empty name pays no DevelopRes, since the piece goes back to
        // the stock whole and the count rises from 4 to 5.
        Assert.Equal(before.DevelopRes, client.Ask(MsgId.AMULET_CHANGE, "赵云", "").ReadInt32());
        Assert.Equal(5, _server.Lord().Items.CountOf("天命金锁"));

        client.Ask(MsgId.JEWELRY_CHANGE, "关羽", "义军铜戒");
        Assert.Equal(3, _server.Lord().Items.CountOf("天命玉玺"));
        // Replacing a piece does pay: DevelopRes grows by 9, while the stock of 天命玉玺 is checked to
        // show that the old piece did not return there.
        Assert.Equal(before.DevelopRes + 6 + 3, _server.Lord().Wallet.DevelopRes);
        // Compares the whole saved piece, so the new ring must start with the default values of
        // GearSave.
        Assert.Equal(new GearSave("义军铜戒"), _server.Lord().Generals["关羽"].Gear[GearSlot.Jewelry.Index]);
    }

    [Fact]
    public void AWeaponRisesAsFarAsTheGoldGoes()
    {
        var client = Join(context =>
        {
            context.General("关羽").WeaponLevel = 1;
            // 999 gold pays 100 for level 2 and 300 for level 3; the remaining 599 does not reach
            // the next price, so the weapon stops at 3.
            context.Lord.Wallet[Currency.Gold] = 100 + 300 + 599;
        });

        client.Ask(MsgId.WEAPON_LV_UP2, "关羽");

        Assert.Equal((3, 599UL), (_server.Lord().Generals["关羽"].WeaponLevel, _server.Lord().Wallet.Gold));
    }

    private TestClient Join(Action<LordContext> prepare) => _server.JoinMidGame(adjust: prepare);
}
