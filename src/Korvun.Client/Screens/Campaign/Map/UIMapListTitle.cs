namespace Korvun.Client.Screens.Campaign;

/// <summary>One chapter's title, which opens that chapter.</summary>
public sealed class UIMapListTitle : Component, IClickHandler
{
    /// <summary>The open chapter. The board still reads its index when the map is gone.</summary>
    public static UIMapListTitle? CurMap { get; private set; }
    public static string CurMapName { get; private set; } = "";

    /// <summary>The chapter's number, from 1.</summary>
    public int TitleIndex { get; private set; }
    public string TitleName { get; private set; } = "";

    public required Label LbName { get; init; }
    public required Node LockedObject { get; init; }
    public required Node UnockedObject { get; init; }
    public required Node PassedObject { get; init; }

    /// <summary>Shown while this is the open chapter.</summary>
    public required Node OpenObject { get; init; }

    private static Mansion.PvEStageInfo Progress => Mansion.Lord.pveStageInfo;

    public static void Forget()
    {
        (CurMap, CurMapName) = (null, "");
        UIMap.CurLevel = null;
    }

    public void Show(int index, string name)
    {
        (TitleIndex, TitleName, LbName.Text) = (index, name, name);
        Node.Active = true;
        LockedObject.Active = index > Progress.map;
        UnockedObject.Active = index == Progress.map;
        PassedObject.Active = index < Progress.map;
    }

    public void OnClick() => GetLevel();

    public void GetLevel()
    {
        if (TitleIndex > Progress.map)
            return;

        // The picked level is one of the chapter that is being left.
        if (CurMapName != TitleName)
            UIMap.CurLevel = null;
        (CurMap, CurMapName) = (this, TitleName);
        if (Progress.lastMap != TitleIndex)
            (Progress.lastMap, Progress.lastLevel) = ((byte)TitleIndex, 1);
        if (Progress.MapLevelListInfos.ElementAtOrDefault(TitleIndex - 1) is null or [])
            FightMsg.Instance().SubmitPVEMap(TitleName, TitleIndex);
    }

    protected override void OnUpdate()
    {
        if (CurMap == this && !OpenObject.Active && Node.GetInParents<ScrollView>() is { } row)
        {
            row.Node.LayOut();
            row.CentreOn(Node);
        }
        OpenObject.Active = CurMap == this;
    }
}
