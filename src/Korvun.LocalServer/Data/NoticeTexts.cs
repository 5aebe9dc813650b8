namespace Korvun.LocalServer.Data;

/// <summary>The two pages of the announcement board, newest first, and the lobby's scrolling lines.</summary>
public sealed record NoticeTexts(
    IReadOnlyList<string> Activities,
    IReadOnlyList<string> System,
    IReadOnlyList<string> Scrolling
);
