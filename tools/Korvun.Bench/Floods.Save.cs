using System.Net;

namespace Korvun.Bench;

internal static partial class Floods
{
    public const string SaveP99 = "save_flood_p99_ms";
    public const string SaveGrowth = "save_flood_growth_mb";
    public const string SaveLogin = "save_flood_login_ms";
    public const string SaveSlowest = "save_flood_slowest_ms";
    public const string SaveLog = "save_flood_log_mb";

    private static readonly TimeSpan LookAtLogEvery = TimeSpan.FromMilliseconds(10);

    // A property, so that it is there when the array of floods is made.
    private static string[] SaveWriters => ["saver0", "saver1", "saver2", "saver3"];

    /// <summary>Four lords sell one soul after another as fast as they are answered, so that every request is a commit.</summary>
    private static Dictionary<string, double> Saves(IPEndPoint address, CancellationToken stop)
    {
        var links = SaveWriters.Select(lord => new Link(
            lord,
            () => new(address, lord),
            MsgId.SALE_SOUL,
            (body, _) =>
            {
                body.Write(Soul);
                body.Write((ushort)1);
            }
        ));
        var results = Hammer(links, stop);
        Figure.Explain(
            $"{results.Count} lords sold {results.Sum(result => result.Counted)} souls in "
                + $"{results.Sum(result => result.Sent)} requests"
        );
        return [];
    }

    /// <summary>The largest that the server's write-ahead log grew, in megabytes, until the flood ends.</summary>
    private static async Task<double> LargestLog(PreparedServer server, CancellationToken stop)
    {
        var largest = 0L;
        while (!stop.IsCancellationRequested)
        {
            largest = Math.Max(largest, server.LogBytes);
            await Task.Delay(LookAtLogEvery, CancellationToken.None);
        }

        return largest / (double)(1 << 20);
    }
}
