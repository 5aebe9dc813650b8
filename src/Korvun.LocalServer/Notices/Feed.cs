namespace Korvun.LocalServer.Notices;

/// <summary>The latest lines of a channel, and how far each lord has read. It is kept in memory only.</summary>
internal sealed class Feed
{
    private const int Capacity = 50;

    private readonly Queue<(long Number, string Author, string Text)> _lines = [];
    private readonly Dictionary<string, long> _readUpTo = [];
    private long _count;

    public void Post(LordContext context, string text, string author = "") =>
        context.Transaction.OnCommit(() =>
        {
            _lines.Enqueue((++_count, author, text));
            if (_lines.Count > Capacity)
                _lines.Dequeue();
        });

    /// <summary>Makes the lord a newcomer to the channel again.</summary>
    public void Forget(LordContext context) => context.Transaction.OnCommit(() => _readUpTo.Remove(context.Lord.Name));

    public bool HasRead(LordContext context) => _readUpTo.ContainsKey(context.Lord.Name);

    /// <summary>The lines that the lord has neither written nor been given.</summary>
    public List<string> TakeNew(LordContext context)
    {
        var (reader, newest) = (context.Lord.Name, _count);
        var known = _readUpTo.GetValueOrDefault(reader);
        context.Transaction.OnCommit(() => _readUpTo[reader] = newest);
        return [.. _lines.Where(line => line.Number > known && line.Author != reader).Select(line => line.Text)];
    }
}
