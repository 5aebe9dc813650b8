namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>When each gift was last taken, by its plan's name followed by its key.</summary>
    public Dictionary<string, DateTime> GiftsTaken { get; } = [];

    /// <summary>The code that was redeemed of each kind.</summary>
    public Dictionary<string, string> CodesUsed { get; } = [];
}
