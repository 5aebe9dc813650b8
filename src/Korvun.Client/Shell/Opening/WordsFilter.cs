namespace Korvun.Client.Shell;

/// <summary>Finds banned words in a text: exactly as written, and the first in the list rather than the longest.</summary>
public sealed class WordsFilter(string words)
{
    private const string PackagedList = "text/WordsFilter.txt";

    private readonly ILookup<char, string> byFirstCharacter = words
        .Split('|', StringSplitOptions.RemoveEmptyEntries)
        .ToLookup(word => word[0]);

    /// <summary>The game's own list; null when it is missing or empty.</summary>
    public static WordsFilter? Load() =>
        Host.Current.Files.ReadText(PackagedList) is { Length: > 0 } text ? new(text.Replace("\r\n", "|")) : null;

    /// <summary>Masks every banned word with asterisks. False when there was one, or the text is empty.</summary>
    public bool Filter(ref string text)
    {
        var masked = text.ToCharArray();
        var isClean = text.Length > 0;
        for (var at = 0; at < text.Length; )
        {
            var length = BannedLength(text.AsSpan(at));
            masked.AsSpan(at, length).Fill('*');
            isClean &= length == 0;
            at += Math.Max(1, length);
        }

        text = new string(masked);
        return isClean;
    }

    private int BannedLength(ReadOnlySpan<char> rest)
    {
        foreach (var word in byFirstCharacter[rest[0]])
        {
            if (rest.StartsWith(word, StringComparison.Ordinal))
                return word.Length;
        }

        return 0;
    }
}
