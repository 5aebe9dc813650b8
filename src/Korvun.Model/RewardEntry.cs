namespace Korvun.Model;

/// <summary>One entry of a reward string such as "黄金X100,宝石X5,关平". Without a count it counts 0.</summary>
public readonly record struct RewardEntry(string Name, uint Count)
{
    /// <summary>Passes over empty entries and those whose count is no number.</summary>
    public static IEnumerable<RewardEntry> Parse(string rewardInfo)
    {
        foreach (var entry in rewardInfo.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split('X');
            uint count = 0;
            if (parts.Length == 1 || uint.TryParse(parts[1], out count))
                yield return new RewardEntry(parts[0], count);
        }
    }
}
