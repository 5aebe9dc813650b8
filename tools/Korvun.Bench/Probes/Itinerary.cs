/*
 * Drives the game to its scenes by name, waiting in each until it has come up and then a moment
 * longer. VisitEveryScreen makes one full pass, from login through the lobby's dialogs to all
 * later scenes; Wander repeats the later scenes until told to stop. Both rely on Visit, which
 * knows the scenes that need more than a plain load.
 */
using Korvun.Client.Battle;
using Korvun.Client.Shell;

namespace Korvun.Bench.Probes;

/// <summary>The way to every scene that the game has registered, and to the lobby's dialogs.</summary>
internal sealed class Itinerary(GameDriver game)
{
    private const float StaySeconds = 0.3f;

    private static readonly string[] BeforeLogin =
    [
        SceneNames.Consent,
        SceneNames.Init,
        SceneNames.Prepare,
        SceneNames.Login,
        SceneNames.Opening,
    ];

    private static readonly string[] LobbyDialogs =
    [
        "任务",
        "成就",
        "聊天",
        "设置",
        "礼包",
        "福利",
        "摇钱树",
        "公告",
        "地牢",
    ];

    /// <summary>
    /// Scenes reached before login are left out, so that going round never leaves the logged-in
    /// game.
    /// </summary>
    private static IEnumerable<string> AfterLogin => Scenes.Names.Except(BeforeLogin);

    public void VisitEveryScreen()
    {
        game.ReachLogin();
        Visit(SceneNames.Opening);
        Visit(SceneNames.Login);
        game.EnterLobbyAgain();
        foreach (var entrance in LobbyDialogs)
        {
            game.Tap(entrance);
            game.Wait(StaySeconds);
            game.PressBack();
        }

        foreach (var scene in AfterLogin)
        {
            Visit(scene);
        }
    }

    /// <summary>Goes round and round the scenes.</summary>
    public void Wander(Func<bool> until)
    {
        // The sequence is lazy: until is asked before each visit, so a round can end midway, and
        // nothing is visited if it holds at once.
        foreach (
            var scene in Enumerable.Repeat(AfterLogin, int.MaxValue).SelectMany(round => round).TakeWhile(_ => !until())
        )
        {
            Visit(scene);
        }
    }

    public void Visit(string scene)
    {
        switch (scene)
        {
            case SceneNames.Battle:
                game.StartFullestBattle();
                break;
            case SceneNames.CorpsRace:
                // The race is entered by a challenge from the ranking, so that scene is visited
                // first, with its own stay.
                Visit(SceneNames.CorpsRanking);
                game.Tap("挑战");
                break;
            case SceneNames.DayBossRace:
                Visit(SceneNames.DayBoss);
                game.Tap("挑战");
                break;
            default:
                UILoading.LoadScene(scene);
                break;
        }

        game.UntilScene(scene);
        game.Wait(StaySeconds);
    }
}
