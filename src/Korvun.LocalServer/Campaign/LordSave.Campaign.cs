using Korvun.LocalServer.Campaign;

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    public CampaignProgress NormalCampaign { get; } = new();
    public CampaignProgress EliteCampaign { get; } = new();

    /// <summary>Today's remaining attempts of the elite levels that have been tried, by stage key.</summary>
    public Dictionary<int, int> EliteAttemptsLeft { get; } = [];
}
