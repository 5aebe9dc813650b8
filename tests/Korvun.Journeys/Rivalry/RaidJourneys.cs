using Korvun.Client.Battle;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Screens.Cards;
using Korvun.Client.Screens.Lobby;
using Korvun.Client.Shell;
using Korvun.LocalServer;

namespace Korvun.Journeys.Rivalry;

public sealed class RaidJourneys
{
    private const string Lord = GameDriver.DefaultLord;
    private const string Bare = "守拙翁";
    private const string Raider = "踏雪寻梅";

    [Fact]
    public void RaidsWonInTimeWithPranksAndAWagerPayAndEarnTheirAchievement() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var (gold, gems) = (Mansion.Lord.money, Mansion.Lord.gold);
            game.Enter("讨伐", SceneNames.Raid);
            Assert.Equal(gold, Mansion.Lord.money);

            game.Tap("换一个");
            game.Settle();
            var target = UIPvPDefendInfo.instDefendInfo!;
            Assert.Equal(gold - (ulong)target.changeGold, Mansion.Lord.money);

            game.Tap("备战");
            game.Tap("01臭鸡蛋/Add");
            game.Tap("04爆竹/Add");
            game.Tap("04爆竹/Add");
            game.Tap(game.Find<UIPvPShowSpoof>(prank => prank.Node.Name == "臭鸡蛋"));
            Assert.Equal("2", Assert.Single(Scenes.FindAll<UIPvPShowSpoof>()).LbCount.Text);
            game.Tap("对赌");
            game.Tap("初级赌约");
            game.UntilSeen("买定离手");
            // A wager taken back takes the bookmaker's word back with it.
            game.Tap("初级赌约");
            game.UntilSeen("要不要赌一把");
            game.Tap("初级赌约");
            game.UntilSeen("买定离手");
            game.Tap("开战");
            game.UntilScene(SceneNames.Battle);
            Assert.Equal(gems - 16, Mansion.Lord.gold);

            Assert.True(game.PlayRaid());
            game.LeaveReport();
            Assert.Equal(SceneNames.Raid, Scenes.Current);
            Assert.NotSame(target, UIPvPDefendInfo.instDefendInfo);
            Assert.Equal(gold - (ulong)target.changeGold + target.money, Mansion.Lord.money);
            Assert.Equal(gems + 4, Mansion.Lord.gold);
            Assert.Equal(game.Server.ReadLord(Lord).Wallet.Gold, Mansion.Lord.money);

            // Each floor of the biggest mansion about is beaten before its minute is up, and so is the next one's.
            for (var searches = 0; UIPvPDefendInfo.instDefendInfo is not { floorCount: 3, defendCount: 9 }; searches++)
            {
                Assert.InRange(searches, 0, 10);
                game.Tap("换一个");
                game.Settle();
            }
            foreach (var _ in Enumerable.Range(0, 2))
            {
                game.Tap("备战");
                game.Enter("开战", SceneNames.Battle);
                Assert.True(game.PlayRaid());
                game.LeaveReport();
            }

            game.Enter("Back", SceneNames.Lobby);
            game.Tap("成就");
            var row = game.Find<UIAchievement>(row => row.Type == AchievementInfo.ACHIEVEMENT_TYPE.劫富济贫);
            Assert.Equal("3", row.LbValue.Text);
            game.Tap("领取", within: row);
            game.UntilSeen("成就达成");
        });

    [Fact]
    public void NoticesLoseNoReportAndLeadToARevengeThatCanBeGivenUp() =>
        Journey.Run(game =>
        {
            game.EnterLobbyRaidedBy("塞上秋风", "铜雀春深", "锦官城主");
            var notices = game.Find<UIPVPSystemInfo>();
            Assert.Equal(6, notices.AnchorSpoof.Children.Count);
            // Scattered over the house, and none over the report's words, picture, buttons or the hint.
            game.Wait(1);
            var report = notices.SpoofKeepsClearOf.Select(part => part.WorldBounds).ToList();
            Assert.All(
                notices.AnchorSpoof.Children,
                prank => Assert.All(report, part => Assert.True(prank.WorldBounds.Intersect(part).IsEmpty))
            );
            while (notices.AnchorSpoof.Children is [.., var top])
                game.Tap(top);
            Assert.True(game.Sees("塞上秋风") && game.Sees("失败"));

            game.Server.EditLord(Lord, context => context.Lord.RaidLedger.enemies.Remove("塞上秋风"));
            game.Tap("复仇");
            game.Wait(4);
            game.Tap("下一条");
            Assert.True(game.Sees("铜雀春深") && game.Sees("成功"));
            game.Tap("下一条");
            Assert.True(game.CanTap("知道了") && !game.CanTap("下一条"));

            game.Enter("复仇", SceneNames.Raid);
            Assert.True(game.Sees("复仇中") && !game.Sees("换一个"));
            Assert.Equal("锦官城主", game.Find<UIPvPDefendInfo>().LbName?.Text);
            game.Tap("备战");
            // The start has to wait for both catalogues.
            BaseCharacter.GuardList.Clear();
            BaseCharacter.CharacterList.Clear();
            game.Enter("开战", SceneNames.Battle);
            Assert.True(BaseCharacter.GuardList.Count > 0 && BaseCharacter.CharacterList.Count > 0);
            game.Tap("Pause");
            game.Tap("撤退");
            // The report closes by itself, and the loading plate then stands alone on the dark.
            game.UntilSeen("铩羽而归");
            game.UntilSeen("行军中");
            Assert.False(game.Sees("铩羽而归"));
            game.UntilScene(SceneNames.Raid);
            game.Settle();

            game.Tap("01铜雀春深/Button");
            game.Until(() => UIPvPDefendInfo.instDefendInfo?.mansionName == "铜雀春深");
            game.Wait(0.5f);
            game.Enter("Back", SceneNames.Lobby);
            Assert.False(game.Sees("宅院遇袭"));
        });

    [Fact]
    public void AMansionDefendedInEarnestHoldsARaiderOfItsLevelMuchLongerButNotPastItsMinutes()
    {
        var (bareSeconds, bareTaps) = (0.0, 0);
        Journey.Run(
            game =>
            {
                game.Server.CreateLord("bare", GameDriver.DefaultPassword, Bare, SampleLord.MakeMidGame);
                game.Server.CreateLord("raider", GameDriver.DefaultPassword, Raider, SampleLord.MakeMidGame);
                game.EnterLobbyMidGame();
                game.Enter("布防", SceneNames.Defence);
                game.TapEach("加层 加层 增员 增员 增员 增员 增员 增员");
                foreach (var kind in Kinds)
                    game.TapEach(string.Join(' ', Enumerable.Repeat($"{kind}/Raise", 3)));
                game.UntilSeen($"4级{Kinds[^1]}");
                Assert.Equal((12, 3), (Mansion.Lord.defendData!.defendCount, Mansion.Lord.defendData.floorCount));
            },
            game =>
            {
                var guards = RaidAsTheRaider(game, Bare);
                Assert.All(guards, guard => Assert.Equal(SampleLord.Level, guard.Lv));
                (bareSeconds, bareTaps) = PlayTimed(game);
            },
            game =>
            {
                var guards = RaidAsTheRaider(game, Lord);
                Assert.Equal(4, guards.Count);
                foreach (var guard in guards)
                {
                    // What the same guard would be had its level not been bought.
                    var raw = UICharacter.Preview(BaseCharacter.GuardList[guard.name[2..]], SampleLord.Level);
                    Assert.Equal((SampleLord.Level, 4), (guard.Lv, (int)guard.bsc.starNum));
                    var (life, attack) = (guard.attributes[0], guard.attributes[1]);
                    Assert.True(life > 1.3 * raw.attributes[0] && attack > 1.3 * raw.attributes[1], guard.name);
                }
                var (seconds, taps) = PlayTimed(game);
                Assert.True(seconds > 2 * bareSeconds && taps > 2 * bareTaps, $"{taps} taps in {seconds} s");
            }
        );

        static List<InstCharacter> RaidAsTheRaider(GameDriver game, string target)
        {
            game.Server.EditLord(Raider, context => context.Lord.RaidTarget = target);
            game.EnterLobbyAgain("raider", Raider);
            game.Enter("讨伐", SceneNames.Raid);
            game.Tap("备战");
            game.Enter("开战", SceneNames.Battle);
            return
            [
                .. Assign
                    .Instance()
                    .levelDate.Where(entry => entry.type == BaseStage.NPC_TYPE.护卫)
                    .Select(entry => entry.attribute!),
            ];
        }

        static (double Seconds, int Taps) PlayTimed(GameDriver game)
        {
            var (taps, start) = (game.Taps, game.Time.GetUtcNow());
            Assert.True(game.PlayRaid());
            return ((game.Time.GetUtcNow() - start).TotalSeconds, game.Taps - taps);
        }
    }

    private static readonly string[] Kinds = ["短斧护卫", "狂战护卫", "巨盾护卫", "毒爪护卫", "弓箭护卫", "魔法护卫"];

    [Fact]
    public void ThePartyMeetsTheGuardsThatWereBought() =>
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                game.Enter("布防", SceneNames.Defence);
                game.Tap("短斧护卫/Raise");
                game.UntilSeen("2级短斧护卫");
                game.Tap("加层");
                game.Tap("增员");
                game.Settle();
                Assert.Equal(game.Server.ReadLord(Lord).Wallet.Gems, Mansion.Lord.gold);

                game.Enter("测试布防", SceneNames.Battle);
                var guards = Assign.Stage!.NpcInfos.FindAll(entry => entry.type == BaseStage.NPC_TYPE.护卫);
                Assert.Equal((7, 2), (guards.Count, guards.Count(guard => guard.name == "2级短斧护卫")));
                game.PlayBattle();
                game.UntilScene(SceneNames.Defence);
            },
            game =>
            {
                game.EnterLobby();
                game.Enter("布防", SceneNames.Defence);
                Assert.True(game.Sees("2级短斧护卫"));
                Assert.Equal((7, 2), (Mansion.Lord.defendData!.defendCount, Mansion.Lord.defendData.floorCount));
            }
        );
}
