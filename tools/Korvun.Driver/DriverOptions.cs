using Korvun.Client;

namespace Korvun.Driver;

/// <summary>What a driven game runs on.</summary>
public sealed record DriverOptions
{
    public IFontMetrics Font { get; init; } = new EstimatedFontMetrics();

    public IAudio? Audio { get; init; }

    /// <summary>Holds the saves and the device's settings. Null makes a folder that goes with the driver.</summary>
    public string? Folder { get; init; }

    /// <summary>Seeds every random source of the client and the server.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Leads to a server that runs elsewhere. Null has the driver start its own.</summary>
    public GameSettings? OtherServer { get; init; }

    /// <summary>Steps and draws the world in the driver's place: to time a frame, or to show it in a window.</summary>
    public Action? RunFrame { get; init; }
}
