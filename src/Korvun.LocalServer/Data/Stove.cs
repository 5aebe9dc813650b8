using Korvun.Model;

namespace Korvun.LocalServer.Data;

/// <summary>One kind of stove, with the gold and the lord level needed to get it.</summary>
public sealed record Stove(string Name, string Text, uint PerHour, uint Capacity, uint Price, byte Level)
{
    /// <summary>The wire record of this stove holding <paramref name="count"/> stones at a moment.</summary>
    public HouseDevice ToDevice(uint count, DateTime since) =>
        new()
        {
            // The upgrade screen shows the key as the condition for this stove.
            key = $"主公{Level}级",
            name = Name,
            description = Text,
            productivity = PerHour,
            countMax = Capacity,
            updateMoney = Price,
            curCount = count,
            lastTime = since,
        };
}
