/*
 * Registers the scenes and effects of the mini-games and hooks the fair and the prison up to the
 * lobby's entrances.
 */
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.MiniGames;

/// <summary>The fair with its three games, and the prison with its two.</summary>
public static class MiniGameScenes
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Fair, FairScene.Build);
        Scenes.Register(SceneNames.DrumGame, DrumScene.Build);
        Scenes.Register(SceneNames.GemGame, GemScene.Build);
        Scenes.Register(SceneNames.PrizeWheel, WheelScene.Build);
        Scenes.Register(SceneNames.Prison, PrisonScene.Build);
        // Without this, effects asked for by name would silently not appear.
        MiniGameEffects.Register();
        LobbyScene.Add(Entrance.游艺, FairScene.Open);
        // Opens a dialog instead of the scene, because the prison shows one chosen captive.
        LobbyScene.Add(Entrance.地牢, door => door.Button.OnTap(() => door.Scene.AddChild(CaptivesDialog.Build())));
    }
}
