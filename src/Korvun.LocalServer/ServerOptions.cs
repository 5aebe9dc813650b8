using System.Net;

namespace Korvun.LocalServer;

/// <summary>All that a <see cref="GameServer"/> takes from outside.</summary>
public sealed record ServerOptions
{
    public const int DefaultPort = 40001;

    /// <summary>The folder of the saves. One server at a time can use it.</summary>
    public required string DataDir { get; init; }

    public IPAddress Host { get; init; } = IPAddress.Loopback;

    /// <summary>The game's port; 0 takes a free one.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>The port of the notice, the privacy page and the server list; 0 takes a free one.</summary>
    public int WebPort { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>The game data; by default the set that comes with the game.</summary>
    public GameData? Data { get; init; }

    /// <summary>Hears of what goes wrong, on any thread. It never sees a packet's body.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears the game's and the web pages' addresses before the slow part of the start; early callers wait.</summary>
    public Action<IPEndPoint, Uri>? OnPortsHeld { get; init; }

    /// <summary>
    /// How long a login that comes too soon after wrong passwords may be held before it is refused. Only tests should
    /// lower it.
    /// </summary>
    public TimeSpan LoginWait { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The cost of hashing a new password. Only tests should lower it.</summary>
    public int PasswordIterations { get; init; } = 600_000;
}
