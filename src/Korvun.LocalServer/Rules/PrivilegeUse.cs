namespace Korvun.LocalServer.Rules;

/// <summary>How often a lord has used a VIP privilege, free and paid, since it was last reset.</summary>
internal readonly record struct PrivilegeUse(int Free, int Paid, DateTime LastFree);
