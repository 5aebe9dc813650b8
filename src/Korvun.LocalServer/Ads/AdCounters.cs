/*
 * Reports the advertisement counters as named text settings or as packet fields. Both forms read
 * the same save and limits, count a kind not yet watched as 0, and give each count before its
 * maximum.
 */
namespace Korvun.LocalServer.Ads;

/// <summary>How many advertisements a lord has watched and may watch, in the two forms in which that travels.</summary>
internal static class AdCounters
{
    public static IEnumerable<(string Key, string Value)> AdSettings(this LordContext context)
    {
        yield return ("新手奖励次数", $"{context.Lord.NewcomerAds}");
        yield return ("新手奖励次数Max", $"{context.Data.Ads.NewcomerAds}");
        foreach (var kind in Enum.GetValues<AdKind>())
        {
            // The key contains the enum member's name, such as 体力广告次数, so renaming a member of
            // AdKind changes the setting.
            yield return ($"{kind}广告次数", $"{context.Lord.AdsToday.GetValueOrDefault(kind)}");
            yield return ($"{kind}广告次数Max", $"{context.Data.Ads.PerDay}");
        }
    }

    public static void WriteAdsToday(this LordContext context, TqBuffer packet)
    {
        // The kinds go out untagged in the order of their enum values, so reordering AdKind would
        // change which counter stands where.
        foreach (var kind in Enum.GetValues<AdKind>())
        {
            packet.Write((ulong)context.Lord.AdsToday.GetValueOrDefault(kind));
            packet.Write((ulong)context.Data.Ads.PerDay);
        }
    }

    public static void WriteNewcomerAds(this LordContext context, TqBuffer packet)
    {
        packet.Write((ulong)context.Lord.NewcomerAds);
        packet.Write((ulong)context.Data.Ads.NewcomerAds);
    }
}
