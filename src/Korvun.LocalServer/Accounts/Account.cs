namespace Korvun.LocalServer.Accounts;

/// <summary>A player's login, and the name of his lord once he has one.</summary>
internal sealed record Account(string Name, PasswordHash Password)
{
    public string? LordName { get; set; }
}
