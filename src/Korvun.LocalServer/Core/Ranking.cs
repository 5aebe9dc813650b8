namespace Korvun.LocalServer.Core;

/// <summary>
/// The lords that hold a place in one order, kept sorted as they change, so that a read finds its start by halving and
/// then reads only as many as it takes.
/// </summary>
internal sealed class Ranking(Func<IndexedLord, bool> holdsPlace, IComparer<IndexedLord> order)
{
    private readonly List<IndexedLord> _sorted = [];

    public void Replace(IndexedLord? was, IndexedLord now)
    {
        if (was is not null && holdsPlace(was))
            _sorted.RemoveAt(IndexOf(was));
        if (holdsPlace(now))
            _sorted.Insert(~_sorted.BinarySearch(now, order), now);
    }

    /// <summary>
    /// In order from <paramref name="from"/>, or from the first; <paramref name="backwards"/>, from the last before it,
    /// or the very last, towards the first. Each of <paramref name="changing"/> stands where it stands now, not where it
    /// was committed.
    /// </summary>
    public IEnumerable<IndexedLord> Walk(
        IReadOnlyCollection<IndexedLord> changing,
        IndexedLord? from = null,
        bool backwards = false
    )
    {
        var step = backwards ? -1 : 1;
        var start = from is null ? 0 : StartOf(from);
        var next = backwards ? (from is null ? _sorted.Count : start) - 1 : start;
        var changed = changing
            .Where(lord => holdsPlace(lord) && (from is null || order.Compare(lord, from) < 0 == backwards))
            .Order(Comparer<IndexedLord>.Create((a, b) => step * order.Compare(a, b)))
            .ToList();
        var fresh = 0;
        while (true)
        {
            while (IsAt(next) && changing.Any(lord => lord.Name == _sorted[next].Name))
                next += step;
            if (!IsAt(next) && fresh == changed.Count)
                yield break;
            if (fresh < changed.Count && (!IsAt(next) || step * order.Compare(changed[fresh], _sorted[next]) < 0))
                yield return changed[fresh++];
            else
            {
                yield return _sorted[next];
                next += step;
            }
        }
    }

    private bool IsAt(int index) => index >= 0 && index < _sorted.Count;

    /// <summary>Where the first that does not come before <paramref name="from"/> is, or would be.</summary>
    private int StartOf(IndexedLord from)
    {
        var index = _sorted.BinarySearch(from, order);
        return index < 0 ? ~index : index;
    }

    private int IndexOf(IndexedLord lord) =>
        _sorted.BinarySearch(lord, order) is var index and >= 0
            ? index
            : throw new InvalidOperationException($"{lord.Name} is missing from the ranking.");
}
