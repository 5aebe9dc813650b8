namespace Korvun.LocalServer.Accounts;

/// <summary>
/// Wrong passwords in a row, for one account or on one connection. The first few cost nothing; after them each try
/// must wait for a rest that doubles with every further one.
/// </summary>
internal sealed class Strikes
{
    public const int Free = 5;
    public static readonly TimeSpan FirstRest = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan LongestRest = TimeSpan.FromMinutes(1);

    /// <summary>How long after the last wrong password the count starts again from nothing.</summary>
    public static readonly TimeSpan Memory = TimeSpan.FromMinutes(15);

    private int _count;
    private DateTimeOffset _last;

    /// <summary>Whether a password is being checked for it right now.</summary>
    public bool IsChecking { get; set; }

    public bool IsClean => _count == 0 && !IsChecking;

    /// <summary>How long the next try must still wait; zero or less when it may come.</summary>
    public TimeSpan RestLeft(DateTimeOffset now) => _count < Free ? TimeSpan.Zero : _last + Rest(_count) - now;

    /// <summary>Whether the last wrong password is so long ago that it may be forgotten.</summary>
    public bool IsStale(DateTimeOffset now) => !IsChecking && now - _last > Memory;

    public void Strike(DateTimeOffset now) => (_count, _last) = (IsStale(now) ? 1 : _count + 1, now);

    public void Clear() => _count = 0;

    private static TimeSpan Rest(int count)
    {
        var doublings = Math.Min(count - Free, 16);
        var rest = FirstRest * (1 << doublings);
        return rest < LongestRest ? rest : LongestRest;
    }
}
