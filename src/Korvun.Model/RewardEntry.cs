namespace Korvun.Model;

/// <summary>One entry of a reward string such as "黄金X100,宝石X5,关平". Without a count it counts 0.</summary>
public readonly record struct RewardEntry(string Name, uint Count)
{
    /// <summary>A bare number, or else what stands between the first "X" and the next; 0 if that is no number.</summary>
    public static int FirstCount(ReadOnlySpan<char> reward)
    {
        var rest = reward[(reward.IndexOf('X') + 1)..];
        return int.TryParse(rest.Contains('X') ? rest[..rest.IndexOf('X')] : rest, out var count) ? count : 0;
    }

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
