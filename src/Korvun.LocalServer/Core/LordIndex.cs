namespace Korvun.LocalServer.Core;

/// <summary>
/// What the rankings and the suggestions of friends read of every lord, kept up to date by each commit, so that a
/// request reads the few lords that it shows and not all of them.
/// </summary>
internal sealed class LordIndex
{
    // Among this many times more lords than are left out or wanted, a draw seldom misses.
    private const int Sparse = 4;
    private const int MostDraws = 64;

    private readonly Dictionary<string, IndexedLord> _lords = [];
    private readonly List<string> _players = [];
    private readonly List<string> _rivals = [];

    /// <summary>The race ladder, best place first.</summary>
    public Ranking Ladder { get; } =
        new(
            lord => lord.CorpsRank > 0,
            Comparer<IndexedLord>.Create(
                (a, b) => a.CorpsRank != b.CorpsRank ? a.CorpsRank.CompareTo(b.CorpsRank) : Names(a, b)
            )
        );

    /// <summary>Those on the ladder, most race points first, and of equal points the better place.</summary>
    public Ranking Points { get; } =
        new(
            lord => lord.CorpsRank > 0,
            Comparer<IndexedLord>.Create(
                (a, b) =>
                    a.CorpsPoints != b.CorpsPoints ? b.CorpsPoints.CompareTo(a.CorpsPoints)
                    : a.CorpsRank != b.CorpsRank ? a.CorpsRank.CompareTo(b.CorpsRank)
                    : Names(a, b)
            )
        );

    /// <summary>What a walk of the ladder from that place starts at.</summary>
    public static IndexedLord AtPlace(int rank) => new("", false, rank, 0);

    public void Put(LordSave save)
    {
        var lord = IndexedLord.Of(save);
        var was = _lords.GetValueOrDefault(lord.Name);
        if (was == lord)
            return;
        _lords[lord.Name] = lord;
        if (was is null)
            (lord.IsRival ? _rivals : _players).Add(lord.Name);
        Ladder.Replace(was, lord);
        Points.Replace(was, lord);
    }

    /// <summary>
    /// Up to <paramref name="count"/> players, or rivals, whom <paramref name="isLeftOut"/> spares, each as likely as
    /// any other, in a random order. It leaves out no more than <paramref name="leftOut"/> of them.
    /// </summary>
    public List<string> Pick(bool rivals, int count, Func<string, bool> isLeftOut, int leftOut, Random random)
    {
        var names = rivals ? _rivals : _players;
        List<string> picked = [];
        if (count <= 0)
            return picked;
        if (names.Count > Sparse * (leftOut + count))
        {
            for (var draw = 0; draw < MostDraws && picked.Count < count; draw++)
            {
                var name = names[random.Next(names.Count)];
                if (!isLeftOut(name) && !picked.Contains(name))
                    picked.Add(name);
            }
            if (picked.Count == count)
                return picked;
        }

        // Among few, or after a run of misses that is all but impossible, every one of them is read.
        var all = names.Where(name => !isLeftOut(name)).ToArray();
        random.Shuffle(all);
        return [.. all.Take(count)];
    }

    private static int Names(IndexedLord a, IndexedLord b) => string.CompareOrdinal(a.Name, b.Name);
}
