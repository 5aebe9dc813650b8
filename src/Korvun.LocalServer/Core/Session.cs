using Korvun.LocalServer.Accounts;

namespace Korvun.LocalServer.Core;

/// <summary>One connection and who is logged in on it.</summary>
/// <param name="trust">Tells the connection whether its peer has proved who it is, which lifts its limits.</param>
internal sealed class Session(int channel, Action<bool> trust)
{
    public int Channel { get; } = channel;

    public string? Account { get; private set; }

    /// <summary>Null until the account has a lord.</summary>
    public string? LordName { get; private set; }

    /// <summary>What to tell a player who believes he is logged in and is not.</summary>
    public string? LogoutReason { get; private set; }

    /// <summary>The wrong passwords sent on this connection.</summary>
    public Strikes Strikes { get; } = new();

    /// <summary>When this connection may register an account again (see <see cref="Registrations"/>).</summary>
    public DateTimeOffset RegistersFrom { get; set; }

    /// <summary>When the registration held on this connection is to be taken, and the account it would make.</summary>
    public (DateTimeOffset At, string Name)? RegistrationTurn { get; set; }

    public void LogIn(string account, string? lordName)
    {
        (Account, LordName, LogoutReason) = (account, lordName, null);
        trust(true);
    }

    public void LogOut(string? reason = null)
    {
        (Account, LordName, LogoutReason) = (null, null, reason);
        trust(false);
    }
}
