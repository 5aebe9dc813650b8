/*
 * Walks through the places where a lord spends or receives currency: the voucher shelf, the gold
 * exchange, the money tree, the shop and recovery in battle, and the level-up dialog. Each journey
 * notes the balance first, acts through the screens and then compares the difference with the
 * expected price. Where there is a second session, it proves that a purchase or a claim is
 * remembered after a new login. Lord.money is the gold and Lord.gold the gems.
 */
using Korvun.Client.Battle;
using Korvun.Client.Look;
using Korvun.Client.Messages;
using Korvun.Client.Screens.Lobby;
using Korvun.Client.Shell;
using Korvun.Driver;
using Korvun.LocalServer;
using Korvun.LocalServer.Rules;

namespace Korvun.Journeys.Store;

public sealed class StoreJourneys
{
    [Fact]
    public void VoucherGoodsStaySoldUntilTheShelfIsRefreshed() =>
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                game.Tap("商城");
                game.UntilSeen("09:00");
                var row = game.Find<UIStoreList>().Grid.Cells[0].Require<UIStoreItem>();
                game.Tap("Head", row);
                game.UntilSeen("详情");
                game.PressBack();

                // Worked out before the purchase from the price on the row itself, so the test
                // does not depend on which goods the shelf holds.
                var left = Mansion.Lord.heroPoint - uint.Parse(row.LbBuyTotal!.Text);
                game.Tap("购买", row);
                game.UntilSeen("获得奖励");
                Assert.True(game.Sees("已售罄", row));
                Assert.Equal(left, Mansion.Lord.heroPoint);
            },
            game =>
            {
                game.EnterLobby();
                game.Tap("商城");
                game.UntilSeen("已售罄");
                // The keys are copied into a set, because the list is refilled by the refresh and
                // could not be compared with itself.
                var (shelf, gems) = (StoreData.PointList.Keys.ToHashSet(), Mansion.Lord.gold);
                game.Tap("免费刷新");
                game.UntilGone("已售罄");
                Assert.False(shelf.SetEquals(StoreData.PointList.Keys));

                game.Tap("刷新");
                // The free refresh has been used up above, so this one costs 20 gems.
                game.Until(() => Mansion.Lord.gold == gems - 20);
            }
        );

    [Fact]
    public void EachExchangeOffersTheNextTierUntilTheLast() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var (gold, gems) = (Mansion.Lord.money, Mansion.Lord.gold);
            // The exchange is reached both from the message about missing gold and from the plus
            // beside the gold counter.
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.NOT_ENOUGH_MONEY);
            game.Tap("去兑换");
            game.Tap("黄金Counter/Plus");
            // One tier is on offer at a time, and buying it brings up the next; the last one
            // repeats. The amounts add up to the 396000 gold asserted below, for 220 gems in all.
            foreach (var amount in (string[])["30000", "66000", "150000", "150000"])
            {
                game.Settle();
                var tier = Assert.Single(game.Find<UIPurchaseSpendGold>().Grid.Cells);
                Assert.True(game.Sees(amount, tier));
                game.Tap("兑换", tier);
            }

            game.Settle();
            Assert.Equal((gold + 396000, gems - 220), (Mansion.Lord.money, Mansion.Lord.gold));
        });

    [Fact]
    public void TheMoneyTreeYieldsOnceADay() =>
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                Shake(game);
            },
            game =>
            {
                game.EnterLobby();
                game.Tap("摇钱树");
                game.UntilSeen("今日已领取");
                // The day changes while the panel is open, so it is closed and opened again before
                // the second shake.
                game.Time.Advance(TimeSpan.FromDays(1));
                game.Wait(1);
                game.Settle();
                game.PressBack();
                Shake(game);
                // Shaken on two days running, which the counter must carry across the two
                // sessions.
                Assert.Equal(2, UIMoneyTree.ContinueDays);
            }
        );

    [Fact]
    public void AnItemBoughtInBattleIsPaidForOnceAndOnlyIfItCanGoOff() =>
        Journey.Run(game =>
        {
            // No cell is uncovered yet, so the item finds no enemy, and the refusal must leave the
            // gems as they were.
            game.StartBattle("出 . 董卓\n入 . .", stage => stage.lv = 10);
            var gems = Mansion.Lord.gold;
            Buy(game, "震雷咒");
            game.UntilSeen("请选择敌人!");
            Assert.Equal(gems, Mansion.Lord.gold);

            var boss = game.StartUncovered("出 . 董卓\n入 . .", stage => stage.lv = 10).VisibleEnemy[0];
            Buy(game, "震雷咒");
            game.Until(() => boss.HP < boss.MaxLife);
            game.UntilCalm();

            // Read after the first item's effects have calmed down, so that a further loss can
            // come from the second item alone.
            var life = boss.HP;
            Buy(game, "烈火符");
            game.Until(() => game.Board.SkillMode);
            // This item waits for a target. The boss stands in the third column, on the upper line
            // of the layout.
            game.TapCell(2, 1);
            game.Until(() => boss.HP < life);
            // 35 is the price of both items together; the refused attempt in the first battle adds
            // nothing. The server's wallet must agree.
            Assert.Equal(gems - 35, Mansion.Lord.gold);
            Assert.Equal(gems - 35, game.Server.ReadLord(GameDriver.DefaultLord).Wallet.Gems);
        });

    [Fact]
    public void ARecoveryAndATrapAreChargedAsTheServerPricesThem() =>
        Journey.Run(game =>
        {
            var room = game.StartBattle("出 . 野狼\n入 . .");
            var (gems, prices, hero) = (Mansion.Lord.gold, game.Server.Realm.Data.BattleStore, room.HeroDate!);
            hero.HP = 1;

            // No stage record asks for this dialog, and no screen sells traps.
            room.RecycleHero.SetActive(true);
            game.Tap("恢复一半");
            PurchasetMsg.Instance().SubmitAddGear("落石");
            game.Settle();

            // From 1 life, half of the maximum is added, rounded down: with a maximum of 301 the
            // hero would have 151.
            Assert.Equal(1 + hero.MaxLife / 2, hero.HP);
            Assert.Equal(gems - prices.RecoveryGems[0] - prices.TrapGems, Mansion.Lord.gold);
        });

    [Fact]
    public void ALevelUpShowsTheOldAndTheNewLevel() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            // Grants exactly the experience that the current level's row asks for, enough for one
            // level: 30 to 31.
            game.Server.EditLord(GameDriver.DefaultLord, context => context.AddLordExp(context.LevelRow().LordExp));
            game.UntilSeen("主公升级");
            var dialog = game.Find<Dialog>();
            game.Until(() => game.Sees("30", dialog) && game.Sees("31", dialog));
        });

    private static void Shake(GameDriver game)
    {
        // Read anew on each call, so the 50 gems are checked for each day by itself.
        var gems = Mansion.Lord.gold;
        game.Tap("摇钱树");
        game.Tap("摇一摇");
        game.UntilSeen("今日已领取");
        Assert.Equal(gems + 50, Mansion.Lord.gold);
    }

    private static void Buy(GameDriver game, string item)
    {
        game.Tap("BattleStore");
        game.Tap($"Buy{item}");
    }
}
