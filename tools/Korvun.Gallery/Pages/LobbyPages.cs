using Korvun.Client.Screens.Lobby;
using Korvun.Client.Shell;
using Korvun.LocalServer.Rules;

namespace Korvun.Gallery.Pages;

/// <summary>The mansion and what its status bar opens.</summary>
internal static class LobbyPages
{
    [Page("lobby-new")]
    public static void NewLord(GameDriver game)
    {
        game.EnterLobby();
        LordFigure.Choose(GameDriver.DefaultLord, isFemale: true);
        UILoading.LoadScene(SceneNames.Lobby);
        game.Wait(2);
    }

    [Page("lobby")]
    public static void MidGame(GameDriver game)
    {
        game.EnterLobbyMidGame();

        // The first lines come with the first heartbeat, and then run in from the right.
        game.Until(() => UIBroadcast.curNum >= 0, seconds: 15);
        game.Wait(3.5f);
    }

    /// <summary>Seven digits of each currency, the gold's just come in as its counter swells.</summary>
    [Page("lobby-rich")]
    public static void Rich(GameDriver game)
    {
        game.EnterLobbyMidGame(context =>
        {
            context.Lord.Wallet[Currency.Gems] = 8_888_888;
            context.Lord.Wallet[Currency.Stones] = 8_888_888;
        });
        game.Wait(1);
        Mansion.Lord.money = 8_888_888;
        game.Step();
    }

    [Page("lobby-treasury", "Lord"), Page("lobby-flag", "Flag")]
    public static void Panel(GameDriver game, string opener)
    {
        game.EnterLobbyMidGame();
        game.Tap(opener);
        game.Wait(0.5f);
    }
}
