namespace Korvun.LocalServer.Accounts;

/// <summary>The account name and password with which registering, logging in and reconnecting begin.</summary>
/// <remarks>Not a record, whose text form would hold the password.</remarks>
internal sealed class Credentials(string name, string password)
{
    private const int MaxNameLength = 64;
    private const int MaxPasswordLength = 256;

    public string Name { get; } = name;

    public static Credentials Read(TqBuffer body)
    {
        // The server number, the client's version and its channel make no difference here.
        _ = (body.ReadUInt32(), body.ReadString(), body.ReadString());
        return new(body.ReadString(), body.ReadString());
    }

    /// <summary>Whether the name and password will do for a new account.</summary>
    public bool IsAcceptable =>
        Name.Length <= MaxNameLength
        && !string.IsNullOrWhiteSpace(Name)
        && !Name.Any(char.IsControl)
        && password.Length is > 0 and <= MaxPasswordLength;

    /// <summary>A new account, not stored yet. Slow on purpose: all that the transaction had read is forgotten.</summary>
    public Account ToAccount(Transaction transaction, PasswordGuard guard)
    {
        var iterations = transaction.Realm.Options.PasswordIterations;
        var hash = transaction.GiveWayDuring(() =>
            guard.Hash(Urgency.Registration, () => PasswordHash.Of(password, iterations))
        );
        return new(Name, hash);
    }

    /// <summary>Whether the password is this one. Slow on purpose: call it off the realm's turn.</summary>
    public bool Matches(PasswordHash stored) => password.Length <= MaxPasswordLength && stored.Matches(password);
}
