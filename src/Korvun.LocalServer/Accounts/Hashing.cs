namespace Korvun.LocalServer.Accounts;

/// <summary>Who waits for a password to be hashed, the most urgent first.</summary>
internal enum Urgency
{
    /// <summary>A device that has logged in to the account before, such as a player coming back after his link dropped.</summary>
    KnownDevice,

    /// <summary>Any other login to an account that exists.</summary>
    Login,

    /// <summary>A new account, which may wait for the logins.</summary>
    Registration,
}

/// <summary>
/// Lets only a few passwords be hashed at once, so that a crowd of logins leaves the other lords the cores to play on,
/// and hands a free place to the most urgent of those waiting.
/// </summary>
internal sealed class Hashing(int atOnce)
{
    private readonly object _places = new();
    private readonly int[] _waiting = new int[Enum.GetValues<Urgency>().Length];
    private int _free = atOnce;

    /// <summary>How many wait for a place.</summary>
    public int Waiting
    {
        get
        {
            lock (_places)
                return _waiting.Sum();
        }
    }

    /// <summary>Runs the hashing in its turn. Call it off the realm's turn.</summary>
    public T Run<T>(Urgency urgency, Func<T> hashing)
    {
        lock (_places)
        {
            _waiting[(int)urgency]++;
            while (_free == 0 || AnyWaitsBefore(urgency))
                Monitor.Wait(_places);
            _waiting[(int)urgency]--;

            // Those behind it that waited only for it may take the places left.
            if (--_free > 0)
                Monitor.PulseAll(_places);
        }
        try
        {
            return hashing();
        }
        finally
        {
            lock (_places)
            {
                _free++;
                Monitor.PulseAll(_places);
            }
        }
    }

    private bool AnyWaitsBefore(Urgency urgency) => _waiting.AsSpan(0, (int)urgency).ContainsAnyExcept(0);
}
