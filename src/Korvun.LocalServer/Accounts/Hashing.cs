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
/// and hands a free place to the most urgent of those waiting, and among equals to the one that came first.
/// </summary>
internal sealed class Hashing(int atOnce)
{
    private readonly object _places = new();

    // For each urgency, the tickets given out and those that have had their place.
    private readonly long[] _issued = new long[Enum.GetValues<Urgency>().Length];
    private readonly long[] _served = new long[Enum.GetValues<Urgency>().Length];
    private int _free = atOnce;

    /// <summary>How many wait for a place.</summary>
    public int Waiting
    {
        get
        {
            lock (_places)
                return (int)(_issued.Sum() - _served.Sum());
        }
    }

    /// <summary>Runs the hashing in its turn. Call it off the realm's turn.</summary>
    public T Run<T>(Urgency urgency, Func<T> hashing)
    {
        var rank = (int)urgency;
        lock (_places)
        {
            var ticket = _issued[rank]++;
            while (_free == 0 || ticket != _served[rank] || AnyWaitsBefore(rank))
                Monitor.Wait(_places);
            _served[rank]++;

            // The next in line, and those behind it that waited only for this one, may take the places left.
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

    private bool AnyWaitsBefore(int rank)
    {
        for (var before = 0; before < rank; before++)
        {
            if (_issued[before] > _served[before])
                return true;
        }
        return false;
    }
}
