/*
 * Plays through the workshop rooms by tapping the client's screens: weapon and gear upgrades,
 * crafting, selling, souls, the stove and the bonds. Tests that change the lord pass two callbacks
 * to Journey.Run: the first does the work and compares the client's balances with the server's,
 * the second enters the lobby again and checks that the results are still there. The private
 * helpers are steps that expect a certain starting scene, so their order within a test matters.
 * Numbers in the second callback follow from the taps in the first, and the two must be changed
 * together.
 */
using Korvun.Client.Screens.Cards;
using Korvun.Client.Screens.Heroes;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Rules;

namespace Korvun.Journeys.Workshops;

public sealed class WorkshopJourneys
{
    private static Mansion Lord => Mansion.Lord;

    [Fact]
    public void GearAndWeaponsKeepTheirNewLevels() =>
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                // Must run from the lobby, and returns there, which lets the amulet step enter the
                // hall next.
                RaiseAndSwapWeapons(game);
                RaiseAnAmuletToItsCap(game);
                AssertBalancesAreTheServers(game);
            },
            game =>
            {
                game.EnterLobby();
                Assert.Equal((13, 15), (WeaponLevel("关羽"), WeaponLevel("赵云")));
                // The amulet goes from 5 after one upgrade to 29 by the bulk upgrade, and to 30 by
                // one more.
                Assert.Equal(30, Lord.GetHero("关羽")?.instEquips[GearSlot.Amulet.Index]?.Lv ?? 0);
                Assert.Equal(2, Lord.GetEquipCount("天命金锁"));

                // The hall offers no next level for a piece at its cap.
                game.EnterHall("关羽");
                game.Tap("护符Slot");
                game.UntilSeen("已达上限");
                Assert.False(game.Sees("强化等级") || game.CanTap("强化"));
            }
        );

    [Fact]
    public void WhatIsCraftedIsInTheBagAndCanBeSold() =>
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                Enter(game, "背包", WorkshopScenes.Bag);
                game.Tap("碎片");
                game.Tap("太平道符");
                Enter(game, "去合成", WorkshopScenes.Synthesis);
                Craft(game);
                Enter(game, "Back", SceneNames.Lobby);
                Enter(game, "背包", WorkshopScenes.Bag);
                // The count has to be the whole stock, because SellAll waits for the item to
                // vanish from the bag.
                SellAll(game, "太平道符", count: 4);
                AssertBalancesAreTheServers(game);
            },
            game =>
            {
                game.EnterLobby();
                Assert.Equal((0, 2), (Lord.GetEquipCount("太平道符"), Lord.GetEquipCount("虎贲兵符")));
                // The same 2 that Craft reads from the first ingredient's label after its one
                // successful craft.
                Assert.Equal(2u, Lord.GetSynthesisItem("太平道符碎片")?.count);
            }
        );

    [Fact]
    public void SoulsAndTheStoveBringStones() =>
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                SellSouls(game);
                CollectAndUpgradeTheStove(game);
                AssertBalancesAreTheServers(game);
            },
            game =>
            {
                game.EnterLobby();
                Assert.Equal("八卦丹炉", Lord.PillDevice.name);
                // SellSouls sells 28 and sees 27 left, so the lord started with 55.
                Assert.Equal(27u, Lord.GetHeroSoul("关羽将魂")?.count);
            }
        );

    [Fact]
    public void TheHallLeadsToTheBondsAndToItsGeneralsWeapon() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.EnterHall("刘备");
            Enter(game, "羁绊", WorkshopScenes.Bonds);
            game.UntilSeen("生命+300(90)\n物理攻击+40(12)");
            // The list has to be moved by the drag, which the offset above zero proves.
            game.Drag(new Vector2(0, -400), new Vector2(0, 100));
            Assert.True(game.Find<ScrollView>().Offset > 0);
            Enter(game, "Back", SceneNames.GeneralsHall);

            game.Tap("武器");
            Enter(game, "兵器坊", WorkshopScenes.WeaponHouse);
            game.UntilSeen("雌雄双股剑");
            Enter(game, "Back", SceneNames.GeneralsHall);
        });

    /// <summary>
    /// Uses the plain lobby entry and not the mid-game one, so the rooms have nothing to show.
    /// Visit loads the scenes directly and needs no door to tap.
    /// </summary>
    [Fact]
    public void ANewLordsRoomsSayWhatIsMissing() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            Visit(game, WorkshopScenes.Synthesis, "还没有碎片");
            Assert.False(game.CanTap("合成"));
            Visit(game, WorkshopScenes.EquipHouse, "还没有穿戴装备");
            Visit(game, WorkshopScenes.Bag, "背包");
            game.Tap("坐骑");
            game.UntilSeen("这里还空着");
        });

    private static void RaiseAndSwapWeapons(GameDriver game)
    {
        Enter(game, "兵器坊", WorkshopScenes.WeaponHouse);
        game.UntilSeen("青龙偃月刀");
        game.Tap("升级");
        game.UntilSeen("升级成功");
        Assert.Equal(16, game.Find<UIWeaponHouse>().ItemLvUp.InstItem?.Lv ?? 0);

        game.Tap("等级互换");
        // The taps go in this order on purpose: other generals are tried and the right-hand place
        // is cleared with CancelRight before 赵云 is chosen, so the pair confirmed at the end is 关羽
        // and 赵云.
        foreach (var target in "关羽 刘备 张飞 CancelRight 赵云 互换等级".Split(' '))
            game.Tap(target);
        game.UntilSeen("互换成功");
        // The swap does not simply carry over the 16 reached by the upgrade above: the two weapons
        // end at 13 and 15, and the second session expects the same pair.
        Assert.Equal((13, 15), (WeaponLevel("关羽"), WeaponLevel("赵云")));
        Enter(game, "Back", SceneNames.Lobby);
    }

    private static void RaiseAnAmuletToItsCap(GameDriver game)
    {
        // The gold is set on the server before the workshop is opened, so the many upgrades that
        // follow are paid from a known, large balance.
        game.Server.EditLord(GameDriver.DefaultLord, context => context.Lord.Wallet[Currency.Gold] = 9_000_000);
        game.EnterHall("关羽");
        game.Tap("饰品");
        Enter(game, "装备坊", WorkshopScenes.EquipHouse);
        game.UntilSeen("天命玉玺");
        game.Tap("护符");
        game.UntilSeen("天命金锁");
        var bench = game.Find<UIEquipHouse>().Benches[GearSlot.Amulet.Index];
        game.Tap("强化");
        game.UntilSeen("强化成功");
        Assert.Equal(5, bench.LvUp.InstItem?.Lv ?? 0);

        // The preview already puts 29 on the bench, so the bench cannot show that the real upgrade
        // has happened. That is why the wait after the next tap looks at CurItem instead.
        game.Tap("预览一键强化");
        Assert.Equal(29, bench.LvUp.InstItem?.Lv ?? 0);
        game.Tap("一键强化");
        game.Until(() => UIEquipHouse.CurItem?.Lv == 29);
        game.Tap("强化");
        // The last step, from 29 to 30, is awaited through IsRunning; asking for the next level
        // then has to bring up the notice that the cap is reached.
        game.Until(() => !bench.LvUp.IsRunning);
        game.Tap("预览下一级");
        game.UntilSeen("装备等级已达到上限!");

        game.UntilGone("装备等级已达到上限!");
        game.Tap("出售备用");
        game.UntilSeen("已装备在其他将领!");
        game.UntilSeen("获得奖励");
    }

    private static void Craft(GameDriver game)
    {
        game.UntilSeen("太平道符碎片");
        var screen = game.Find<UIItemSynthesis>();
        // A material is chosen, found as the single entry among the selected ones, and then taken
        // back by tapping it again. The second tap is limited to GridMaterial to say which of the
        // two grids is meant.
        game.Tap("Material1");
        game.Tap("虎贲兵符");
        game.PressBack();
        game.Tap("Material1");
        Assert.Single(screen.Browser.GridSelectMaterial.Node.Children);
        game.Tap("虎贲兵符", within: screen.Browser.GridMaterial);
        game.UntilSeen("尚未选择");
        game.PressBack();

        // Crafting succeeds although the hand-picked material was taken back just before.
        game.Tap("合成");
        game.UntilSeen("合成成功");
        Assert.True(game.Sees("太平道符", within: screen.FxAnchor));
        // Labels read held/needed, and the held number changes colour when it falls short: 2 of 4
        // is coloured differently from 2 of 1. The first shortage is what makes the second craft
        // fail.
        Assert.Equal("[ff8a75]2[-]/[fff6df]4[-]", screen.Ingredients[0].Count.Text);
        Assert.Equal("[8fe0b4]2[-]/[8fe0b4]1[-]", screen.Ingredients[1].Count.Text);
        game.Tap("合成");
        game.UntilSeen("没有足够的数量!");
    }

    private static void SellAll(GameDriver game, string item, int count)
    {
        var gold = Lord.money;
        game.Tap("护符");
        game.Tap(item);
        for (var sold = 0; sold < count; sold++)
        {
            game.Tap("出售");
            game.UntilSeen("获得奖励");
            game.Wait(0.5f);
            game.PressBack();
        }
        game.UntilGone(item);
        // Four pieces bring 4 * 3 * 3 * 150 = 5400 gold, or 1350 each.
        Assert.Equal(gold + (ulong)(count * 3 * 3 * 150), Lord.money);
    }

    private static void SellSouls(GameDriver game)
    {
        // The room preselects a soul before the generals' catalogue, which prices it, has arrived.
        BaseCharacter.CharacterList.Clear();
        Enter(game, "魂殿", WorkshopScenes.SoulHouse);
        var house = game.Find<UISoulHouse>();
        game.Until(() => house.CurSelectObject.Shown is not null);
        game.Step();
        // A soul is shown but its price is not yet known, so selling must be blocked.
        Assert.False(game.CanTap("出售"));
        game.Tap("Slider");
        game.Until(() => BaseCharacter.CharacterList.Count > 0 && house.saleCount > 0);
        game.Step();
        var first = BaseCharacter.CharacterList[CardText.GeneralOfSoul(house.CurSelectObject.Shown!.name)];
        // The price is count times the general's stars times the rate per soul. The stars come
        // from the catalogue, which is why the wait above needs it filled.
        var firstPrice = house.saleCount * first.starNum * Client.Messages.PurchasetMsg.Instance().SoulSale;
        Assert.Equal($"{firstPrice}", house.TotalPrice.Text);

        game.Tap("关羽将魂");
        game.Tap("Slider");
        game.Tap("Plus", within: house.CurShowObject);
        game.Step();
        // The same formula with fixed numbers: 28 souls at 5 stars. The count is what the slider
        // tap and one tap on Plus add up to.
        var price = 28 * 5 * Client.Messages.PurchasetMsg.Instance().SoulSale;
        Assert.Equal(("28", $"{price}"), (house.LbSaleCount.Text, house.TotalPrice.Text));

        game.Tap("出售");
        game.UntilSeen($"+{price}");
        Assert.Equal("27", house.CurSelectObject.LbCount?.Text);
        Enter(game, "Back", SceneNames.Lobby);
    }

    private static void CollectAndUpgradeTheStove(GameDriver game)
    {
        Enter(game, "丹房", WorkshopScenes.PillHouse);
        game.Tap("收取");
        game.UntilSeen("仙石还未炼成");
        // The refusal has to be gone before time moves on, so that it cannot be mistaken for the
        // answer to the second tap.
        game.UntilGone("仙石还未炼成");
        game.Time.Advance(TimeSpan.FromHours(2));
        game.Tap("收取");
        game.UntilSeen("+120");
        // Two hours bring 120 stones, one a minute. The gain must be on screen exactly once.
        Assert.Single(game.Texts(), text => text == "+120");
        Assert.Equal("0", game.Find<UIPillHouse>().UI_Device.LbCurCount?.Text);

        game.Server.EditLord(GameDriver.DefaultLord, context => context.Lord.Level = 45);
        game.Tap("升级丹炉");
        // The same button is tapped four times, so each pass waits for the new stove's name before
        // the next tap. The last name is the one that the second session expects.
        foreach (var stove in "青铜丹炉 白银丹炉 紫金丹炉 八卦丹炉".Split(' '))
        {
            game.Tap("升级");
            game.Until(() => Lord.PillDevice.name == stove);
        }
        game.UntilSeen("已是最高级丹炉");
        Assert.False(game.CanTap("升级"));
    }

    /// <summary>
    /// A missing general or weapon counts as level 0, so a comparison fails with readable numbers
    /// and not with a null exception.
    /// </summary>
    private static int WeaponLevel(string general) => Lord.GetHero(general)?.instWeapon?.Lv ?? 0;

    private static void Enter(GameDriver game, string door, string scene)
    {
        game.Tap(door);
        game.UntilScene(scene);
    }

    private static void Visit(GameDriver game, string scene, string text)
    {
        UILoading.LoadScene(scene);
        game.UntilScene(scene);
        game.UntilSeen(text);
    }

    /// <summary>
    /// Reads the wallet from the server's side, so a client that only changed its own figures is
    /// caught.
    /// </summary>
    private static void AssertBalancesAreTheServers(GameDriver game)
    {
        var wallet = game.Server.ReadLord(GameDriver.DefaultLord).Wallet;
        Assert.Equal((wallet.Gold, wallet.Stones), (Lord.money, Lord.expPill));
    }
}
