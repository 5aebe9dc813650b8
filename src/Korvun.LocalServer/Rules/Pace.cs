namespace Korvun.LocalServer.Rules;

/// <summary>
/// How often one lord may do a thing that others have to read: a few times at once, then once an interval. It is
/// held in memory only, so a restart forgives everyone.
/// </summary>
internal sealed class Pace(int burst, TimeSpan interval)
{
    private const int FirstPrune = 64;

    // When each lord will have his whole burst back.
    private readonly Dictionary<string, DateTimeOffset> _fullAt = [];
    private int _pruneAt = FirstPrune;

    /// <summary>Refuses with <see cref="NO_USE_TIME"/> when the lord is going too fast; counts it once committed.</summary>
    public void Take(LordContext context)
    {
        var (lord, now) = (context.Lord.Name, context.Transaction.Realm.Options.Time.GetUtcNow());
        var fullAt = _fullAt.TryGetValue(lord, out var known) && known > now ? known : now;
        Require(fullAt - now <= interval * (burst - 1), NO_USE_TIME);
        context.Transaction.OnCommit(() =>
        {
            _fullAt[lord] = fullAt + interval;
            if (_fullAt.Count >= _pruneAt)
                Prune(now);
        });
    }

    private void Prune(DateTimeOffset now)
    {
        foreach (var (lord, _) in _fullAt.Where(entry => entry.Value <= now).ToList())
            _fullAt.Remove(lord);
        _pruneAt = Math.Max(FirstPrune, _fullAt.Count * 2);
    }
}
