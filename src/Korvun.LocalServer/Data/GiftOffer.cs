namespace Korvun.LocalServer.Data;

/// <summary>A gift plan without its dates. One that does not repeat never ends.</summary>
public sealed record GiftOffer(GiftPlan.PLAN_TYPE Type, int? RepeatsAfterDays, IReadOnlyList<GiftData> Gifts);
