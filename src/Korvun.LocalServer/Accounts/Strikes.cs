namespace Korvun.LocalServer.Accounts;

/// <summary>
/// Wrong passwords, for one account or on one connection: five at once cost nothing, and after them one more every
/// five seconds.
/// </summary>
internal sealed class Strikes
{
    public const int Free = 5;
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    // When all the free ones are there again.
    private DateTimeOffset _freeAt;

    /// <summary>Whether a password is being checked for it right now.</summary>
    public bool IsChecking { get; set; }

    /// <summary>How long the next try must still wait; zero or less when it may come.</summary>
    public TimeSpan RestLeft(DateTimeOffset now) => _freeAt - now - Interval * (Free - 1);

    /// <summary>Whether it has forgotten every wrong password, so that it may go.</summary>
    public bool IsStale(DateTimeOffset now) => !IsChecking && _freeAt <= now;

    public void Strike(DateTimeOffset now) => _freeAt = (_freeAt > now ? _freeAt : now) + Interval;

    public void Clear() => _freeAt = default;
}
