namespace Korvun.Client.Shell;

/// <summary>What an advertiser is told with each load and each showing.</summary>
public sealed record AdRequest(string Placement, string UserId, string UserExtraData);
