/*
 * Holds the notices in two static lists and shows them on the board. A new board requests them
 * unless Show has already run; Show then writes the headlines and opens the board if either list
 * has news. The list pages are filled apart from that, by the two list updates. The lists and the
 * flag are static, so they outlast any one board.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The announcement board. It fetches the notices once a run, and opens by itself if they are news.</summary>
public sealed class UIAnnouncementMgr : Component
{
    private static bool hasShow;

    public static UIAnnouncementMgr? Instance { get; private set; }

    // Newest first. A key is a number to compare with the show time.
    public static OrderedDictionary<string, string> sListActivites { get; } = [];
    public static OrderedDictionary<string, string> sListSystem { get; } = [];
    public static long ShowTime { get; set; }

    public required Node AnnouncementObj { get; init; }

    // The headlines.
    public required Label AnnouncementActivites { get; init; }
    public required Label AnnouncementSystem { get; init; }

    public required ScrollList GridActivites { get; init; }
    public required ScrollList GridSystem { get; init; }
    public required Template PrefabActivites { get; init; }
    public required Template PrefabSystem { get; init; }

    /// <summary>Takes note of the notices that have just arrived.</summary>
    public void Show()
    {
        // Set even when no notices have come, so that the next board does not ask again.
        hasShow = true;
        if (sListActivites.Count == 0 && sListSystem.Count == 0)
            return;

        UpdateUI();
        if (HasNews(sListSystem) || HasNews(sListActivites))
            AnnouncementObj.Active = true;
    }

    /// <summary>
    /// Opens the board whether or not there is news, with fresh headlines; the list pages wait for
    /// their own updates.
    /// </summary>
    public void Open()
    {
        UpdateUI();
        AnnouncementObj.Active = true;
    }

    public void UpdateUI()
    {
        // An empty list gives an empty headline.
        AnnouncementSystem.Text = sListSystem.Values.FirstOrDefault("");
        AnnouncementActivites.Text = sListActivites.Values.FirstOrDefault("");
    }

    public void UpdateActivitesList() => Fill(GridActivites, PrefabActivites, sListActivites);

    public void UpdateSystemList() => Fill(GridSystem, PrefabSystem, sListSystem);

    protected override void OnCreate()
    {
        Instance = this;
        AnnouncementObj.Active = false;
        GridSystem.SetActive(false);
        GridActivites.SetActive(false);
        if (!hasShow)
            CommunicationMsg.Instance().SubmitGetAnnouncement();
    }

    protected override void OnDestroy() => Instance = null;

    /// <summary>
    /// Looks at the first key alone, which relies on the newest notice standing first. An empty
    /// list or a key that is no number counts as no news. With a ShowTime of 100, a key of 100 is
    /// news and 99 is not.
    /// </summary>
    private static bool HasNews(OrderedDictionary<string, string> notices) =>
        long.TryParse(notices.Keys.FirstOrDefault(), out var newest) && newest >= ShowTime;

    private static void Fill(ScrollList grid, Template row, OrderedDictionary<string, string> notices)
    {
        // Adds only the rows still missing: with three rows and five notices, the fourth and fifth
        // are made. This relies on the present rows matching the first notices in order, and it
        // lets a page be turned to repeatedly without doubling its rows.
        foreach (var text in notices.Values.Skip(grid.Content.Children.Count))
            row.Make(grid.Content).Require<UIAnnouncement>().InstData = text;
    }
}
