using Korvun.Bench.Probes;
using Korvun.Desktop.Commands;
using Korvun.LocalServer;
using Korvun.LocalServer.Core;

namespace Korvun.Bench;

/// <summary>The real server in a process of its own, on saves that hold lords in the middle of their game.</summary>
internal sealed class PreparedServer : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly Child process;

    /// <param name="populate">Adds lords of its own to the saves, after the players.</param>
    /// <param name="isRepeatable">Whether its dice fall the same way for the same requests, in every run.</param>
    public PreparedServer(
        IEnumerable<(string Account, string Lord)> players,
        Action<LordContext>? adjust = null,
        bool isRepeatable = false,
        Action<GameServer>? populate = null
    )
    {
        using (
            var maker = GameServer.Start(
                new()
                {
                    DataDir = folder.Path,
                    Port = 0,
                    PasswordIterations = 1,
                    Random = new Random(SeededServer.Seed),
                }
            )
        )
        {
            foreach (var (account, lord) in players)
            {
                maker.CreateLord(account, GameDriver.DefaultPassword, lord, SampleLord.MakeMidGame + adjust);
            }

            populate?.Invoke(maker);
        }

        process = isRepeatable
            ? Child.Probe(nameof(SeededServer), folder.Path)
            : Child.Game(Child.WarmCache, "serve", "--port", "0", "--data-dir", folder.Path);
        Address = process.ReadLine()[ServeCommand.GameLine.Length..];
        Web = process.ReadLine()[ServeCommand.WebLine.Length..];
    }

    public string Address { get; }

    public string Web { get; }

    public long ResidentMegabytes => process.ResidentBytes >> 20;

    /// <summary>The size of the saves' write-ahead log, which the server empties into the file now and then.</summary>
    public long LogBytes =>
        new FileInfo(System.IO.Path.Combine(folder.Path, "saves.db-wal")) is { Exists: true } log ? log.Length : 0;

    public void Dispose()
    {
        process.Dispose();
        folder.Dispose();
    }
}
