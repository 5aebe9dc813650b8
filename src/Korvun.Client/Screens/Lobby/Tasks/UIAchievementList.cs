namespace Korvun.Client.Screens.Lobby;

/// <summary>The ten achievements, listed as soon as the lord's table of them is there.</summary>
public sealed class UIAchievementList : Component
{
    public static UIAchievementList? Instance { get; private set; }

    public required Grid Grid { get; init; }
    public required Template PrefabAchievement { get; init; }

    public void ShowGetRewardFx(AchievementInfo.ACHIEVEMENT_TYPE type)
    {
        foreach (var row in Grid.Node.GetAllInChildren<UIAchievement>().Where(row => row.Type == type).ToList())
            row.ShowFx();
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (Mansion.Lord.AchievementList is null)
            CommunicationMsg.Instance().SubmitGetAchievementList();
    }

    protected override void OnUpdate()
    {
        var rows = Grid.Node.Children;
        if (rows.Count > 0 || Mansion.Lord.AchievementList is not { } table)
            return;

        foreach (var entry in table.achievementList.Where(entry => entry.achievement != null))
        {
            // Padded, or the tenth row would sort ahead of the first.
            var name = $"{rows.Count + 1:D2}{entry.type}";
            PrefabAchievement.Make(Grid.Node).Named(name).Require<UIAchievement>().Type = entry.type;
        }
    }

    protected override void OnDestroy() => Instance = null;
}
