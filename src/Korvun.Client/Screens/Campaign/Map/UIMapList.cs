namespace Korvun.Client.Screens.Campaign;

/// <summary>The row of chapter titles. It opens the chapter last looked at, or else the furthest one.</summary>
public sealed class UIMapList : Component
{
    public static UIMapList? Instance { get; private set; }

    /// <summary>Slot 0 shows chapter 1.</summary>
    public required IReadOnlyList<UIMapListTitle> MapTitles { get; init; }

    private static Mansion.PvEStageInfo Progress => Mansion.Lord.pveStageInfo;

    public void UpdateMapList(List<string> names)
    {
        Progress.MapListInfo = names;
        Progress.MapLevelListInfos = new List<string>?[names.Count];
        LayOutTitles();
    }

    protected override void OnCreate()
    {
        Instance = this;

        // After a new login, what was open belongs to the lord before.
        if (Progress.lastMap == 0)
            UIMapListTitle.Forget();
    }

    protected override void OnStart()
    {
        if (Progress.MapListInfo.Count > 0)
            LayOutTitles();
        else
            FightMsg.Instance().SubmitPVEMapList();
    }

    protected override void OnDestroy() => Instance = null;

    private void LayOutTitles()
    {
        var (names, remembered) = (Progress.MapListInfo, UIMapListTitle.CurMapName);
        var titles = MapTitles.Take(names.Count).ToList();
        foreach (var (slot, title) in titles.Index())
            title.Show(slot + 1, names[slot]);

        var furthest = Math.Min(Progress.map, names.Count);
        titles
            .FindLast(title => remembered == "" ? title.TitleIndex == furthest : title.TitleName == remembered)
            ?.GetLevel();
    }
}
