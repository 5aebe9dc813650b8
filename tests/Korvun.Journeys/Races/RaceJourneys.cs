/*
 * Plays the corps races through the real screens: building a corps in the editor, racing a ranked
 * opponent, racing or sparring with a friend, and fighting the day's boss. Where a journey has two
 * runs, the second enters the lobby again and checks what the first left stored, so the seats and
 * speed chosen in one are expected in the other. EnterUnranked prepares a lord without any corps,
 * FightBoss plays one boss fight, and OwnRow and Seats turn the ranking's data into short strings
 * to compare.
 */
using Korvun.Client.Battle;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Rules;

namespace Korvun.Journeys.Races;

public sealed class RaceJourneys
{
    private const string Rival = "醉卧沙场";

    [Fact]
    public void AFirstCorpsIsBuiltInTheEditorAndKept() =>
        Journey.Run(
            game =>
            {
                EnterUnranked(game);
                game.Tap("斗将");
                game.UntilSeen("暂无排名");
                game.Tap("挑战");
                game.UntilSeen("请先布阵!");
                game.UntilGone("请先布阵!");

                game.Tap("布阵");
                Assert.False(game.CanTap("挑战"));
                game.PlaceInCorps("关羽", 10);
                // Seat 10 does not take him: the blocks are all still empty with their icons on.
                // He remains the chosen general, so the bare tap on Block7 that follows is enough
                // to seat him.
                Assert.All(Blocks(game), block => Assert.True(block is { SptIcon.Enabled: true, Placed: null }));
                game.Tap("Block7");
                game.PlaceInCorps("关羽", 8);
                // He already sits on 7, so choosing him again offers no block, and the saved corps
                // below still has him on 7.
                Assert.All(Blocks(game), block => Assert.False(block.SptIcon?.Enabled));
                game.PlaceInCorps("赵云", 1);
                game.PlaceInCorps("曹操", 13);
                game.Tap("阵型");
                game.Tap("选用");
                game.UntilGone("选择阵型");
                game.Tap("确定");
                // The lord began with rank 0. Saving a first corps is what puts him into the
                // ranking, at 21.
                game.Until(() => OwnRow() is { Rank: 21 });
                Assert.Equal(["关羽7", "赵云1", "曹操13"], Seats(OwnRow()));
            },
            game =>
            {
                game.EnterLobby();
                game.Tap("斗将");
                game.Tap("布阵");
                Assert.Equal(["关羽7", "赵云1", "曹操13"], Seats(OwnRow()));
                Assert.Equal("鱼鳞阵", OwnRow()?.RaceFormName);

                // Handing a corps to the open editor starts it afresh, so two more fit and a sixth does not.
                UICorpsOption.NewCorpsData = Mansion.Lord.corpsData;
                game.PlaceInCorps("张飞", 2);
                game.PlaceInCorps("刘备", 3);
                game.PlaceInCorps("周瑜", 6);
                Assert.Equal([1, 2, 3, 7, 13], Blocks(game).Where(b => b.Placed != null).Select(b => (int)b.Index));

                // Clearing affects the open editor alone: the empty corps is refused on
                // confirming, and the stored one keeps its three seats, as the end of this run
                // checks.
                game.Tap("清空");
                game.Tap("确定");
                game.UntilSeen("最少要布阵1人!");
                game.UntilGone("最少要布阵1人!");

                // A seat off the grid has no block to show its general on.
                var stray = new CorpsData();
                // With seats counted from 0, CellCount is the first index past the grid. AddMember
                // accepts it, so the editor has to cope with such a corps.
                Assert.True(stray.AddMember(UICorpsBlock.CellCount, Mansion.Lord.GetHero("张飞")));
                UICorpsOption.NewCorpsData = stray;
                game.Settle();
                Assert.All(Blocks(game), block => Assert.Null(block.Placed));
                game.PressBack();
                game.Until(() => UICorpsOption.Instance is null);
                game.Settle();
                Assert.Equal(3, Seats(OwnRow()).Count());
                // Backing out must also undo the marks that seating leaves on generals, or they
                // would still count as being prepared for a corps that was never saved.
                Assert.DoesNotContain(Mansion.Lord.HeroNpces.Values, g => g.state == InstCharacter.STATE.PREPARE);
            }
        );

    [Fact]
    public void ARaceIsFoughtOutPaidAndMovesTheLordUp() =>
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                // The names cross here: the lord's money is the gold that races pay out, while his
                // gold field holds the gems that paid races cost.
                var gold = Mansion.Lord.money;
                game.Tap("斗将");
                game.UntilSeen(Rival);
                game.Challenge(Rival);
                game.Wait(4);
                var view = game.Find<UICorpsRaceMgr>();
                Assert.Equal("关羽", view.Down.CorpsBlocks[8].LbHeroName?.Text);
                Assert.Equal("张飞", view.Up.CorpsBlocks[12].LbHeroName?.Text);
                Assert.Contains("桃园结义,", view.Down.LbJiBan.Text);
                // The names and bonds are read during the line-up, before the first turn, because
                // blocks lose their generals as the fight goes on. A longer wait above would miss
                // it.
                Assert.Equal(0, game.Board.Turn);

                game.Wait(1.5f);
                // The race starts at speed 1 and each tap goes on through 2, 4 and back to 1. The
                // last tap leaves it at 2, which the second run expects to find remembered.
                foreach (var speed in new[] { 2, 4, 1, 2 })
                {
                    game.Tap("Speed");
                    Assert.Equal(($"X{speed}", speed), (view.LbSpeedNum.Text, Clock.Scale));
                }

                game.WatchRace();
                Assert.Equal((true, false), (view.WinObject.Active, view.LoseObject.Active));
                // Winning means that nobody is left standing on the other side.
                Assert.All(view.Up.CorpsBlocks, block => Assert.Null(block.curNpc));
                game.UntilSeen("获得奖励");
                Assert.Equal(gold + 2600, Mansion.Lord.money);
                game.Tap("确定");
                game.Tap("返回");
                game.Until(() => OwnRow() is { Rank: 14, Points: 3 });

                game.Tap("十强");
                game.UntilSeen("天下归心");
                game.Tap("积分榜");
                game.UntilSeen("120");
                game.Tap("对手");
                game.Challenge("青梅煮酒");
                game.Wait(1);
                // A second into the fight there is no way to leave it yet; the button comes with
                // the result.
                Assert.False(game.Sees("返回"));
                game.WatchRace();
                Assert.InRange(int.Parse(game.Find<UICorpsRaceMgr>().LbTurnNum.Text), 3, 99);
                game.Tap("确定");
                game.Tap("返回");
                game.UntilScene(SceneNames.CorpsRanking);
                game.Tap("Back");
                game.UntilScene(SceneNames.Lobby);
                // The speed applies to races alone. The clock must run normally in the lobby
                // although 2 stays the chosen speed.
                Assert.Equal(1, Clock.Scale);

                // The dungeon board is its own again after a race.
                game.OpenMap();
                game.StartLevel(1);
                game.Until(() => game.Board.IsInit);
                Assert.False(game.Board.IsAutoMode);
                var entries =
                    Assign.Stage?.NpcInfos.Where(entry => entry.index != BaseStage.NpcInfo.AnyCell).ToList() ?? [];
                // The board's cells lie one lower on both axes than the stage's, hence the added
                // one. Index 15 in a row of 6 gives column 3 and row 2, which the board holds as
                // (2, 1).
                var placed = game.Board.mLevelDate.Select(entry => (entry.type, entry.index + Vector2.One));
                // Without a stage or a fixed cell the list is empty, and the check of all its
                // entries would pass without looking at anything.
                Assert.NotEmpty(entries);
                Assert.All(
                    entries,
                    entry => Assert.Contains((entry.type, new Vector2(entry.index % 6, entry.index / 6)), placed)
                );
                Assert.True(game.PlayBattle());
            },
            game =>
            {
                game.EnterLobby();
                Assert.Equal(2, CorpsRaceMgr.Speed);
            }
        );

    [Fact]
    public void AFriendIsRacedForAPriceOrSparredWithForNothing() =>
        Journey.Run(game =>
        {
            const string Friend = "卖草鞋的";
            game.EnterLobbyMidGame(context =>
            {
                // Eight free races used and none paid: the next costs 10 gems, and the one after
                // it 15, as the checks below show.
                context.Lord.PrivilegeUses[VipContext.INFO_TYPE.斗将] = new(Free: 8, Paid: 0, context.Now);
                context.Lord.Friends.Clear();
                context.Lord.Friends.Add(Friend);
            });
            var gems = Mansion.Lord.gold;
            // Made after the client has logged in, so the level 3 seen below can only come from
            // data fetched since then.
            game.Server.EditLord(GameDriver.DefaultLord, context => context.General("关羽").Level = 3);
            game.Enter("好友", SceneNames.Friends);
            game.Enter("军团", SceneNames.CorpsRanking);
            Assert.Contains(Mansion.Lord.RaceCorps.MemberInfos, member => member is { HeroName: "关羽", Hero.Lv: 3 });
            game.UntilSeen("切磋");
            Assert.True(game.Sees("10", game.Find<UICorpsRank>().FriendCorps.BtnRaceGold));

            game.Challenge(Friend);
            // The price is taken when the race begins, not when it is won.
            Assert.Equal(gems - 10, Mansion.Lord.gold);
            game.WatchRace();
            game.Tap("确定");
            game.Enter("返回", SceneNames.CorpsRanking);
            game.Enter("Back", SceneNames.Friends);

            game.Enter("军团", SceneNames.CorpsRanking);
            // Sparring with the same friend brings no reward and takes no gems, so the total stays
            // just 10 lower.
            game.Tap("切磋");
            game.WatchRace();
            Assert.False(game.Sees("获得奖励"));
            game.Tap("返回");
            game.UntilSeen("积分榜");
            Assert.Equal(gems - 10, Mansion.Lord.gold);

            // With the free races used up, an opponent's row asks the price of the next paid one.
            var opponent = game.Find<UICorpsRank>().RankGrids[0];
            game.Until(() => game.Sees("15", opponent.BtnRaceGold));
            Assert.False(opponent.BtnRace?.Node.Active);
        });

    [Fact]
    public void TheDaysBossCountsDamageAgainstACorpsOfItsOwn() =>
        Journey.Run(
            game =>
            {
                EnterUnranked(game);
                game.Tap("征战");
                game.Tap("每日考验");
                game.Tap("挑战");
                game.UntilSeen("请先布阵!");
                game.UntilGone("请先布阵!");
                game.Tap("布阵");
                game.UntilScene(SceneNames.CorpsEditor);
                game.PlaceInCorps("关羽", 2);
                game.PlaceInCorps("赵云", 6);
                game.Tap("确定");
                game.UntilScene(SceneNames.DayBoss);
                game.Tap("排行");
                game.UntilSeen("未上榜");
                // The boss has a corps of its own. Filling it must leave the corps for ordinary
                // races empty.
                Assert.Empty(Seats(Mansion.Lord.corpsData));
            },
            game =>
            {
                game.EnterLobby();
                Assert.Equal(["关羽2", "赵云6"], Seats(Mansion.Lord.corpsDataDayBoss));
                game.Tap("征战");
                game.Tap("每日考验");
                var damage = FightBoss(game, survives: false);
                game.Tap("确定");
                game.Tap("返回");
                game.UntilSeen($"最高伤害{DayBoss.GetUlongToStr(damage)}/");
                var screen = game.Find<DayBoss>();
                // The damage was enough for the first gift but not for the last, so one is gone
                // and the other still on show. The slider agrees by standing past the first mark.
                Assert.Equal((false, true), (screen.Gifts[0].Gift.Active, screen.Gifts[^1].Gift.Active));
                Assert.True(screen.slider.Value > DayBoss.Marks[0]);
                game.Tap("排行");
                Assert.False(game.Sees("未上榜"));
                game.Tap("返回");

                FightBoss(game, survives: true);
            }
        );

    /// <summary>
    /// Fights the boss once and returns the damage done, which the view keeps in BossHp despite
    /// that name. The screen must be the boss's page, with a corps already saved.
    /// </summary>
    private static ulong FightBoss(GameDriver game, bool survives)
    {
        game.Tap("挑战");
        game.UntilScene(SceneNames.DayBossRace);
        game.Wait(0.5f);
        var (view, boss) = (game.Find<BossUICorpsRaceMgr>(), game.Board.People[^1]);
        var life = boss.HP;
        // The filter lets nobody through unless the generals are to survive, so an ordinary fight
        // is left as it is. The boss is the last of the people on the board and is never
        // strengthened.
        foreach (var general in game.Board.People.Where(fighter => survives && fighter != boss))
            general.HP = general.ADDTIONHP = 100_000_000;

        game.WatchRace();
        game.Wait(15);
        // Generals who cannot fall last through all 18 turns, and the counter stops at 19. A corps
        // that is beaten must end with any other reading.
        Assert.Equal(survives, view.LbTurnNum.Text == "19/18");
        // Damage is added up apart from the boss's life, which must not have dropped by the end.
        Assert.True(boss.HP >= life);
        Assert.Equal($"伤害:{DayBoss.GetUlongToStr(view.BossHp)}", view.LbBossHp.Text);
        Assert.Equal($"本次伤害:{DayBoss.GetUlongToStr(view.BossHp)}", view.LbWinBossHp.Text);
        Assert.Equal(view.BossHp, DayBoss.LastBossHP);
        return view.BossHp;
    }

    private static void EnterUnranked(GameDriver game) =>
        game.EnterLobbyMidGame(context =>
            (context.Lord.Corps, context.Lord.DayBossCorps, context.Lord.CorpsRank) = ([], [], 0)
        );

    private static IReadOnlyList<UICorpsBlock> Blocks(GameDriver game) => game.Find<UICorpsOption>().CorpsBlocks;

    /// <summary>
    /// Null while the ranking is not open or has no row for the lord, so a wait on its rank simply
    /// goes on.
    /// </summary>
    private static CorpsData? OwnRow() => UICorpsRank.Instance?.SelfCorps.InstCorpsRank?.Corps;

    /// <summary>
    /// Gives each seated general as name and seat, such as 关羽7, in the order of the corps. Seats
    /// without a hero are skipped, and a null corps gives none.
    /// </summary>
    private static IEnumerable<string> Seats(CorpsData? corps) =>
        corps?.MemberInfos.Where(member => member.Hero != null).Select(member => $"{member.HeroName}{member.Index}")
        ?? [];
}
