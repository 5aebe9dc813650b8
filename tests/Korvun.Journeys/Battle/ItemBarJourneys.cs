/*
 * Checks the item bar from picking up to casting, cancelling and discarding. The tests lay items
 * and an enemy on a sketched floor, tap the slots and their buttons, and compare the slots, the
 * enemy's life and the room's SkillMode, which is on while an aim is awaited. Items started
 * through UseBought come from outside the bar but share the same aiming, so both ways are also
 * mixed.
 */
using Korvun.Client.Battle;

namespace Korvun.Journeys.Battle;

public sealed class ItemBarJourneys
{
    [Fact]
    public void ItemsStackAreAimedAndAreSpentOnlyWhenCast() =>
        Journey.Run(game =>
        {
            var room = game.StartUncovered(
                "出 . 董卓\n孔明灯 定身符\n入 烈火符 烈火符 金疮药 杜康酒",
                stage => stage.lv = 10
            );
            var (slot, boss) = (room.ItemSlots[0], room.VisibleEnemy[0]);
            // Two 烈火符 share a slot and three other kinds fill the rest, so the sixth item is
            // refused and stays on the floor as the single object left.
            game.PickUp((1, 0), (2, 0), (3, 0), (4, 0), (0, 1), (1, 1));
            Assert.True(game.Sees("2", slot));
            Assert.True(game.Sees("道具已满!"));
            Assert.Single(room.mNpc, obj => obj.Exists());

            game.Tap("ItemSlot1");
            game.Tap("取消");
            game.Tap("ItemSlot1");
            game.Tap("使用");
            game.UntilSeen("请在战场上选择目标");
            game.Tap("取消");
            Assert.False(room.SkillMode);

            game.Tap("ItemSlot1");
            game.Tap("使用");
            game.UntilSeen("请在战场上选择目标");
            // An empty cell is refused without ending the aim, so the next tap can still choose
            // the boss.
            game.TapCell(4, 5);
            game.UntilSeen("请选择敌人!");
            game.TapCell(2, 2);
            game.Until(() => boss.HP < boss.MaxLife);
            game.Tap("取消");
            game.Until(() => game.Sees("1", slot));

            game.Tap("ItemSlot1");
            game.Wait(3);
            // Clears the whole slot, which makes room for the item refused earlier.
            game.Tap("丢弃");
            Assert.Null(slot.item);
            Assert.False(game.Sees("取消"));
            game.PickUp((1, 1));
            Assert.True(slot.Holds("定身符"));
        });

    [Fact]
    public void AnItemWithoutAimAsksFirstAndOneWithoutATargetIsKept() =>
        Journey.Run(game =>
        {
            var room = game.StartBattle(". . . 野狼 出\n.\n金疮药 入 震雷咒");
            var lead = room.HeroDate!;
            // Each cell is named twice, as this floor is still covered: once to open it, once to
            // take what lies there.
            game.PickUp((0, 0), (0, 0), (2, 0), (2, 0));
            lead.HP = 1;
            game.Tap("ItemSlot1");
            game.Tap("使用");
            game.Wait(2);
            // Two seconds without an answer heal nothing; only the confirmation does.
            Assert.Equal(1, lead.HP);
            game.Tap("确定");
            game.UntilGone("金疮药");
            Assert.True(lead.HP > 1);
            Assert.Null(room.ItemSlots[0].item);

            game.Tap("ItemSlot2");
            game.Tap("使用");
            game.Tap("确定");
            // No enemy has been uncovered, so the use fails and the count stays 1.
            game.UntilSeen("请选择敌人!");
            Assert.Equal(1, room.ItemSlots[1].count);
            Assert.False(itemLogic.For("震雷咒").CheckItemUseable());
        });

    [Fact]
    public void ABoughtItemsAimSurvivesAnotherUseAndEndsWithTheLastEnemy() =>
        Journey.Run(game =>
        {
            var room = game.StartUncovered("出 . 董卓\n.\n入 金疮药", stage => stage.lv = 10);
            var boss = room.VisibleEnemy[0];
            game.PickUp((1, 0));
            itemLogic.UseBought("烈火符");
            game.Tap("ItemSlot1");
            game.Tap("使用");
            // Cancelling the bar's item must leave the bought one's aim in place, which the next
            // tap then uses.
            game.Tap("取消");
            game.TapCell(2, 2);
            game.Until(() => boss.HP < boss.MaxLife && !room.SkillMode);

            itemLogic.UseBought("烈火符");
            game.Until(() => room.SkillMode);
            // The last target dies during the aim, so the aim ends by itself and the unspent item
            // moves into the next free slot.
            boss.Hurt(boss.MaxLife, BaseEquip.TYPE.真实, "", null);
            game.Until(() => !room.SkillMode);
            Assert.True(room.ItemSlots[1].Holds("烈火符"));
        });

    [Fact]
    public void EveryBoughtItemIsCastAndCleansUpAfterItself() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            foreach (var name in BaseItem.InventoryList.Keys.ToList())
            {
                var room = game.StartUncovered("出 . 董卓\n.\n入", stage => stage.lv = 10);
                Assert.True(itemLogic.For(name).CheckItemUseable(), name);
                itemLogic.UseBought(name);
                // A use without a View belongs to no slot, which tells the bought item apart.
                var use = game.Find<itemLogic>(found => found.View is null);
                game.Wait(0.1f);
                // Items that need no target are already casting by now; the others wait for the
                // tap on the boss.
                if (room.SkillMode)
                {
                    game.TapCell(2, 2);
                }

                Assert.Equal(itemLogic.Use.Casting, use.State);
                game.Until(() => use.IsDestroyed);
                Assert.False(room.SkillMode || room.HeroDate!.IsCastSkill, name);
            }
        });
}
