using System.Diagnostics;
using Korvun.Bench.Probes;
using Korvun.Desktop;
using Korvun.Desktop.Commands;

namespace Korvun.Bench;

/// <summary>Times the game, with its own server, and an empty window by turns, each from launch to its first picture.</summary>
internal static class Launches
{
    private const int Rounds = 9;

    public static double Ratio(bool isCacheWarm)
    {
        // The first launch brings the program's files into memory, and the first screen's art into the cache.
        TimeGame(isCacheWarm);
        List<double> empty = [],
            game = [];
        for (var round = 0; round < Rounds; round++)
        {
            empty.Add(TimeEmptyWindow());
            game.Add(TimeGame(isCacheWarm));
        }

        Figure.Explain($"launch: game {game.Percentile(50):0} ms, empty window {empty.Percentile(50):0} ms");
        return game.Percentile(50) / empty.Percentile(50);
    }

    private static double TimeEmptyWindow()
    {
        var watch = Stopwatch.StartNew();
        using var window = Child.Probe(nameof(EmptyWindow));
        window.ReadLine();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static double TimeGame(bool isCacheWarm)
    {
        using var folder = new ScratchFolder();
        var log = Path.Combine(folder.Path, "korvun.log");
        var watch = Stopwatch.StartNew();
        using var game = Child.Game(isCacheWarm ? Child.WarmCache : folder.Path, "--data-dir", folder.Path);
        while (!File.Exists(log) || !ReadShared(log).Contains(PlayCommand.FirstScreenLine))
        {
            if (game.HasExited)
            {
                throw new StartException("the game did not start");
            }

            Thread.Sleep(2);
        }

        return watch.Elapsed.TotalMilliseconds;
    }

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
