namespace Korvun.Client.Shell;

/// <summary>One line of a story, written "L-刘备,关平:text", "R-张角:text" or as plain text.</summary>
/// <param name="Title">The speakers' names with their commas.</param>
public sealed record StoryLine(string Title, bool IsOnRight, string Text)
{
    private const string RightMark = "R-";

    private readonly string[] speakers = Title.Split(',');

    public static StoryLine Parse(string line) =>
        line.Split(':') is [var speaker, var text, ..]
            ? new(
                speaker[Math.Min(RightMark.Length, speaker.Length)..],
                speaker.StartsWith(RightMark, StringComparison.Ordinal),
                text
            )
            : new("", false, line);

    /// <summary>Who stands at a position of one side, or "".</summary>
    public string SpeakerAt(bool onRight, int position) =>
        onRight == IsOnRight && position < speakers.Length ? speakers[position] : "";
}
