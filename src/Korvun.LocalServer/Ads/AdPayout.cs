namespace Korvun.LocalServer.Ads;

/// <summary>What a completed order has paid, as far as its reply can say.</summary>
internal readonly record struct AdPayout(long Gold = 0, long Gems = 0, long Stamina = 0);
