/*
 * Plays the tutorial up to a chosen moment and stops there for the page to be shown. Most pages
 * call Begin, then let FollowTutorial run the script until a condition holds; those set in the
 * fight wait for Assign.Stage and hand over to PlayBattle. Mask alone skips the script and shows
 * the overlay directly in the lobby.
 */
using Korvun.Client.Battle;
using Korvun.Client.Tutorial;
using Korvun.LocalServer;

namespace Korvun.Gallery.Pages;

/// <summary>The tutorial as a newcomer meets it.</summary>
internal static class TutorialPages
{
    [Page("tutorial-welcome", "雾阵")]
    [Page("tutorial-general", "名将来投")]
    [Page("tutorial-farewell", "见了红点")]
    public static void Moment(GameDriver game, string text)
    {
        Begin(game);
        game.FollowTutorial(until: () => game.Sees(text));
        game.UntilSeen(text); // fails the page, rather than show the end, once the tutorial's words have changed
        game.Wait(1);
    }

    [Page("tutorial-first-floor", 1)]
    [Page("tutorial-second-floor", 2)]
    [Page("tutorial-third-floor", 3)]
    public static void Floor(GameDriver game, int floor)
    {
        Begin(game);
        game.FollowTutorial(until: () => Assign.Stage is not null);
        // Floor 1 counts as reached as soon as the stage is on it; floors 2 and 3 must also have
        // an enemy in view. While there is no stage, the comparison with null is false and play
        // goes on.
        game.PlayBattle(until: () => Assign.Stage?.floor == floor && (floor == 1 || game.Board.VisibleEnemy.Count > 0));
        game.SkipStory();
        game.Wait(2);
    }

    /// <summary>Each place that the hand points at, in the order of the script.</summary>
    [Page("tutorial-stop-01", 1)]
    [Page("tutorial-stop-02", 2)]
    [Page("tutorial-stop-03", 3)]
    [Page("tutorial-stop-04", 4)]
    [Page("tutorial-stop-05", 5)]
    [Page("tutorial-stop-06", 6)]
    [Page("tutorial-stop-07", 7)]
    [Page("tutorial-stop-08", 8)]
    [Page("tutorial-stop-09", 9)]
    [Page("tutorial-stop-10", 10)]
    [Page("tutorial-stop-11", 11)]
    [Page("tutorial-stop-12", 12)]
    [Page("tutorial-stop-13", 13)]
    [Page("tutorial-stop-14", 14)]
    [Page("tutorial-stop-15", 15)]
    [Page("tutorial-stop-16", 16)]
    [Page("tutorial-stop-17", 17)]
    [Page("tutorial-stop-18", 18)]
    [Page("tutorial-stop-19", 19)]
    [Page("tutorial-stop-20", 20)]
    [Page("tutorial-stop-21", 21)]
    [Page("tutorial-stop-22", 22)]
    [Page("tutorial-stop-23", 23)]
    public static void Stop(GameDriver game, int stop)
    {
        Begin(game);
        var seen = 0;
        // The count is a side effect of the condition: it rises only when the left side holds, so
        // a check with neither hand nor lone tip adds nothing. With stop 3, the third such check
        // ends the run.
        game.FollowTutorial(until: () => (game.PointedAt is not null || game.ShowsTipAlone) && ++seen == stop);
        // Following can end before the count is reached; failing here keeps a later moment from
        // being shown under this stop's name.
        if (seen < stop)
            throw new DriverException($"The hand stops at {seen} places only.");
        game.Wait(1);
    }

    [Page("tutorial-victory", false)]
    [Page("tutorial-victory-again", true)]
    public static void Victory(GameDriver game, bool isReplayed)
    {
        Begin(game);
        // The win is recorded on the server before the battle is fought, so that this victory
        // comes as a repeat.
        if (isReplayed)
            game.Server.EditLord(GameDriver.DefaultLord, lord => lord.Lord.HasWonTutorialStage = true);
        game.FollowTutorial(until: () => Assign.Stage is not null);
        game.PlayBattle(choose: GameDriver.DoorLast);
        game.AwaitReport();
        game.Wait(2.5f);
    }

    [Page("tutorial-mask")]
    public static void Mask(GameDriver game)
    {
        game.EnterLobby();
        game.Show(OverlapMask.Build().At(0, 200)).Create(new Vector2(260, 220), "只有这里可以点");
    }

    private static void Begin(GameDriver game)
    {
        // Set before the lobby is entered, so that the tutorial choice is already in place on
        // entry.
        game.PlaysTutorial = true;
        game.EnterLobby();
    }
}
