using System.CommandLine;
using Korvun.Bench.Probes;

namespace Korvun.Bench;

/// <summary>Prints the figures that are asked for. Figures that come from the same run share it.</summary>
internal sealed class BenchCommand : RootCommand
{
    private const int MostTours = 4;

    public BenchCommand()
        : base("Measures the game's speed and memory.")
    {
        var names = new Argument<string[]>("name") { Description = "The figures to measure; by default all" };
        names.AcceptOnlyFromAmong(Figure.All);
        Add(names);
        SetAction(given => Measure(given.GetValue(names) is [_, ..] some ? some : Figure.All));
    }

    private static void Measure(string[] wanted)
    {
        var tour = new Lazy<Dictionary<string, double>>(() => TakeTour(wanted));
        var floods = new Lazy<Dictionary<string, double>>(() => Floods.Measure(wanted));
        foreach (var name in Figure.All.Intersect(wanted))
        {
            Figure.Print(
                name,
                name switch
                {
                    Figure.StartRatio => Launches.Ratio(isCacheWarm: true),
                    Figure.ColdStartRatio => Launches.Ratio(isCacheWarm: false),
                    Figure.FrameP99 => Child.Measure(nameof(BusyFrames))[name],
                    Figure.MemoryRatio => tour.Value[Figure.Resident]
                        / Child.Measure(nameof(EmptyWindow))[Figure.Resident],
                    Figure.RequestP99 => Crowd.RoundTripP99(),
                    _ when Floods.Figures.Contains(name) => floods.Value[name],
                    _ => tour.Value[name],
                }
            );
        }
    }

    /// <summary>
    /// The figures are of a warm art cache. A tour that found art missing drew it, and drawing loads the library that
    /// parses drawings, about 9 MB: it fills the cache, and another tour is taken. The server's dice fall the same way for
    /// the same requests, so that each tour on one day meets the generals and mounts of the last; art may still first be
    /// missed where requests come in another order, at a size that depends on the frames' timing, or at another size of
    /// window than that of earlier tours.
    /// </summary>
    private static Dictionary<string, double> TakeTour(string[] wanted)
    {
        var figures = Take(wanted);
        for (var tour = 1; figures[Figure.DrewArt] > 0 && tour < MostTours; tour++)
        {
            Figure.Explain("that tour drew art that the cache lacked, which it holds now: another tour measures");
            figures = Take(wanted);
        }

        return figures;

        static Dictionary<string, double> Take(params string[] wanted)
        {
            using var server = new PreparedServer(
                [(GameDriver.DefaultAccount, GameDriver.DefaultLord)],
                isRepeatable: true
            );
            var figures = Child.Measure([nameof(Tour), server.Address, server.Web, .. wanted]);
            Figure.Explain($"the server, a process of its own, holds {server.ResidentMegabytes} MB");
            return figures;
        }
    }
}
