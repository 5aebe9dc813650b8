namespace Korvun.Bench;

/// <summary>The names of what is measured, and how a figure is printed.</summary>
internal static class Figure
{
    public const string StartRatio = "start_ratio";
    public const string ColdStartRatio = "cold_start_ratio";
    public const string FrameP99 = "frame_p99_ms";
    public const string IdleBytes = "idle_bytes_per_frame";
    public const string DrawCalls = "draw_calls";
    public const string SceneChange = "scene_change_ms";
    public const string MemoryRatio = "memory_ratio";
    public const string MemoryGrowth = "memory_growth_percent";
    public const string RequestP99 = "request_p99_ms";

    /// <summary>Not printed: what a probe reports for <see cref="MemoryRatio"/>.</summary>
    public const string Resident = "resident_mb";

    /// <summary>Not printed either: whether the tour drew art that the cache lacked.</summary>
    public const string DrewArt = "drew_art";

    public const string Separator = ": ";

    public static readonly string[] All =
    [
        StartRatio,
        ColdStartRatio,
        FrameP99,
        IdleBytes,
        DrawCalls,
        SceneChange,
        MemoryRatio,
        MemoryGrowth,
        RequestP99,
        .. Floods.Figures,
    ];

    public static double ResidentMegabytes => Environment.WorkingSet / (double)(1 << 20);

    public static void Print(string name, double value) => Console.WriteLine($"{name}{Separator}{value:0.##}");

    /// <summary>What lies behind a figure goes to the error stream, so that the output holds figures alone.</summary>
    public static void Explain(string detail) => Console.Error.WriteLine($"  {detail}");

    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100.0) - 1);
}
