namespace Korvun.Client.Screens.Campaign;

/// <summary>One chapter's title.</summary>
public sealed class UIMapListTitle
{
    public static UIMapListTitle? CurMap { get; set; }
    public int TitleIndex { get; set; }
}
