namespace Korvun.LocalServer.Accounts;

/// <summary>
/// Checks passwords so that they cannot be guessed fast: after a few wrong ones, the account and the connection that
/// sent them take a further try only every few seconds, and one that comes sooner is held, unchecked, until its time
/// (see <see cref="Gate"/>). A device that has logged in to the account before counts its wrong passwords apart from
/// those of strangers, so that strangers who guess cannot keep the player out. All of it is held in memory only.
/// </summary>
internal sealed class PasswordGuard
{
    // About as long as a check takes.
    private static readonly TimeSpan CheckingRest = TimeSpan.FromSeconds(1);

    // Strangers, for each account, and each known device, by the hash of its token.
    private readonly StrikeBook _accounts = new();
    private readonly StrikeBook _devices = new();
    private readonly Hashing _hashing = new(Math.Max(1, Environment.ProcessorCount / 4), Hashing.Patience);

    /// <summary>Runs the hashing of a password in its turn among the others. Call it off the realm's turn.</summary>
    public T Hash<T>(Urgency urgency, Func<T> hashing) => _hashing.Run(urgency, hashing);

    /// <summary>The account, if it exists and the password is its own.</summary>
    /// <param name="token">What the device was given at an earlier login, if anything.</param>
    /// <exception cref="Refusal">The account or the connection must rest first; nothing has been checked.</exception>
    public Account? Check(Request request, Credentials credentials, string token)
    {
        var (transaction, link, now) = (request.Transaction, request.Session.Strikes, Now(request));
        RequireRested(link, now);
        if (transaction.FindAccount(credentials.Name) is not { } stored)
        {
            link.Strike(now);
            return null;
        }

        var device = stored.Knows(token) ? DeviceToken.HashOf(token) : null;
        var (book, key) = device is null ? (_accounts, credentials.Name) : (_devices, device);
        var strikes = book.Of(key, now);
        RequireRested(strikes, now);
        strikes.IsChecking = true;
        bool matches;
        try
        {
            var urgency = device is null ? Urgency.Login : Urgency.KnownDevice;
            matches = transaction.GiveWayDuring(() => Hash(urgency, () => credentials.Matches(stored.Password)));
        }
        finally
        {
            strikes.IsChecking = false;
        }

        if (matches)
        {
            // A known device forgets only its own mistakes: the strangers' stay counted against them.
            book.Forget(key);
            link.Clear();
            return transaction.FindAccount(credentials.Name);
        }
        strikes.Strike(now);
        link.Strike(now);
        return null;
    }

    private static DateTimeOffset Now(Request request) => request.Transaction.Realm.Options.Time.GetUtcNow();

    private static void RequireRested(Strikes strikes, DateTimeOffset now)
    {
        var rest = strikes.IsChecking ? CheckingRest : strikes.RestLeft(now);
        if (rest > TimeSpan.Zero)
            throw Refusal.Later(rest, USER_NAME_ERROR, $"登录太频繁,请{Math.Ceiling(rest.TotalSeconds)}秒后再试!");
    }

    /// <summary>Strikes by name, dropping those that have forgotten everything once there are many.</summary>
    private sealed class StrikeBook
    {
        private const int FirstPrune = 64;

        private readonly Dictionary<string, Strikes> _strikes = [];
        private int _pruneAt = FirstPrune;

        public Strikes Of(string key, DateTimeOffset now)
        {
            if (_strikes.TryGetValue(key, out var known))
                return known;
            if (_strikes.Count >= _pruneAt)
            {
                foreach (var (name, _) in _strikes.Where(entry => entry.Value.IsStale(now)).ToList())
                    _strikes.Remove(name);
                _pruneAt = Math.Max(FirstPrune, _strikes.Count * 2);
            }
            return _strikes[key] = new();
        }

        public void Forget(string key) => _strikes.Remove(key);
    }
}
