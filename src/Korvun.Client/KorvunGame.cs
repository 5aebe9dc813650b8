using Korvun.Client.Battle;
using Korvun.Client.Look.Figures;
using Korvun.Client.MiniGames;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Screens.Heroes;
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client;

/// <summary>The client's entry point: a host starts it, then drives the <see cref="GameLoop"/>.</summary>
public static class KorvunGame
{
    public const string Title = "雾阵三国";

    /// <summary>
    /// Begins, on worker threads, the reading that <see cref="Start"/> would otherwise wait for, so that a host can
    /// open its window meanwhile.
    /// </summary>
    public static void BeginReading(PackagedFiles files)
    {
        Figures.BeginReading(files);
        EffectTable.BeginReading(files);
    }

    /// <summary>Registers every scene, template and drawing, and asks for the first scene.</summary>
    public static void Start(Host host, GameSettings settings)
    {
        Prepare(host, settings);
        Scenes.Load(SceneNames.Consent);
    }

    /// <summary>Like <see cref="Start"/>, but leaves the world empty.</summary>
    public static void Prepare(Host host, GameSettings settings)
    {
        GameSettings.Current = settings;
        GameLoop.Start(host);
        RegisterFeatures();
    }

    private static void RegisterFeatures()
    {
        Log.Info($"{Title} starts.");
        Figures.Register();
        ShellScenes.Register();
        LobbyScene.Register();
        LobbyServices.Register();
        StoreScenes.Register();
        EffectTable.Register();
        WorkshopScenes.Register();
        HeroScenes.Register();
        MiniGameScenes.Register();
        BattleScene.Register();
        CampaignScenes.Register();
        RivalryScenes.Register();
        TeamScenes.Register();
    }
}
