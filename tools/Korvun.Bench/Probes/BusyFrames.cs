/*
 * Fights the fullest battle and then the fullest race, three rounds of each, and prints the larger
 * of their two 99th percentiles of frame time. TimeFrame is the driver's RunFrame: it steps the
 * game, draws it into one reused list and appends the milliseconds to the shared times. P99 starts
 * a fight, empties those times, fights to the end and keeps what was gathered, so only the frames
 * of the fight count.
 */
using System.Diagnostics;
using Korvun.Client.Battle;
using Korvun.Client.Shell;
using Korvun.Desktop.Rasters;
using Korvun.LocalServer;
using Korvun.LocalServer.Corps;

namespace Korvun.Bench.Probes;

/// <summary>Times the update and the draw list of every frame while the fullest battle and race are fought.</summary>
internal static class BusyFrames
{
    private const int Rounds = 3;
    private const int TopSpeed = 4;
    private const string StrongestRival = "天下归心";

    public static void Measure()
    {
        var (list, times) = (new DrawList(), new List<double>());
        using var game = new GameDriver(new DriverOptions { Font = SystemFont.Find(), RunFrame = TimeFrame });
        game.EnterLobbyMidGame();

        CorpsRaceMgr.Speed = Preferences.Speed = TopSpeed;
        var battle = P99("battle", game.StartFullestBattle, FightToTheLastEnemy);
        var race = P99("race", StartRace, game.WatchRace);
        Figure.Print(Figure.FrameP99, Math.Max(race, battle));

        void StartRace()
        {
            // The opponent must be set before the race starts, as StartFullestRace goes through
            // the ranking and challenges whoever is chosen.
            game.Server.EditLord(StrongestRival, context => UICorpsRank.sFriendCorps = context.AsOpponent());
            game.StartFullestRace();
        }

        // Doors are left until no other move remains, so that the party does not leave while
        // enemies live. The fallback moves[0] needs at least one move.
        void FightToTheLastEnemy() =>
            game.PlayBattle(
                choose: moves => moves.Find(move => move.Get<doorLogic>() is null) ?? moves[0],
                until: () => game.Board.mPeopleInRoom.TrueForAll(fighter => fighter.Group == 0 || !fighter.m_isLive)
            );

        void TimeFrame()
        {
            var began = Stopwatch.GetTimestamp();
            GameLoop.Step(GameDriver.FrameSeconds);
            GameLoop.Draw(list);
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        // The first round counts too, although the runtime is still compiling the fight's code during it.
        double P99(string name, Action start, Action fight)
        {
            List<double> fought = [];
            for (var round = 0; round < Rounds; round++)
            {
                start();
                // Drops the frames that start() spent loading.
                times.Clear();
                fight();
                fought.AddRange(times);
            }

            Figure.Explain(
                $"{name}: {fought.Count} frames, median {fought.Percentile(50):0.##} ms, p99 {fought.Percentile(99):0.##} ms"
            );
            return fought.Percentile(99);
        }
    }
}
