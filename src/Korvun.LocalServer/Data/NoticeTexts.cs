namespace Korvun.LocalServer.Data;

/// <summary>The announcement board's two pages, newest first, the lobby's scrolling lines and a new lord's mail.</summary>
public sealed record NoticeTexts(
    IReadOnlyList<string> Activities,
    IReadOnlyList<string> System,
    IReadOnlyList<string> Scrolling,
    (string Title, string Text, string Reward) Welcome
);
