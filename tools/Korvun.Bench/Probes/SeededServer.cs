using Korvun.Desktop.Commands;
using Korvun.LocalServer;

namespace Korvun.Bench.Probes;

/// <summary>
/// The real server, in a process of its own, whose dice fall the same way for the same requests: a tour on the same day
/// then meets the generals and mounts of the last, and so the art that one tour drew is in the cache for the next.
/// </summary>
internal static class SeededServer
{
    public const int Seed = 1;

    public static void Serve(string dataDir)
    {
        using var server = GameServer.Start(
            new()
            {
                DataDir = dataDir,
                Port = 0,
                Random = new Random(Seed),
            }
        );
        Console.WriteLine($"{ServeCommand.GameLine}{server.EndPoint}");
        Console.WriteLine($"{ServeCommand.WebLine}{server.WebAddress}");

        // The bench kills it when done with it; if the bench ends first, the system closes the pipe and the server ends.
        Console.In.ReadToEnd();
    }
}
