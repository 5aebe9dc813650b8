namespace Korvun.LocalServer.Ads;

/// <summary>Goods that a lord gets once he has watched an advertisement.</summary>
internal sealed record AdOrder(string Serial, string Goods);
