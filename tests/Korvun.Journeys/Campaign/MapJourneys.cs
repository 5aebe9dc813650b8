/*
 * Plays the campaign from the map: levels, tutorial, sweeps, elite attempts, party seats and the
 * reports after a win. A test enters the lobby, opens the map, starts a level, plays it and leaves
 * the report, which brings the map back. Where Journey.Run gets two functions, the second is a new
 * login that finds what the first one left on the server. Mansion.Lord changes as the game goes
 * on, so a value needed for comparison is copied before the battle. AssertAgreesWithServer, which
 * the challenge tests use too, compares that client state with the server's save.
 */
using Korvun.Client.Battle;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Screens.Cards;
using Korvun.Client.Shell;
using Korvun.Journeys.Heroes;
using Korvun.LocalServer;
using Korvun.LocalServer.Data;
using static Korvun.Model.FightReport;

namespace Korvun.Journeys.Campaign;

public sealed class MapJourneys
{
    [Fact]
    public void ANewLordWinsTheFirstLevelAndKeepsItsStarsAndTheirReward() =>
        Journey.Run(
            game =>
            {
                game.EnterLobby();
                game.OpenMap();
                // The second chapter can be looked at from the start, but a new lord's challenge
                // there is refused.
                game.Tap("Chapter2");
                game.Tap("Level2");
                game.Tap("挑战");
                game.UntilSeen("此副本还未解锁");

                game.StartLevel(1);
                // Checked before the battle is played: the stamina is paid on entry and not on
                // winning.
                Assert.Equal(115, Mansion.Lord.actionData.curNum);
                var board = game.Board;
                Assert.True(game.PlayBattle());
                Assert.Equal(2, Assign.Stage?.floor ?? 0);
                // The win is reached on floor 2, and the same board object has served both floors.
                Assert.Same(board, game.Board);
                var report = game.AwaitReport();
                Assert.Equal(3, report.SptMarks.Count(star => star.Enabled));
                Assert.True(game.Sees("关平", report));
                game.UntilSeen("主公升级");
                // This report has a gain to show, so it must stay until the player leaves it,
                // unlike one without spoils, which closes by itself.
                game.Wait(15);
                Assert.False(report.IsDestroyed);
                game.LeaveReport();

                Assert.Equal(SceneNames.Campaign, Scenes.Current);
                // Level 1 now carries three stars, level 2 shows as not yet passed, and the
                // chapter's reward can be claimed.
                Assert.Equal(3, Marker(game, 1).SptMarks?.Count);
                Assert.True(Marker(game, 2).SptUnpassed?.Active);
                Assert.True(game.Find<ChapterStars>().FxCanGetReward.Active);
                AssertAgreesWithServer(game);

                game.Tap("Back");
                game.UntilScene(SceneNames.Lobby);
                // The unclaimed reward puts a visible dot somewhere below the lobby's 出征 button.
                game.Until(() =>
                    Scenes.Find("出征")?.Subtree().Any(node => node is { Name: "Dot", ActiveInScene: true }) == true
                );
                game.OpenMap();
                game.Tap("领取");
                game.UntilSeen("宝石X50");
                AssertAgreesWithServer(game);
            },
            game =>
            {
                game.EnterLobby();
                game.OpenMap();
                // The reward claimed in the first login stays claimed: its text is shown, but the
                // button takes no tap.
                game.UntilSeen("宝石X50");
                Assert.Equal(FIGHT_MARK.S, Marker(game, 1).Mark);
                Assert.False(game.CanTap("领取"));

                game.StartLevel(1);
                game.Until(() => game.Board.IsInit);
                // Two dead generals cut the coming win to one star. The count is set after IsInit,
                // when the board is ready.
                game.Board.HeroDeadCount = 2;
                Assert.True(game.PlayBattle());
                Assert.Equal(1, game.AwaitReport().SptMarks.Count(star => star.Enabled));
                game.LeaveReport();
                // A worse win does not replace the better mark.
                Assert.Equal(FIGHT_MARK.S, Marker(game, 1).Mark);
            }
        );

    [Fact]
    public void ANewLordWinsEveryLevelOfTheFirstChapterAtTheFirstTry() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            game.OpenMap();
            game.Tap("Chapter1");
            foreach (var level in Enumerable.Range(1, 9))
            {
                // Nothing is upgraded between the levels, and a single loss fails the test.
                game.StartLevel(level);
                Assert.True(game.PlayBattle(choose: Strike), $"level {level} was lost");
                game.LeaveReport();
                game.UntilScene(SceneNames.Campaign);
            }
            // The lord's map moves on to 2 once the ninth level is won.
            Assert.Equal(2, Mansion.Lord.pveStageInfo.map);
        });

    [Fact]
    public void ANewcomerTapsFromTheLoginScreenThroughTheTutorialToTheEndOfTheFirstChapter() =>
        Journey.Run(game =>
        {
            // Set before EnterLobby, because the tutorial already begins at the login screen.
            game.PlaysTutorial = true;
            game.EnterLobby();
            // Stops as soon as a stage is assigned, so that PlayBattle takes over for the battle.
            game.FollowTutorial(until: () => Assign.Stage is not null);

            // The chest on the battle's last floor holds a charm, which the victory panel lists.
            Assert.True(game.PlayBattle(choose: GameDriver.DoorLast));
            var report = game.AwaitReport();
            // The list pattern asks for exactly one spoil, with this name and visible.
            game.Until(() => report.Grid?.Children is [{ Name: "义军木符", ActiveInScene: true }]);
            game.LeaveReport();
            game.FollowTutorial();
            Assert.Null(game.TutorialStep);

            // The tutorial's battle was the first level; the lord comes back for the rest by the lobby's door.
            game.Tap("Back");
            game.UntilScene(SceneNames.Lobby);
            game.OpenMap();
            game.Tap("Chapter1");
            // Range takes a start and a count, so this runs from level 2 to level 9.
            foreach (var level in Enumerable.Range(2, 8))
            {
                game.StartLevel(level);
                Assert.True(game.PlayBattle(), $"level {level} was lost");
                game.LeaveReport();
                game.UntilScene(SceneNames.Campaign);
            }

            Assert.Equal(2, Mansion.Lord.pveStageInfo.map);
            // The map number alone says nothing of the single levels, so each of the nine must
            // have a mark of its own. With bHero false the normal levels are read, not the elite
            // ones.
            Assert.All(
                Enumerable.Range(1, 9),
                level =>
                    Assert.NotEqual(FIGHT_MARK.NONE, Mansion.Lord.pveStageInfo.GetFightMark(1, level, bHero: false))
            );
            AssertAgreesWithServer(game);
        });

    // A mid-game lord's girls are still at their first level. The one taken along in place of the first fills her bar
    // by the first level's win and rises to the second, and the next win fills it again without a level. She is still
    // the one who comes along after a new login.
    [Fact]
    public void TheGirlWhoComesAlongRisesByTheExperienceThatTheReportShowsHerAndKeepsIt()
    {
        // Filled in the first login and compared in the second, so they are declared outside both.
        var (name, level, exp, left) = ("", 0, 0ul, "");
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                game.EnterHall("赵云");
                game.Tap("Girls");
                var second = game.Find<UICharacter>(card =>
                    card.InstChar == Mansion.Lord.ServantNpces.Values.ElementAt(1)
                );
                game.Tap("随行", within: second);
                // The formation must hold the second girl and nobody else before the dialog is
                // closed, or the battle could start with the first one.
                game.Until(() => Mansion.Lord.MMFormation.SequenceEqual([second.InstChar!]));
                game.Tap("Close");
                game.Tap("Back");
                game.UntilScene(SceneNames.Lobby);
                game.OpenMap();
                game.Tap("Chapter1");
                var girl = Mansion.Lord.MMFormation[0];
                name = girl.name;
                foreach (var rises in (bool[])[true, false])
                {
                    // The win changes this same girl object, so her numbers are copied before the
                    // level starts.
                    var (levelBefore, expBefore, expMaxBefore) = (girl.Lv, girl.Exp, girl.ExpMax);
                    game.StartLevel(1);
                    Assert.True(game.PlayBattle(choose: Strike), "the level was lost");
                    var (card, gained) = game.AwaitReport().MM!.Value;
                    var report = UIFightReport.CurReport!;
                    // The report's card holds the very girl of the formation, not a copy with
                    // numbers of its own.
                    Assert.Same(girl, card.InstChar);
                    Assert.Equal(
                        (levelBefore + (rises ? 1 : 0), rises),
                        (girl.Lv, report.lvUpNpces.Contains(girl.name))
                    );
                    // A new level takes the old bar off the sum. With 0 of 100 and a win worth
                    // 120, say, she would have 20 at the next level. Without a rise nothing is
                    // taken off.
                    Assert.Equal(expBefore + report.exp - (rises ? expMaxBefore : 0), girl.Exp);
                    // The card may reach the new level only after a while, so the gain and the bar
                    // are read after this wait.
                    game.Until(() => game.Texts(card).Contains($"{girl.Lv}"));
                    Assert.Equal($"+{report.exp}", gained.Text);
                    // The bar shows her share of the level she has now, since ExpMax is read after
                    // the rise.
                    Assert.Equal((float)girl.Exp / girl.ExpMax, card.SdExp!.Value);
                    game.LeaveReport();
                    game.UntilScene(SceneNames.Campaign);
                }
                AssertAgreesWithServer(game);
                (level, exp) = (girl.Lv, girl.Exp);

                game.Tap("Back");
                game.UntilScene(SceneNames.Lobby);
                AssertGirlShownInHall(game, girl.name, level, exp);
                // Described last, after the visit to the hall, so that nothing done in this login
                // is missing from the text.
                left = Holdings.Describe();
            },
            game =>
            {
                // Comes first: it takes the text from the earlier login, and the lines below read
                // the lord who is loaded by then.
                Holdings.Survive(game, left);
                var girl = Mansion.Lord.MMFormation[0];
                Assert.Equal((name, level, exp), (girl.name, girl.Lv, girl.Exp));
                AssertGirlShownInHall(game, girl.name, level, exp);
            }
        );
    }

    [Fact]
    public void SweepsShowOneReportOrTenUntilTheStaminaIsGone() =>
        Journey.Run(game =>
        {
            // 69 stamina are enough for thirteen sweeps and not for a fourteenth. That fits a cost
            // of 5 each: 13 x 5 = 65, with 4 left.
            game.EnterLobbyMidGame(context => context.Lord.StoredStamina = 69);
            game.OpenMap();
            game.Tap("Chapter1");
            game.Tap("Level4");
            game.UntilSeen("扫荡");
            // The button is shown for level 4 but takes no tap.
            Assert.False(game.CanTap("扫荡"));

            game.Tap("Level1");
            var gold = Mansion.Lord.money;
            game.Tap("扫荡");
            game.UntilSeen("共扫荡 1 次");
            Assert.Single(Scenes.FindAll<UISweepResult>());
            Assert.True(Mansion.Lord.money > gold);
            game.Tap("确定");
            game.Tap("连续扫荡");
            game.UntilSeen("共扫荡 12 次");
            // Twelve sweeps were made, yet only ten results are listed.
            Assert.Equal(10, Scenes.FindAll<UISweepResult>().Count());
            AssertAgreesWithServer(game);
            game.Tap("确定");

            game.Tap("扫荡");
            // The stamina left over does not pay for another sweep.
            game.UntilSeen("没有足够的体力");
            game.Tap("知道了");
            // A change of chapter drops the chosen level, so the panel asks for one again.
            game.Tap("Chapter2");
            game.UntilSeen("点选一处据点");
        });

    [Fact]
    public void AnEliteLevelUsesUpItsAttemptsUntilTheyAreBoughtBack() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.OpenMap();
            game.Tap("Chapter1");
            game.Tap("精英");
            game.Tap("Elite6");
            game.Tap("挑战");
            Assert.True(game.PlayBattle());
            game.LeaveReport();
            // With bHero true the elite record is read, which is kept apart from the mark of the
            // normal level 6.
            Assert.NotEqual(FIGHT_MARK.NONE, Mansion.Lord.pveStageInfo.GetFightMark(1, 6, bHero: true));
            // Three attempts less the one just used leave 2. The entry of this level has the key
            // 26.
            Assert.Equal(2, Mansion.Lord.pveStageInfo.heroLevelRemainNums[26]);

            game.Tap("精英");
            game.Tap("Elite3");
            game.Tap("连续扫荡");
            // The run of sweeps ends with the level's three attempts, so the challenge after it is
            // refused.
            game.UntilSeen("共扫荡 3 次");
            // A level-up panel has to go before the buttons of the sweep report can be tapped.
            game.CloseLevelUp();
            game.Tap("确定");
            game.Tap("挑战");
            game.UntilSeen("副本次数已用完！");

            game.Tap("ResetAttempts");
            game.Tap("重置");
            // The sweep button takes taps again once the bought attempts have arrived, so this
            // wait comes before the comparison with the server.
            game.Until(() => game.CanTap("扫荡"));
            AssertAgreesWithServer(game);
        });

    [Fact]
    public void ThePartyNeedsALeaderAndThatGeneralLeadsOnTheBoard() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.OpenMap();
            game.Tap("Level1");
            game.Tap("布阵");
            // Seat 0 is the leader's, and with it empty the challenge is refused.
            game.Tap("Unseat0");
            game.Tap("确定");
            game.Tap("挑战");
            game.UntilSeen("前排主将必须上阵！");

            game.Tap("布阵");
            game.Tap(Cell(game, "赵云"));
            game.Tap("Seat0");
            Assert.True(game.CanTap("Seat0"), "A general sits in one seat only.");
            // The general put into seat 0 last takes the place of the one before, so 曹操 leads and
            // not 赵云.
            game.Tap(Cell(game, "曹操"));
            game.Tap("Seat0");
            game.Tap("Speed");
            game.UntilSeen("X2");
            game.Tap("确定");
            game.Tap("挑战");
            game.UntilScene(SceneNames.Battle);
            game.Until(() => game.Board.HeroDate?.attribute?.attribute?.name == "曹操");
            // The speed chosen in the party dialog is carried into the battle.
            Assert.Equal(2, Clock.Scale);
            // Being out in a battle leaves the generals' state at FREE.
            Assert.All(Mansion.Lord.HeroNpces.Values, general => Assert.Equal(InstCharacter.STATE.FREE, general.state));
        });

    [Fact]
    public void AReportWithoutSpoilsPlaysItsLevelUpsInTurnAndClosesByItself() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            // The report is opened by hand below. A battle has to be running first, because the
            // leader on its first card is compared with the one on the board.
            game.StartBattle("出 . 入 . 黄巾兵");
            // The empty seat and the empty name leave no gap in the report: 诸葛亮 moves up to the
            // second place, and the third stays without a general.
            Mansion.Lord.Formation[1] = "";
            UIFightReport.Show(BaseStage.BATTLE_TYPE.PVE, new() { lvUpNpces = ["关羽", "", "诸葛亮"] });
            var report = game.AwaitReport();
            Assert.Equal(["关羽", "诸葛亮", null], report.Heros.Select(place => place.Card.InstChar?.name));
            // The job icons are looked at only after one more step of the game.
            game.Step();
            Assert.Equal(["主将", "副将"], report.Heros.Take(2).Select(place => place.Card.HeroJob?.SpriteName));
            Assert.Same(game.Board.HeroDate?.attribute?.attribute, report.Heros[0].Card.InstChar);

            // The level-ups play one after the other, 关羽 first. After the last one the report
            // leaves for the lobby without a tap, as it has no spoils to show.
            game.Until(() => Scenes.Find("LevelUps/JiangLingLvUp/Anchor/关羽") is not null);
            game.Until(() => Scenes.Find("LevelUps/JiangLingLvUp/Anchor/诸葛亮") is not null, seconds: 3);
            game.UntilScene(SceneNames.Lobby, seconds: 6);
        });

    [Fact]
    public void TheSortieScreenRevealsItsBattleButtonOnlyForAPartyWithALeader() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            UILoading.LoadScene(SortieScene.Name);
            game.UntilSeen("上阵");
            // Without a leader the warning comes up, and the battle button stays hidden until 确认
            // is tapped.
            game.Tap("Slot0");
            game.UntilSeen("主将必须上阵");
            Assert.False(game.Sees("前往征战"));

            game.Tap("确认");
            game.Tap("前往征战");
            game.UntilScene(SceneNames.Campaign);
        });

    /// <summary>The client adds up what it is told, so any slip on either side shows as a difference.</summary>
    internal static void AssertAgreesWithServer(GameDriver game)
    {
        // Requests still under way would make the two sides differ, so they have to finish before
        // either side is read.
        game.Settle();
        var (lord, save) = (Mansion.Lord, game.Server.ReadLord(GameDriver.DefaultLord));
        // The names cross over: the server's Gold is the client's money, while the client's gold
        // holds the server's Gems. Stones go with expPill and Points with heroPoint.
        Assert.Equal(
            (save.Wallet.Gold, save.Wallet.Gems, save.Wallet.Stones, save.Wallet.Points, save.Level),
            (lord.money, lord.gold, lord.expPill, lord.heroPoint, lord.lv)
        );
        Assert.All(
            save.Generals.Values,
            general =>
                Assert.Equal(
                    (general.Level, general.Exp),
                    (lord.HeroNpces[general.Name].Lv, (long)lord.HeroNpces[general.Name].Exp)
                )
        );
        // A girl whom the client does not know counts as level 0 without experience, so she shows
        // up as a difference and not as a null error.
        Assert.All(
            save.Girls,
            girl =>
                Assert.Equal(
                    (girl.Level, girl.Exp),
                    (lord.GetServant(girl.Name)?.Lv ?? 0, (long)(lord.GetServant(girl.Name)?.Exp ?? 0))
                )
        );
    }

    // Her row in the dialog shows her level, and her portrait above the list, once her row is tapped, her experience too.
    private static void AssertGirlShownInHall(GameDriver game, string name, int level, ulong exp)
    {
        // Has to start in the lobby, and leaves the game in the hall with the dialog open.
        game.Tap("将领");
        game.UntilScene(SceneNames.GeneralsHall);
        game.Tap("Girls");
        // Her row in the list is told from other cards of hers by its choose button.
        game.Tap(
            "Frame",
            within: game.Find<UICharacter>(card => card.InstChar?.name == name && card.BtnChoose != null)
        );
        // Two cards are expected, the row and the portrait that the tap opens, and both must show
        // the level. Cards() searches the scene at each call, so a card made after the tap is
        // found too.
        game.Until(() => Cards().Count() == 2 && Cards().All(card => game.Texts(card).Contains($"{level}")));
        Assert.Contains(Cards(), card => game.Texts(card).Contains($"{exp}"));

        IEnumerable<UICharacter> Cards() => Scenes.FindAll<UICharacter>().Where(card => card.InstChar?.name == name);
    }

    // The level records that the client is sent name no enemies, so the map keeps its own list of bosses.
    [Fact]
    public void EachChaptersMapShowsTheBossOfItsLastLevel() =>
        Assert.All(
            GameData.Load().Chapters,
            chapter =>
                Assert.Contains(MapPainting.Of(chapter.Number).Boss, chapter.Levels[^1].Normal.Stage.Floors[^1].Enemies)
        );

    /// <summary>
    /// Searches the scene at each call, so a test asks again after the map has been loaded anew.
    /// </summary>
    private static UIMapLevel Marker(GameDriver game, int number) =>
        game.Find<LevelMarker>(marker => marker.Level.Index == number).Level;

    /// <summary>
    /// A cell without a general has a null on the way to the name and simply does not match.
    /// </summary>
    private static UICorpsGrid Cell(GameDriver game, string general) =>
        game.Find<UICorpsGrid>(cell => cell.UIHero?.InstChar?.name == general);

    // The driver's cast of an aimed skill can fail again and again with the board unchanged, so this player strikes.
    private static Node Strike(List<Node> moves) =>
        moves.Find(move => move.Get<GuarderBattle>() is not null)
        ?? moves.Find(move => move.Get<MagicianLg>() is null)
        ?? moves[0];
}
