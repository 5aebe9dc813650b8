namespace Korvun.LocalServer.Accounts;

/// <summary>
/// Checks passwords so that they cannot be guessed fast: after a few wrong ones, the account and the connection that
/// sent them take a further try only every few seconds, and one that comes sooner is held, unchecked, until its time
/// (see <see cref="Gate"/>). Only a few passwords are hashed at once, so that a crowd of logins leaves the other lords
/// the cores to play on. All of it is held in memory only.
/// </summary>
internal sealed class PasswordGuard
{
    private const int FirstPrune = 64;

    // About as long as a check takes.
    private static readonly TimeSpan CheckingRest = TimeSpan.FromSeconds(1);

    private readonly Dictionary<string, Strikes> _accounts = [];
    private readonly SemaphoreSlim _hashing = new(Math.Max(1, Environment.ProcessorCount / 4));
    private int _pruneAt = FirstPrune;

    /// <summary>Runs the hashing of a password in its turn among the others. Call it off the realm's turn.</summary>
    public T Hash<T>(Func<T> hashing)
    {
        _hashing.Wait();
        try
        {
            return hashing();
        }
        finally
        {
            _hashing.Release();
        }
    }

    /// <summary>The account, if it exists and the password is its own.</summary>
    /// <exception cref="Refusal">The account or the connection must rest first; nothing has been checked.</exception>
    public Account? Check(Request request, Credentials credentials)
    {
        var (transaction, link) = (request.Transaction, request.Session.Strikes);
        RequireRested(link, Now(request));
        if (transaction.FindAccount(credentials.Name) is not { } stored)
        {
            link.Strike(Now(request));
            return null;
        }

        var account = StrikesOf(credentials.Name, Now(request));
        RequireRested(account, Now(request));
        account.IsChecking = true;
        bool matches;
        try
        {
            matches = transaction.GiveWayDuring(() => Hash(() => credentials.Matches(stored.Password)));
        }
        finally
        {
            account.IsChecking = false;
        }

        if (matches)
        {
            _accounts.Remove(credentials.Name);
            link.Clear();
            return transaction.FindAccount(credentials.Name);
        }
        account.Strike(Now(request));
        link.Strike(Now(request));
        return null;
    }

    private static DateTimeOffset Now(Request request) => request.Transaction.Realm.Options.Time.GetUtcNow();

    private static void RequireRested(Strikes strikes, DateTimeOffset now)
    {
        var rest = strikes.IsChecking ? CheckingRest : strikes.RestLeft(now);
        if (rest > TimeSpan.Zero)
            throw Refusal.Later(rest, USER_NAME_ERROR, $"登录太频繁,请{Math.Ceiling(rest.TotalSeconds)}秒后再试!");
    }

    private Strikes StrikesOf(string account, DateTimeOffset now)
    {
        if (_accounts.TryGetValue(account, out var known))
            return known;
        if (_accounts.Count >= _pruneAt)
        {
            foreach (var (name, _) in _accounts.Where(entry => entry.Value.IsStale(now)).ToList())
                _accounts.Remove(name);
            _pruneAt = Math.Max(FirstPrune, _accounts.Count * 2);
        }
        return _accounts[account] = new();
    }
}
