using Korvun.LocalServer.Ads;

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    public Dictionary<AdKind, int> AdsToday { get; } = [];

    /// <summary>How many of the newcomer's larger rewards the lord has had.</summary>
    public int NewcomerAds { get; set; }
}
