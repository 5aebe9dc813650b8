namespace Korvun.Client;

/// <summary>What differs between one installation of the game and the next.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; internal set; } = new();

    /// <summary>"IP:PORT" of the first of the two built-in game servers.</summary>
    public string FirstServer { get; init; } = "127.0.0.1:40001";

    /// <summary>"IP:PORT" of the second.</summary>
    public string SecondServer { get; init; } = "127.0.0.1:40001";

    /// <summary>The address, ending in "/", under which the notice text and the privacy page lie; "" for none.</summary>
    public string NoticeHost { get; init; } = "";

    /// <summary>The address, ending in "/", under which the server list lies; "" for none.</summary>
    public string ServerListHost { get; init; } = "";

    public string AdvertisingAppId { get; init; } = "";

    public string AdvertisingAppKey { get; init; } = "";

    public string RewardedVideoPlacement { get; init; } = "";

    /// <summary>The settings that lead to a local server and its web pages.</summary>
    public static GameSettings For(string server, string web) =>
        new()
        {
            FirstServer = server,
            SecondServer = server,
            NoticeHost = web,
            ServerListHost = web,
        };
}
