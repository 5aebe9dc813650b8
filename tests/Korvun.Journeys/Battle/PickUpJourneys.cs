/*
 * Plays battles on small boards drawn as text and checks what picking things up does to the room's
 * money, spoils, item bar and leader. A test lays out a board, picks up cells through the driver,
 * then compares the room's state and the texts on screen. The last line of a drawn board is row 0,
 * so a cell is written as its column and then its row counted from the bottom. StopAt serves the
 * boards with wheels, while OnBar and Orbs read the bar and the scene anew at each call. The order
 * of the picks matters, since sets and sums build on what went before.
 */
using Korvun.Client.Battle;
using Korvun.Client.Screens.Campaign;
using static Korvun.Model.BaseStage;

namespace Korvun.Journeys.Battle;

public sealed class PickUpJourneys
{
    [Fact]
    public void SpoilsFlyToTheBoxAndShowInTheReview() =>
        Journey.Run(game =>
        {
            // At level 3 a pile of gold is worth 30. The piles lie at (0, 1), (1, 1) and (2, 0),
            // and "箱>关羽将魂" is a chest that holds a soul of 关羽.
            var room = game.StartUncovered(
                "出 . 野狼\n金 金 箱>关羽将魂 关羽将魂 赵云将魂\n入 箱 金",
                stage => stage.lv = 3
            );
            game.TapAt(BattleLayout.CellCentre(0, 1));
            Assert.True(game.Sees("30", Scenes.Find("fx_coin")));
            room.additonGoldGain_percent = 5;
            game.PickUp((1, 1));
            // The first pile paid 30 before the bonus was set. With 5 percent the second is worth
            // 31.5, of which 31 are paid: 30 + 31 = 61.
            Assert.Equal(61u, room.mFightresult.money);
            // GainGold returns the amount and leaves the room's money alone: the review further
            // down still shows 61.
            Assert.Equal(11u, room.GainGold(10));

            // The first pick at (2, 1) opens the chest and the second takes the soul out of it.
            // The order of PickItems is checked too: 赵云 stands first although a soul of 关羽 was
            // picked before his.
            game.PickUp((2, 1), (2, 1), (4, 1), (3, 1), (1, 0));
            Assert.Equal([new("赵云将魂", 1), new("关羽将魂", 2)], room.PickItems);
            // The one thing left is the pile at (2, 0), which is paid out at the exit below.
            Assert.Single(room.mNpc, obj => obj.Exists());

            // The token goes out with a count of 0, and the review says so.
            room.AddSpoil("令牌", 0);
            room.AddSpoil("令牌", 0);
            Assert.Equal(0, Assert.Single(room.PickItems, pick => pick.name == "令牌").count);

            game.Tap("战利品");
            var review = game.Find<CheckBattleItem>();
            Assert.All(["X0", "X1", "X2", "61", "野狼"], text => Assert.True(game.Sees(text, review), text));
            game.Tap("Close");

            game.Tap("出口");
            game.Wait(0.2f);
            // Leaving collects the last pile with the bonus: 61 + 31 = 92.
            Assert.Equal(92u, room.mFightresult.money);
        });

    [Fact]
    public void ATrapHurtsAndVanishesAPotionHealsAndAKeyOpensTheDoor() =>
        Journey.Run(game =>
        {
            var room = game.StartBattle(". . . 野狼 出\n.\n钥\n地刺 入 血");
            var lead = room.HeroDate!;
            game.TapCell(0, 0);
            game.Until(() => Scenes.Find("ObjJiGuanBF") is null);
            var wounded = lead.HP;
            Assert.InRange(wounded, 1, lead.MaxLife - 1);
            Assert.Null(SkillManager.Instance.ReadySkill);

            // From 1 life, the tenth that the potion restores cannot be cut short by the maximum.
            lead.HP = 1;
            // This board starts covered, so a tap uncovers the potion before PickUp can take it.
            game.TapCell(2, 0);
            game.PickUp((2, 0));
            Assert.Equal(1 + (lead.MaxLife / 10), lead.HP);

            // Uncovering the key is not enough; the door opens once it is picked up.
            game.TapCell(0, 1);
            Assert.Equal(Room.ExitShut, room.mRoomClear);
            game.PickUp((0, 1));
            Assert.Equal(Room.ExitOpen, room.mRoomClear);
        });

    [Fact]
    public void ARouletteGivesWhatItShowed() =>
        Journey.Run(game =>
        {
            var room = game.StartUncovered("出 野狼\n轮 轮 轮\n入");
            StopAt(game, 0, "一箱黄金");
            Assert.Equal(50u, room.mFightresult.money);
            // The second wheel adds 10 to the 50 of the first.
            StopAt(game, 1, "黄金");
            Assert.Equal(60u, room.mFightresult.money);
            StopAt(game, 2, "pickup-skull");
            Assert.InRange(room.HeroDate!.HP, 1, room.HeroDate.MaxLife - 1);
            Assert.DoesNotContain(room.mNpc, obj => obj.Exists());
        });

    [Fact]
    public void FourOrbsOfAColourPayAndAWrongOneEmptiesTheBar() =>
        Journey.Run(game =>
        {
            UIPVE_GetMoney.InstData = new PVEStageGetMoney { moneyReward = 700 };
            var room = game.StartUncovered(
                "出 黄宝珠 万能宝珠 野狼\n红宝珠 蓝宝珠 绿宝珠 黄宝珠\n红宝珠 万能宝珠 红宝珠 红宝珠\n轮 轮 入",
                stage => stage.battleType = BATTLE_TYPE.智勇夺金
            );
            // The universal orb counts for the set, so red, universal, red and one more red make
            // four and pay 700.
            game.PickUp((0, 1), (1, 1), (2, 1));
            Assert.Equal(["红宝珠", "万能宝珠", "红宝珠"], OnBar(room));
            game.Tap("ItemSlot1");
            Assert.False(game.Sees("使用"));
            game.PickUp((3, 1));
            Assert.Equal(700u, room.mFightresult.money);
            Assert.Empty(OnBar(room));

            // The red orb starts a set and the blue one after it breaks it, which leaves neither
            // on the bar.
            game.PickUp((0, 2), (1, 2));
            Assert.Empty(OnBar(room));

            // A universal orb on the bar leaves the colour collected as it was.
            game.PickUp((2, 2), (2, 3));
            Assert.Equal(["绿宝珠", "万能宝珠"], OnBar(room));
            StopAt(game, 0, "同色宝珠", row: 0);
            StopAt(game, 1, "万能宝珠", row: 0);
            // Yellow orbs were still lying at (1, 3) and (3, 2). Now the scene has two green ones,
            // the colour on the bar, and no yellow.
            Assert.Equal(["绿宝珠", "绿宝珠", "万能宝珠"], Orbs());

            game.TapCell(3, 3);
            game.Until(() => room.mPeopleInRoom.Count == 0);
            // With the wolf dead the two coloured orbs are no longer green, while the universal
            // one is unchanged. Take(3) keeps out an orb that joins the scene after them.
            Assert.Equal([false, false, true], Orbs().Take(3).Select(name => name == Orb.Universal));
            Assert.DoesNotContain("绿宝珠", Orbs().Take(3));
        });

    [Fact]
    public void FourSoulsOfAGuardPayExperienceAndAnotherGuardStartsAnew() =>
        Journey.Run(game =>
        {
            var room = game.StartUncovered(
                "出 野狼\n短斧护卫#Ⅴ 狂战护卫#Ⅲ 狂战护卫#Ⅲ 狂战护卫#Ⅲ 狂战护卫#Ⅲ\n入",
                stage => stage.battleType = BATTLE_TYPE.征募卫兵
            );
            // The soul of 短斧护卫 is dropped as soon as one of another guard follows, so the count
            // starts again at one.
            game.PickUp((0, 1), (1, 1));
            Assert.Equal(["狂战护卫#Ⅲ"], OnBar(room));
            game.PickUp((2, 1), (3, 1), (4, 1));
            // Three more make four souls of 狂战护卫, which pay 32 and empty the bar.
            Assert.Equal(32u, room.mFightresult.money);
            Assert.Empty(OnBar(room));
        });

    /// <summary>
    /// OfType drops the null that an empty slot yields, so an empty bar gives an empty sequence.
    /// </summary>
    private static IEnumerable<string> OnBar(Room room) =>
        room.ItemSlots.Select(slot => slot.item?.StructionName).OfType<string>();

    private static IEnumerable<string> Orbs() =>
        Scenes
            .FindAll<NpcLogic>()
            .Where(npc => npc.InstNpc?.type == NPC_TYPE.宝珠)
            .Select(npc => npc.InstNpc!.StructionName);

    /// <summary>
    /// Waits for the picture to go before it waits for it to come. The wheel is thus picked up at
    /// the start of a showing and not at its last moment, when the face could change before the
    /// pick lands. The closing wait gives the prize time to arrive.
    /// </summary>
    private static void StopAt(GameDriver game, int column, string picture, int row = 1)
    {
        var face = game.Find<ObjRandom>(wheel => wheel.Face.InstNpc?.index == new Vector2(column, row))
            .Face.Node.Require<Sprite>();
        game.Until(() => face.SpriteName != picture);
        game.Until(() => face.SpriteName == picture);
        game.PickUp((column, row));
        game.Wait(0.5f);
    }
}
