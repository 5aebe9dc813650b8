/*
 * Plays through rewarded advertisements from the player's side: payment, cooldown, daily limit,
 * VIP progress, failed or closed videos, and messages that arrive from a publisher unasked.
 * Journeys with two sessions use the second to show what survives a new login. Rewards are
 * collected through one shared helper that sits through the video, and the client's balances are
 * compared with the server's saved wallet where drift between them could hide. On the lord, money
 * holds the gold and gold holds the gems, which is easily misread in the assertions.
 */
using Korvun.Client.Screens.Lobby;
using Korvun.Client.Shell;
using Korvun.Driver;
using Korvun.LocalServer;
using Korvun.LocalServer.Ads;
using Korvun.LocalServer.Mail;

namespace Korvun.Journeys.Store;

public sealed class AdJourneys
{
    private const string Playing = "秒后获得奖励";

    [Fact]
    public void GoldAdvertisementsPayCoolDownRaiseTheVipLevelAndRunOut() =>
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                var gold = Mansion.Lord.money;
                game.Tap("VIP");
                game.Tap("看广告");
                game.Tap("Watch黄金");
                game.UntilSeen("加载广告中,稍后自动播放");
                TakeReward(game, "800000");
                Assert.True(game.Sees("VIP1", game.Find<UIVipContext>(card => card.LbPrice is null)));
                game.Tap("太好了");
                // The video pays 800000; the other 20000 has been added by the time the VIP1 card
                // is closed.
                Assert.Equal(gold + 800000 + 20000, Mansion.Lord.money);
                Assert.True(game.Sees("1/5"));
                Assert.Equal(1 / 3f, game.Find<UIVipContextList>().SldVipExp.Value, 0.01f);

                // Kept so that its disappearance within two seconds proves that the countdown is
                // ticking, not merely displayed.
                var countdown = game.Find<ADManage>().TimeText!.Text;
                game.Tap("Watch黄金");
                game.UntilSeen("广告冷却中");
                game.UntilGone(countdown, seconds: 2);

                // A whole minute on, the panel already offers the next video, which still has to wait a second.
                game.UntilGone("广告冷却中");
                SDKPluginWrapper.Instance!.LastSeeAdTime = WallClock.Now.AddSeconds(-SDKPluginWrapper.CooldownSeconds);
                game.UntilSeen("广告可用");
                game.Tap("Watch黄金");
                game.UntilSeen("广告冷却中");

                // Four more videos after the first make five, the daily limit shown as 1/5 above.
                // From the second of these on, the reward is three times the first: 2400000
                // instead of 800000.
                foreach (var amount in (string[])["800000", "2400000", "2400000", "2400000"])
                {
                    // A minute outlasts the cooldown, without which the tap would be refused.
                    game.Time.Advance(TimeSpan.FromMinutes(1));
                    game.Tap("Watch黄金");
                    TakeReward(game, amount);
                    if (game.Sees("太好了"))
                        game.Tap("太好了");
                }
                AssertInStep(game);
            },
            game =>
            {
                game.EnterLobby();
                Assert.Equal(2, Mansion.Lord.CurVipInfo.lv);
                game.Tap("宝石Counter/Plus");
                game.Tap("Watch黄金");
                game.UntilSeen("今日黄金广告次数已用完");

                // The refused kind must not stand in the way of the paid goods.
                game.PressBack();
                game.Tap("商城");
                game.Tap("特惠");
                game.Tap("广告");
                TakeReward(game, "小乔");
                Assert.NotNull(Mansion.Lord.GetHero("小乔"));
                Assert.False(game.Sees("名将来投"));
                Assert.True(game.Sees("冷却时间:"));
                AssertInStep(game);
            }
        );

    [Fact]
    public void AVideoThatFailsOrIsClosedPaysNothingAndTheNextTryWorks() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            // Read before the first attempt, so a payment from any of the three failed ones would
            // show in the comparison below.
            var (advertiser, gems) = (Init.Instance!.Advertiser, Mansion.Lord.gold);
            game.Tap("福利");
            advertiser.Fault = AdFault.Load;
            game.Tap("Watch宝石");
            game.UntilSeen("广告加载失败");

            advertiser.Fault = AdFault.Play;
            game.Tap("Watch宝石");
            game.Wait(4);
            Assert.False(game.Sees(Playing));

            advertiser.Fault = AdFault.None;
            game.Tap("Watch宝石");
            game.UntilSeen(Playing);
            game.Tap("CloseVideo");
            // Long enough for a reward that was wrongly still on its way to arrive before the gems
            // are compared.
            game.Wait(7);
            Assert.Equal(gems, Mansion.Lord.gold);

            game.Tap("Watch宝石");
            TakeReward(game, "656");
            var serial = SDKPluginWrapper.Instance!.paymentSerial;
            // The order travels with the request as lord, serial and server, so that a reward can
            // be traced to the one who earned it.
            Assert.Equal(
                $"{GameDriver.DefaultLord},{serial},{UIServerList.serverId}",
                advertiser.LastRequest?.UserExtraData
            );
            // The serial is also kept on the device as a JSON list, here with this one order in
            // it.
            Assert.Equal($"[\"{serial}\"]", Host.Current.Preferences["ADOrder"]);

            // A publisher's late word on the same order is reported until it is acknowledged, and pays nothing.
            gems = Mansion.Lord.gold;
            SDKPluginWrapper.Instance.buyGoodsCBFunc($"{serial},TRUE");
            Assert.True(SDKPluginWrapper.Instance.paymentSuccessful);
            // The flag was raised by the callback and falls once the client has acknowledged the
            // order. The balance is compared after that, when a second payment would have been
            // made.
            game.Until(() => !SDKPluginWrapper.Instance.paymentSuccessful);
            Assert.Equal(gems, Mansion.Lord.gold);
            Assert.False(game.Sees("获得奖励"));
        });

    [Fact]
    public void TheHighestVipLevelSkipsTheVideo() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            // Level 7 with 49 points still has to watch a video. The points from that one complete
            // the last level, so the next reward must appear within a second, with no video before
            // it.
            game.Server.EditLord(
                GameDriver.DefaultLord,
                context => (context.Lord.VipLevel, context.Lord.VipPoints) = (7, 49)
            );
            game.Tap("福利");
            game.Tap("Watch体力");
            TakeReward(game, "1000");
            game.Tap("太好了");

            game.Tap("Watch宝石");
            game.UntilSeen("获得奖励", seconds: 1);
            game.PressBack();
            game.PressBack();
            game.Tap("VIP");
            game.UntilSeen("已达最高 VIP 等级");
        });

    [Fact]
    public void APublishersLoginEntersTheGameAndARewardGrantedUnaskedSetsTheBalancesAndFetchesMail() =>
        Journey.Run(
            game => game.EnterLobby(),
            game =>
            {
                game.ReachLogin();
                var bridge = SDKPluginWrapper.Instance!;
                // Two fields instead of three: without a password the message must be ignored and
                // leave the sdkType untouched.
                bridge.loginCBFunc("Orvel,nobody");
                Assert.NotEqual("Orvel", UIServerList.sdkType);
                bridge.loginCBFunc($"Orvel,{GameDriver.DefaultAccount},{GameDriver.DefaultPassword}");
                game.UntilScene(SceneNames.Lobby);
                game.UntilSeen("最新活动");
                game.PressBack();
                game.Tap("防沉迷");
                game.UntilSeen("本次已游戏");

                game.Server.EditLord(
                    GameDriver.DefaultLord,
                    context =>
                    {
                        // Set before the push is written, since WriteAdsToday puts the day's
                        // counts into it and the client is expected to show this 2.
                        context.Lord.AdsToday[AdKind.黄金] = 2;
                        context.ReceiveMail("广告奖励", "请查收");
                        // The fields are read by position, so their order is fixed: the leading
                        // zero, gold, stamina, gems, the day's counts and the date. Distinct
                        // numbers (11, 130, 33) make a swap visible in the assertion below.
                        context.Push(
                            MsgId.PAYMENT_BUY_GOLD_AD_NEW,
                            push =>
                            {
                                push.Write(0);
                                push.Write(11ul);
                                push.Write(130f);
                                push.Write(33ul);
                                context.WriteAdsToday(push);
                                push.Write("no date");
                            }
                        );
                    }
                );
                var lord = Mansion.Lord;
                game.Until(() => lord.EmailList[0].title == "广告奖励", seconds: 2);
                Assert.Equal((11ul, 130f, 33ul), (lord.money, lord.actionData.curNum, lord.gold));
                // The text sent as the date cannot be parsed, and the client is expected to fall
                // back to today.
                Assert.Equal((2ul, WallClock.Now.Date), (Init.Instance!.adCountGold, Init.Instance.AdTime.Date));
            }
        );

    private static void TakeReward(GameDriver game, string text)
    {
        // The video must be seen to start before its end is awaited; otherwise UntilGone would
        // succeed at once, before anything had played.
        game.UntilSeen(Playing);
        game.UntilGone(Playing);
        game.Settle();
        game.Wait(0.5f);
        Assert.True(game.Sees(text, Client.Screens.Cards.UIReward.Instance!.RewardObject));
        // Closes the reward, so that the caller can go on tapping the screen beneath it.
        game.PressBack();
    }

    private static void AssertInStep(GameDriver game)
    {
        var saved = game.Server.ReadLord(GameDriver.DefaultLord).Wallet;
        // The names differ between the two sides: the wallet's Gold is money, Gems is gold and
        // Stones is expPill.
        Assert.Equal(
            (saved.Gold, saved.Gems, saved.Stones),
            (Mansion.Lord.money, Mansion.Lord.gold, Mansion.Lord.expPill)
        );
    }
}
