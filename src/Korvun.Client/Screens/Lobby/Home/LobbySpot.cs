namespace Korvun.Client.Screens.Lobby;

/// <summary>The places that the lobby keeps for other features' widgets, each of which is centred on its place.</summary>
public enum LobbySpot
{
    /// <summary>A strip of 556 x 34 under the lord's plate.</summary>
    Marquee,

    /// <summary>A counter of 170 x 34 beside the lord's strength.</summary>
    Stamina,

    /// <summary>A bubble of up to 420 x 70 above the march button.</summary>
    Tip,

    /// <summary>The middle of the canvas, shown by the status bar on every entry.</summary>
    Announcement,

    /// <summary>The middle of the canvas. What is placed here is created before the entrances.</summary>
    Services,
}
