namespace Korvun.Model;

/// <summary>A line of the world chat, which travels as "prefix-name:text".</summary>
public static class ChatLine
{
    public const int MaxTextLength = 40;

    public static string Compose(string prefix, string name, string text) => $"{prefix}-{name}:{text}";

    /// <summary>The sender with his colon, and the text; null for a line without a prefix.</summary>
    public static (string Sender, string Text)? Split(string line)
    {
        if (line.Split('-', 2) is not [_, var rest])
            return null;

        var textStart = rest.IndexOf(':') + 1;
        return (rest[..textStart], rest[textStart..]);
    }
}
