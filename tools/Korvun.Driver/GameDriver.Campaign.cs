using Korvun.Client.Look;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Shell;

namespace Korvun.Driver;

// The main road: from the lobby to the map, into a level, and back through its report.
public sealed partial class GameDriver
{
    private const string LevelUpTitle = "主公升级";

    /// <summary>Goes from the lobby to the campaign map.</summary>
    public void OpenMap()
    {
        Tap("出征");
        UntilScene(SceneNames.Campaign);
        Until(() => Scenes.Find("Level1") is not null, what: "the chapter's levels");
    }

    /// <summary>Goes from the lobby through the hub to the challenge of that name.</summary>
    public void OpenChallenge(string name)
    {
        Tap("征战");
        UntilScene(SceneNames.Expeditions);
        Tap(name);
        UntilSeen("布阵");
        Settle();
    }

    /// <summary>Picks a level of the open chapter on the map and starts it.</summary>
    public void StartLevel(int number)
    {
        Tap($"Level{number}");
        Tap("挑战");
        UntilScene(SceneNames.Battle);
    }

    /// <summary>Waits for the report of a battle that has just ended.</summary>
    public UIFightReport AwaitReport()
    {
        Until(() => Scenes.FindAll<UIFightReport>().Any(), what: "the battle's report");
        return Find<UIFightReport>();
    }

    /// <summary>Closes the report, and the sheet of the lord's new level if one covers it.</summary>
    public void LeaveReport()
    {
        var report = AwaitReport();
        CloseLevelUp();
        if (!report.IsDestroyed)
        {
            Tap(report);
        }

        Until(() => Scenes.Current != SceneNames.Battle, what: "the scene that the battle began in");
        Settle();
    }

    /// <summary>Closes the sheet that celebrates the lord's new level, if it is up.</summary>
    public void CloseLevelUp()
    {
        while (Sees(LevelUpTitle))
        {
            // Several levels at once open a sheet each, and only the one in front can be reached.
            Dialog? front = null;
            Until(
                () => (front = LevelUpSheets().FirstOrDefault(sheet => CanTap("确定", sheet))) is not null,
                what: "the level-up sheet's button"
            );
            Tap("确定", front);
            Wait(0.1f);
        }
    }

    private static IEnumerable<Dialog> LevelUpSheets() =>
        Scenes.FindAll<Dialog>().Where(sheet => sheet.Title.Text.Contains(LevelUpTitle));
}
