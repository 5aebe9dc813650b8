using System.Diagnostics;
using Korvun.Desktop;

namespace Korvun.Bench;

/// <summary>A process under measurement: the game's real executable, or a probe with the same runtime settings.</summary>
internal sealed class Child : IDisposable
{
    // Published beside the bench, each with its own runtime: see scripts/bench.
    private static readonly string GamePath = Path.Combine(
        AppContext.BaseDirectory,
        "..",
        "Korvun.Desktop",
        OperatingSystem.IsWindows() ? "Korvun.Desktop.exe" : "Korvun.Desktop"
    );

    private static readonly string BenchPath =
        Environment.ProcessPath ?? throw new StartException("the bench cannot find itself");

    private readonly Process process;

    private Child(string cache, string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            // A probe that serves reads its input to the end, which comes when the bench is gone.
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        start.Environment["XDG_CACHE_HOME"] = cache;
        process = Process.Start(start) ?? throw new StartException($"cannot start {program}");
    }

    /// <summary>An art cache that is kept from one run to the next, apart from the player's own.</summary>
    public static string WarmCache { get; } = Path.Combine(AppContext.BaseDirectory, "cache");

    public bool HasExited => process.HasExited;

    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    public static Child Game(string cache, params string[] arguments) =>
        File.Exists(GamePath)
            ? new(cache, GamePath, arguments)
            : throw new StartException($"the game is not published at {GamePath}; run scripts/bench");

    public static Child Probe(params string[] arguments) => new(WarmCache, BenchPath, arguments);

    /// <summary>Runs a probe to its end, and gives the figures that it printed.</summary>
    public static Dictionary<string, double> Measure(params string[] arguments)
    {
        using var probe = Probe(arguments);
        var lines = probe.process.StandardOutput.ReadToEnd().Split('\n');
        probe.process.WaitForExit();
        return probe.process.ExitCode != 0
            ? throw new StartException($"{arguments[0]} failed")
            : lines
                .Select(line => line.Split(Figure.Separator))
                .Where(parts => parts.Length == 2)
                .ToDictionary(parts => parts[0], parts => double.Parse(parts[1]));
    }

    public string ReadLine() => process.StandardOutput.ReadLine() ?? throw new StartException("a process ended early");

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
