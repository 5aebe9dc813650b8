/*
 * Plays whole floors through the game's screens and checks what the party keeps, what the server
 * stores and what the labels count. A test hands its script to Journey.Run, enters the lobby with
 * a lord altered for the case, then opens a campaign level or the tower. ClearFloor empties the
 * current floor and hands back the Room without taking the exit, so the test can look before and
 * after that step. TapWildly is the opposite way to play: random taps until the room is over or
 * lost.
 */
using Korvun.Client.Battle;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Core;
using Korvun.LocalServer.Rules;

namespace Korvun.Journeys.Battle;

/// <summary>The board on the floors that the server lays out.</summary>
public sealed class CampaignFloorJourneys
{
    /// <summary>
    /// Turns a floor that never ends into a failure that lists the texts on screen, instead of an
    /// endless loop.
    /// </summary>
    private const int MostTaps = 5000;

    [Fact]
    public void ThePartyTakesItsLifeGoldAndBarToTheNextFloorAndItsSpoilsHome() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame(context => context.Lord.LordSkillInUse = "身先士卒");
            game.OpenMap();
            game.Tap("Chapter1");
            game.StartLevel(1);
            var room = ClearFloor(game);
            Assert.True(game.Sees("层数 1/2"));
            Assert.Equal("0", game.Find<BattleInfo>().EnemyCount.Text);
            // Taken before the exit, because the same room variable is read again on floor 2 and
            // would otherwise be compared with itself.
            var (life, gold, item) = (room.HeroDate?.HP, room.FightResult.money, room.ItemSlots[0].item);
            Assert.True(gold > 0 && item is not null);

            game.Tap("出口");
            game.UntilSeen("层数 2/2");
            Assert.Equal((life, $"{gold}", item), (room.HeroDate?.HP, room.GetGold?.Text, room.ItemSlots[0].item));

            ClearFloor(game);
            game.Tap("战利品");
            var review = game.Find<CheckBattleItem>();
            Assert.All(["义军草鞋", "X1", "黄巾兵", "身先士卒"], text => Assert.True(game.Sees(text, review), text));
            game.Tap("Close");

            // Read after the review but before the exit: the server must hold exactly one more
            // after leaving, so opening the review may not be what hands the item over.
            var held = game.Server.ReadLord(GameDriver.DefaultLord).Items.CountOf("义军草鞋");
            game.Tap("出口");
            game.UntilSeen("是黄巾贼");
            game.LeaveReport();
            Assert.Equal(SceneNames.Campaign, Scenes.Current);
            Assert.Equal(held + 1, game.Server.ReadLord(GameDriver.DefaultLord).Items.CountOf("义军草鞋"));
        });

    [Fact]
    public void AFallenPartyGoesBackToTheMapWithoutStars() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame(context =>
            {
                context.Lord.Generals["关平"].Level = 1;
                // Emptying every place first leaves one general of level 1 to fight alone, so the
                // loss asserted below can be relied on.
                Array.Fill(context.Lord.Formation, "");
                context.Lord.Formation[0] = "关平";
            });
            game.OpenMap();
            game.Tap("Chapter4");
            game.StartLevel(1);
            // Attacks whenever an enemy is on offer and otherwise takes the last move; PlayBattle
            // answers false for a lost battle.
            Assert.False(game.PlayBattle(choose: moves => moves.Find(IsEnemy) ?? moves[^1]));
            Assert.DoesNotContain(game.Board.mWalls.OfType<wallLogic>(), game.CanTap);
            game.Tap("返回");
            game.UntilScene(SceneNames.Campaign);
            Assert.Equal(FightReport.FIGHT_MARK.NONE, Mansion.Lord.pveStageInfo.GetFightMark(4, 1, bHero: false));
        });

    [Fact]
    public void ATowersTurnsRunOnOverItsFloorsAndTheLossComesOneTurnPastThem() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.OpenChallenge("通天塔");
            game.Tap("登塔");
            game.UntilSeen("剩余回合45");
            var limit = game.Find<Label>(label => label.Text == "剩余回合45").Node.Parent!;
            Assert.True(limit.WorldBounds.Bottom >= BattleLayout.Board.Top, "The count of turns hides the top row.");
            var room = ClearFloor(game);
            game.Tap("出口");
            game.UntilSeen("层数 2/2");
            // The count is not reset by the door: if the first floor took 12 turns, the second
            // opens at 33.
            game.UntilSeen($"剩余回合{45 - room.Turn}");

            // An enemy that can neither fall nor win uses the turns up.
            Assert.False(game.PlayBattle(choose: Dawdle));
            // All 45 turns may be played to the end; only the step to turn 46 loses.
            Assert.Equal(46, room.Turn);
            game.Tap("返回");
            game.UntilSeen("每日奖励");
            Assert.Equal(0, game.Server.ReadLord(GameDriver.DefaultLord).TowerFloorsCleared);

            Node Dawdle(List<Node> moves)
            {
                // Repeated at every choice, so damage since the last move is undone and enemies
                // uncovered meanwhile are covered too.
                room.VisibleEnemy.ForEach(enemy => enemy.HP = 1_000_000);
                return moves.Find(IsEnemy) ?? moves[^1];
            }
        });

    [Fact]
    public void ATowerHallsSecondsAreRealOnesAtX4AndStandStillBetweenItsFloors() =>
        Journey.Run(game =>
        {
            // The game's time on a floor, over 4, misses a few frames of real time: the scene's first, which runs at
            // the speed of the scene before, and those of the tap on the door.
            const float Missed = 0.5f;
            // With one floor cleared the next climb is limited by seconds (剩余时间) instead of turns
            // (剩余回合).
            game.EnterLobbyMidGame(context => context.Lord.TowerFloorsCleared = 1);
            CorpsRaceMgr.Speed = 4;
            game.OpenChallenge("通天塔");
            game.Tap("登塔");
            game.UntilSeen("剩余时间239");
            var room = ClearFloor(game);
            // Clock.Now runs four times as fast here, so 80 game seconds make firstFloor 20, and
            // the label must then lie between 218.5 and 220.
            var firstFloor = (Clock.Now - room.BeginTimeFloor) / 4;
            Assert.InRange(SecondsLeft(room), 239 - firstFloor - Missed, 240 - firstFloor);

            // Leaving takes seconds, and the next floor begins where this one left off.
            game.Tap("出口");
            game.UntilSeen("层数 2/2");
            var atDoor = 240 - SecondsLeft(room);
            Assert.InRange(atDoor, firstFloor, firstFloor + 1 + Missed);

            // A label of 0 still leaves a fraction of a second, which is why the room is not lost
            // yet and must be within the next 1.1 seconds.
            game.Until(() => SecondsLeft(room) == 0, seconds: 240);
            var both = firstFloor + ((Clock.Now - room.BeginTimeFloor) / 4);
            Assert.False(room.IsLost);
            Assert.InRange(both, 239 - Missed, 240);
            game.Until(() => room.IsLost, seconds: 1.1f);
            game.UntilSeen("战斗失败");

            static int SecondsLeft(Room room) => int.Parse(room.TimeRecoder!.Text.Replace("剩余时间", ""));
        });

    /// <summary>He taps anything but the pause button, and waits for no fight, cast or flight to end.</summary>
    [Theory]
    [InlineData(1, "步练师")]
    [InlineData(2, "张春华")]
    [InlineData(4, "黄月英")]
    public void AnImpatientPlayerWinsOrLosesEveryLevel(int chapter, string girl) =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame(TravellingWith(girl));
            game.OpenMap();
            // Seeded by the chapter, so a failing run draws the same numbers again; one generator
            // serves all four levels.
            var whim = new Random(chapter);
            foreach (var level in (int[])[1, 4, 7, 9])
            {
                game.Tap($"Chapter{chapter}");
                game.StartLevel(level);
                TapWildly(game, whim);
                // TapWildly returns on either outcome, and each has its own way out: a finished
                // room shows a report, a lost one only the return button.
                if (game.Board.IsOver)
                    game.LeaveReport();
                else
                    game.Tap("返回");
                game.UntilScene(SceneNames.Campaign);
            }
        });

    private static Action<LordContext> TravellingWith(string girl) =>
        context =>
        {
            context.Lord.NormalCampaign.Level = 9;
            context.Lord.Girls.Clear();
            context.Lord.Girls.Add(new GirlSave(girl));
        };

    private static bool IsEnemy(Node move) => move.Get<GuarderBattle>() is not null;

    private static void TapWildly(GameDriver game, Random whim)
    {
        var room = game.Board;
        for (var taps = 0; !room.IsOver && !room.IsLost; taps++)
        {
            Assert.True(taps < MostTaps, $"Stalled among: {string.Join(' ', game.Texts())}");
            // Gathered anew for each tap, since colliders come and go. The height limit drops
            // everything level with the info bar or above it. At least one spot must remain, as
            // indexing an empty list throws.
            var spots = Scenes
                .FindAll<Collider>()
                .Where(collider => collider.IsRunning)
                .Select(collider => collider.Node.WorldPosition.AsVector2())
                .Where(spot => spot.Y < BattleLayout.InfoBar.Min.Y)
                .ToList();
            game.TapAt(spots[whim.Next(spots.Count)]);
        }
    }

    /// <summary>Opens every wall, fells every enemy and takes all that lies about, but stays on the floor.</summary>
    private static Room ClearFloor(GameDriver game)
    {
        var room = game.Board;
        game.Until(() => room.IsInit);
        // Ends when NextMove has nothing left to offer. The exit is filtered out because tapping
        // it would leave the floor, and nodes with a MagicianLg are passed over too.
        while (game.NextMove(move => move != room.mOutPoiont && move.Get<MagicianLg>() is null) is { } move)
        {
            game.Tap(move);
            game.Wait(1);
        }

        return room;
    }
}
