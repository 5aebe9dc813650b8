namespace Korvun.Engine;

/// <summary>Everything the engine and the game need of the machine: a window hands in the real things, a test its own.</summary>
public sealed class Host
{
    private static Host? current;

    public static Host Current
    {
        get => current ?? throw new InvalidOperationException("The game loop has not been started.");
        internal set => current = value;
    }

    public required PackagedFiles Files { get; init; }

    /// <summary>An existing folder for the files that the game writes.</summary>
    public required string DataFolder { get; init; }

    public IKeyValueStore Preferences { get; init; } = new MemoryStore();

    /// <summary>Like <see cref="Preferences"/>, but encrypted at rest.</summary>
    public IKeyValueStore Secrets { get; init; } = new MemoryStore();

    public IFontMetrics Font { get; init; } = new EstimatedFontMetrics();

    /// <summary>Null on a machine without sound.</summary>
    public IAudio? Audio { get; init; }

    public DeviceInfo Device { get; init; } = new();

    public Random Random { get; init; } = new();

    public Action<LogLevel, string> WriteLog { get; init; } = (_, _) => { };

    /// <summary>Shows a web page in the machine's browser; false when no browser took it.</summary>
    public Func<Uri, bool> OpenUrl { get; init; } = _ => false;

    public Action Quit { get; init; } = () => { };
}
