/*
 * Stages small battles from maps written as text, then takes objects from the board or opens
 * panels over it. StartUncovered or StartBattle builds the stage, with an optional callback that
 * alters it, and PickUp or TapAt then works on cells given as (column, row). Rows count from zero
 * at the bottom line of the map.
 */
using Korvun.Client.Battle;
using static Korvun.Model.BaseStage;

namespace Korvun.Gallery.Pages;

/// <summary>What lies on the board, the item bar with its panel, and the review of a battle.</summary>
internal static class PickUpPages
{
    /// <summary>
    /// Five lines of five cells, so row 0 is the line with 入 and row 4 the one with 出. AddGear
    /// relies on the row above them being free.
    /// </summary>
    private const string Wares = """
        出 障 金 血 钥
        箱>金 轮 关羽将魂 狂战护卫#Ⅲ 万能宝珠
        红宝珠 蓝宝珠 绿宝珠 黄宝珠 箱>赵云将魂
        金疮药 烈火符 孔明灯 定身符 黄巾兵
        入 . . 落石 野狼
        """;

    [Page("pickups-objects")]
    public static void Objects(GameDriver game)
    {
        game.StartUncovered(Wares, AddGear);
        game.Wait(3);
    }

    [Page("pickups-taking")]
    public static void Taking(GameDriver game)
    {
        game.StartUncovered(Wares);
        // Counted from the bottom, these cells hold 箱>赵云将魂, 金疮药, 血 and 金. Moving a line of Wares
        // changes what is taken.
        foreach (var (column, row) in ((int, int)[])[(4, 2), (0, 1), (3, 4), (2, 4)])
        {
            game.TapAt(BattleLayout.CellCentre(column, row));
        }
    }

    [Page("pickups-item-panel", "ItemSlot1", false)]
    [Page("pickups-item-confirm", "ItemSlot1", true)]
    [Page("pickups-item-aim", "ItemSlot2", true)]
    public static void Items(GameDriver game, string slot, bool use)
    {
        game.StartUncovered("出 . 野狼 黄巾兵\n入 金疮药 金疮药 烈火符 孔明灯");
        // Row 0 is the lower line, so these are the four items to the right of 入. They must be in
        // the bag before a slot can be tapped.
        game.PickUp((1, 0), (2, 0), (3, 0), (4, 0));
        game.Tap(slot);
        if (use)
        {
            game.Tap("使用");
        }

        game.Wait(0.4f);
    }

    [Page("pickups-review", true)]
    [Page("pickups-review-empty", false)]
    public static void Review(GameDriver game, bool isFull)
    {
        // The empty variant differs from the start: its board stays covered, gets no gear and has
        // nothing taken from it.
        var room = isFull ? game.StartUncovered(Wares, AddGear) : game.StartBattle(Wares);
        if (isFull)
        {
            // Takes 关羽将魂, 金 and the first four pieces from AddGear; 坟墓 at (4, 5) is left alone.
            game.PickUp((2, 3), (2, 4), (0, 5), (1, 5), (2, 5), (3, 5));
            room.AddSpoil("巨盾护卫", 2);
            room.Deaders.Add(new(0, "山贼", NPC_TYPE.怪物));
            room.HeroDate?.BattleState = new(GuarderLogic.BATTLE_STATE.暴击姿态, 35);
            Mansion.Lord.MMFormation.AddRange(Mansion.Lord.ServantNpces.Values);
            Mansion.Lord.curHostSkill = BaseItem.HostSkillList.Keys.First();
            room.initMasterSkill();
        }

        game.Tap("战利品");
        game.Wait(0.5f);
    }

    [Page("pickups-stage")]
    public static void Stage(GameDriver game)
    {
        game.StartBattle(
            "出 张角\n.\n入",
            stage => (stage.name, stage.description) = ("广宗之战", "黄巾主力据守广宗，张角亲自坐镇。")
        );
        game.Tap("层数 1/1");
        game.Wait(0.5f);
    }

    [Page("pickups-orbs", "红宝珠", BATTLE_TYPE.智勇夺金, 4)]
    [Page("pickups-souls", "狂战护卫#Ⅲ", BATTLE_TYPE.征募卫兵, 3)]
    [Page("pickups-souls-complete", "狂战护卫#Ⅲ", BATTLE_TYPE.征募卫兵, 4)]
    public static void Quest(GameDriver game, string item, BATTLE_TYPE type, int taken)
    {
        game.StartUncovered(
            $"出 轮 . . 野狼\n{item} {item} {item} {item} {item}\n入",
            stage => stage.battleType = type
        );
        // Takes the first cells of the middle row, so a count of 3 means (0, 1), (1, 1) and (2,
        // 1). The row holds five, which bounds the count.
        game.PickUp([.. Enumerable.Range(0, taken).Select(column => (column, 1))]);
    }

    /// <summary>
    /// GetIndex counts from one, row first: GetIndex(6, 1) is the cell that PickUp calls (0, 5).
    /// First and Last throw if their item list is empty.
    /// </summary>
    private static void AddGear(BaseStage stage) =>
        stage.NpcInfos.AddRange([
            new(GetIndex(6, 1), BaseItem.AmuletItemList.Keys.First(), NPC_TYPE.护符),
            new(GetIndex(6, 2), BaseItem.JewelryItemList.Keys.Last(), NPC_TYPE.饰品),
            new(GetIndex(6, 3), BaseItem.BootsItemList.Keys.First(), NPC_TYPE.靴子),
            new(GetIndex(6, 4), BaseItem.SynthesisItemList.Keys.First(), NPC_TYPE.碎片),
            new(GetIndex(6, 5), "坟墓", NPC_TYPE.坟墓),
        ]);
}
