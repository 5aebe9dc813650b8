using Korvun.LocalServer.Mines;

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>By slot, from 1. An empty slot is not listed.</summary>
    public Dictionary<byte, Mine> Mines { get; } = [];

    public PlunderOffer? PlunderOffer { get; set; }
}
