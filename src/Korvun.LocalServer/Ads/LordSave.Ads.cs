using Korvun.LocalServer.Ads;

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    public Dictionary<AdKind, int> AdsToday { get; } = [];

    /// <summary>How many of the newcomer's larger rewards the lord has had.</summary>
    public int NewcomerAds { get; set; }
    public int GemPacksToday { get; set; }

    /// <summary>How many orders the lord has ever placed, which numbers the next.</summary>
    public long OrdersPlaced { get; set; }

    /// <summary>The client holds one serial at a time, so a new order replaces this.</summary>
    public AdOrder? OpenOrder { get; set; }
}
