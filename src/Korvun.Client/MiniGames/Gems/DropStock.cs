namespace Korvun.Client.MiniGames;

/// <summary>How many things of each kind have yet to fall.</summary>
public sealed class DropStock(IEnumerable<int> counts)
{
    private readonly int[] left = [.. counts];

    public int dropCountInall => left.Sum();

    /// <summary>Takes one thing and gives its kind. A draw on the border of two kinds goes to the earlier.</summary>
    /// <param name="draw">From 0 up to, but not including, <see cref="dropCountInall"/>.</param>
    public int Take(int draw)
    {
        var kind = 0;
        for (; left[kind] == 0 || draw > left[kind]; kind++)
            draw -= left[kind];
        left[kind]--;
        return kind;
    }
}
