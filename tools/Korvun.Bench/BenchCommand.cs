using System.CommandLine;
using Korvun.Bench.Probes;

namespace Korvun.Bench;

/// <summary>Prints the figures that are asked for. Figures that come from the same run share it.</summary>
internal sealed class BenchCommand : RootCommand
{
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

    private static Dictionary<string, double> TakeTour(string[] wanted)
    {
        var filled = Path.Combine(Child.WarmCache, "toured");
        if (!File.Exists(filled))
        {
            Figure.Explain("a first tour fills the art cache");
            Take();
            File.WriteAllText(filled, "");
        }

        return Take(wanted);

        static Dictionary<string, double> Take(params string[] wanted)
        {
            using var server = new PreparedServer([(GameDriver.DefaultAccount, GameDriver.DefaultLord)]);
            var figures = Child.Measure([nameof(Tour), server.Address, server.Web, .. wanted]);
            Figure.Explain($"the server, a process of its own, holds {server.ResidentMegabytes} MB");
            return figures;
        }
    }
}
