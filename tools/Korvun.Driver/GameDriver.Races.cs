using Korvun.Client.Battle;
using Korvun.Client.Screens.Cards;
using Korvun.Client.Shell;
using Korvun.Engine;

namespace Korvun.Driver;

public sealed partial class GameDriver
{
    private const float LongestRace = 900;

    /// <summary>In an open formation editor, picks a general and taps a cell of the grid.</summary>
    public void PlaceInCorps(string general, int cell)
    {
        Tap(Find<UICorpsGrid>(card => card.UIHero?.InstChar?.name == general));
        Tap($"Block{cell}");
    }

    /// <summary>Waits until a race of either kind has been fought and reported, and its end panel is up.</summary>
    public void WatchRace()
    {
        Until(() => Scenes.Current is SceneNames.CorpsRace or SceneNames.DayBossRace);
        Until(() => Scenes.Find("Verdict") != null, LongestRace);
        Settle();
    }

    /// <summary>Taps the race button on an opponent's row of the open ranking.</summary>
    public void Challenge(string opponent)
    {
        Tap("挑战", Find<UICorpsRankGird>(row => row.InstCorpsRank?.Name == opponent));
        UntilScene(SceneNames.CorpsRace);
    }
}
