/*
 * Walks a lord through what the lobby hands out: sign-in rewards, gift pages and codes, tasks,
 * achievements and the lord's skills. Scripts alter the lord on the server through EditLord or
 * turn the clock forward, then act on the client's screens. Claim takes a reward and closes its
 * popup, and AssertGemsAgree holds the client's gems against the server's. Where a journey has a
 * second launch, it starts from the saves of the first and so shows what was kept.
 */
using Korvun.Client.Screens.Lobby;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Rules;

namespace Korvun.Journeys.Lobby;

public sealed class ClaimJourneys
{
    private const string Me = GameDriver.DefaultLord;

    [Fact]
    public void SigningInFlipsTheDayAndASecondDayEarnsTheStreak() =>
        Journey.Run(
            game =>
            {
                game.EnterLobby();
                Assert.True(game.Find<UIMainHouse>().TipSignIn?.Active);
                game.Tap("签到");
                Claim(game, "签到");
                Assert.True(game.Sees("已签到") && game.Sees("累计1/2天"));
                game.PressBack();
                game.UntilScene(SceneNames.Lobby);
                // A null fails this check as well, so the mark has to exist and be switched off,
                // not merely be missing.
                Assert.False(game.Find<UIMainHouse>().TipSignIn?.Active);
            },
            game =>
            {
                // The clock moves before the login, so this sign-in falls on the second day and
                // fills the count of 2 that 领取 asks for.
                game.Time.Advance(TimeSpan.FromDays(1));
                game.EnterLobby();
                game.Tap("签到");
                game.UntilScene(SceneNames.SignIn);
                Claim(game, "签到");
                Claim(game, "领取");
                Assert.True(game.Sees("已领取"));
                AssertGemsAgree(game);
            }
        );

    [Fact]
    public void GiftsAndCodesPayOnce() =>
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                game.Server.EditLord(Me, context => context.Lord.CorpsRank = 7);
                game.Tap("礼包");
                Claim(game, "领取");
                Assert.False(game.CanTap("领取"));
                game.Tap("冲级");
                Claim(game, "领取");

                game.Tap("竞技");
                // Rank 7 has to pick the gift for the ten great generals.
                Assert.Equal("十大名将", game.Find<UIGiftData>().LbName?.Text);
                game.Tap("招魂");
                Assert.True(game.Sees("礼贤下士") && game.Sees("未达成") && !game.Sees("广开贤路"));

                game.Tap("兑换");
                // With nothing typed, the button sends no code but puts the focus in the field.
                game.Tap("兑换礼包");
                Assert.Equal("GiftCode", Input.Focus?.Node.Name);
                game.Type("GiftCode", "wuzhen");
                Claim(game, "兑换礼包");
                // The same code in capitals, sent with Enter instead of the button, still counts
                // as used.
                game.Type("GiftCode", "WUZHEN\r");
                game.UntilSeen("该CDKEY已被使用过!");
                AssertGemsAgree(game);
            },
            game =>
            {
                // A lord off the ladder has no rank on either screen, and no rank's gift.
                game.Server.EditLord(Me, context => context.Lord.CorpsRank = 0);
                game.EnterLobby();
                game.Tap("礼包");
                game.Tap("竞技");
                game.UntilSeen("暂无排名");
                Assert.False(game.CanTap("领取"));
                game.PressBack();
                game.Tap("斗将");
                game.UntilScene(SceneNames.CorpsRanking);
                game.UntilSeen("暂无排名");
                game.PressBack();
                game.UntilScene(SceneNames.Lobby);

                game.Tap("礼包");
                game.Tap("冲级");
                // Exactly one text may match: the level gift claimed in the first launch is
                // remembered, and no other on the page is marked as taken.
                Assert.Single(game.Texts(), "已领取");

                // The week starts over under the open page, at the first packet of its first day.
                game.Tap("七日");
                game.Time.Advance(TimeSpan.FromDays(7));
                Claim(game, "领取");
                Assert.False(game.CanTap("领取"));
            }
        );

    [Fact]
    public void AFinishedTaskSortsFirstAndGivesWayToItsFollowUp() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            game.Server.EditLord(Me, context => context.Count(StatisticsData.INFO_TYPE.招募, 2));
            // Gives the server's change a second to reach the client before the page is opened.
            game.Wait(1);
            game.Tap("任务");
            var rows = game.Find<UITaskList>().Grid.Cells;
            Assert.Equal(["2求贤若渴", "31连战连捷"], rows.Take(2).Select(row => row.Name));
            Assert.DoesNotContain(rows, row => row.Name.Contains("以武会友"));

            Claim(game, "领取");
            var followUp = game.Find<UITaskData>(row => row.Node.Name == "3求贤若渴");
            // The follow-up counts from the lord's total, not from zero: the 2 recruits that
            // finished the first task already stand towards its 5.
            Assert.Equal(("累计招募5次", "2"), (followUp.LbDesc.Text, followUp.LbCurValue.Text));
        });

    [Fact]
    public void AnAchievementPaysItsGemsAndFollowsPushes() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var gems = Mansion.Lord.gold;
            game.Tap("成就");
            // The row is looked up by type once and kept, since the same row goes on to the next
            // stage after each claim.
            var row = game.Find<UIAchievement>(row => row.Type == AchievementInfo.ACHIEVEMENT_TYPE.采金专家);
            game.Tap("领取", within: row);
            game.UntilSeen("成就达成");
            Assert.Equal((gems + 30, 2), (Mansion.Lord.gold, row.LbStarts.Count));
            var kinds = game.Find<UIAchievementList>().Grid.Cells.Select(cell => cell.Require<UIAchievement>().Type);
            // The list follows the order of the enum and stops after AchievementInfo.Count values,
            // so a value added before that point moves the rows.
            Assert.Equal(Enum.GetValues<AchievementInfo.ACHIEVEMENT_TYPE>()[..AchievementInfo.Count], kinds);

            game.Tap("领取", within: row);
            Assert.False(row.BtnGetReward.Active);
            // The row has no stage left to claim until this push arrives, and it must offer the
            // next one without the page being reopened. The claim after it is the last, which
            // leaves neither button.
            game.Server.EditLord(Me, context => context.Earn(Currency.Gold, 10_000_000));
            game.Tap("领取", within: row);
            Assert.False(row.BtnGetReward.Active || row.BtnUnusedReward.Active);
            AssertGemsAgree(game);
        });

    [Fact]
    public void AChosenAndRaisedLordSkillGoesIntoBattle() =>
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                game.Tap("主公技");
                game.Tap("身先士卒");
                game.Tap("选用");
                Assert.True(game.Sees("身先士卒", within: Scenes.Find("InUse")));
                game.Tap("提升");
                // Summed over all stocks, so the check doesn't depend on which general's souls are
                // absorbed. Two are spent, one for each tap, and the skill then stands at level 2.
                var souls = Mansion.Lord.HeroSoulInfos.Values.Sum(stock => stock.count);
                game.Tap("吸收");
                game.Tap("吸收");
                Assert.Equal(souls - 2, Mansion.Lord.HeroSoulInfos.Values.Sum(stock => stock.count));
                Assert.Equal(2, Mansion.Lord.GetHostSkill("身先士卒")?.Lv ?? 0);
            },
            game =>
            {
                game.EnterLobby();
                // Nothing is chosen in this launch, so the skill and its level can only come from
                // the save.
                var skill = game.StartBattle("出 . 野狼\n入 . .").MasterSkill;
                Assert.Equal(("身先士卒", 2), (skill?.name, skill?.Lv ?? 0));
            }
        );

    /// <summary>
    /// Expects a popup with 确定 after the tap, so it doesn't suit a button that may be refused. The
    /// pause comes before the caller looks at the page again.
    /// </summary>
    private static void Claim(GameDriver game, string button)
    {
        game.Tap(button);
        game.Tap("确定");
        game.Wait(0.5f);
    }

    /// <summary>
    /// The client's gold is the server's Gems, not its Gold.
    /// </summary>
    private static void AssertGemsAgree(GameDriver game) =>
        Assert.Equal(game.Server.ReadLord(Me).Wallet.Gems, Mansion.Lord.gold);
}
