using System.Diagnostics;

namespace Korvun.LocalServer.Accounts;

/// <summary>Who waits for a password to be hashed, the most urgent first.</summary>
internal enum Urgency
{
    /// <summary>A device that has logged in to the account before, such as a player coming back after his link dropped.</summary>
    KnownDevice,

    /// <summary>Any other login to an account that exists.</summary>
    Login,

    /// <summary>A new account, which may wait for the logins, though not for long.</summary>
    Registration,
}

/// <summary>
/// Lets only a few passwords be hashed at once, so that a crowd of logins leaves the other lords the cores to play on,
/// and hands a free place to the most urgent of those waiting, and among equals to the one that came first. A
/// registration that has waited longer than its patience goes before the logins, though not before a known device,
/// so that a crowd of logins, such as strangers guessing at many accounts, cannot keep a new player from being let in.
/// Registrations come a few a second at most, so they leave the logins most of the places.
/// </summary>
internal sealed class Hashing(int atOnce, TimeSpan patience)
{
    /// <summary>How long a registration waits behind the logins.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly List<Waiter> _waiting = [];
    private int _free = atOnce;

    /// <summary>How many wait for a place.</summary>
    public int Waiting
    {
        get
        {
            lock (_waiting)
                return _waiting.Count;
        }
    }

    /// <summary>Runs the hashing in its turn. Call it off the realm's turn.</summary>
    public T Run<T>(Urgency urgency, Func<T> hashing)
    {
        lock (_waiting)
        {
            var waiter = new Waiter(urgency, Stopwatch.GetTimestamp());
            _waiting.Add(waiter);
            while (_free == 0 || Next() != waiter)
                Monitor.Wait(_waiting);
            _waiting.Remove(waiter);

            // The next in line may take the places left.
            if (--_free > 0)
                Monitor.PulseAll(_waiting);
        }
        try
        {
            return hashing();
        }
        finally
        {
            lock (_waiting)
            {
                _free++;
                Monitor.PulseAll(_waiting);
            }
        }
    }

    // The first of the most urgent; the list holds them in the order they came.
    private Waiter Next() => _waiting.MinBy(waiter => (RankOf(waiter), waiter.Came))!;

    // Between a known device and a login for a registration that has waited long enough.
    private int RankOf(Waiter waiter) =>
        waiter.Urgency == Urgency.Registration && Stopwatch.GetElapsedTime(waiter.Came) > patience
            ? 2 * (int)Urgency.KnownDevice + 1
            : 2 * (int)waiter.Urgency;

    private sealed class Waiter(Urgency urgency, long came)
    {
        public Urgency Urgency => urgency;
        public long Came => came;
    }
}
