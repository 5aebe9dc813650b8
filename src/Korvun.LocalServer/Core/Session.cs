namespace Korvun.LocalServer.Core;

/// <summary>One connection and who is logged in on it.</summary>
internal sealed class Session(int channel)
{
    public int Channel { get; } = channel;

    public string? Account { get; private set; }

    /// <summary>Null until the account has a lord.</summary>
    public string? LordName { get; private set; }

    /// <summary>What to tell a player who believes he is logged in and is not.</summary>
    public string? LogoutReason { get; private set; }

    public void LogIn(string account, string? lordName) =>
        (Account, LordName, LogoutReason) = (account, lordName, null);

    public void LogOut(string? reason = null) => (Account, LordName, LogoutReason) = (null, null, reason);
}
