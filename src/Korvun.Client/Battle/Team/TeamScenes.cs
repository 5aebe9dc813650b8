/*
 * Ties the team battles' scene names to their builders and gives the lobby an entrance that loads
 * the ranking.
 */
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Battle;

/// <summary>The scenes of the automatic team battles, and the lobby's way to them.</summary>
internal static class TeamScenes
{
    public static void Register()
    {
        Scenes.Register(SceneNames.CorpsRanking, RankingScene.Build);
        // Assign.Instance() is looked up when the scene is built, not here; LoadLastLevel is
        // handed over uncalled.
        Scenes.Register(SceneNames.CorpsEditor, () => CorpsEditorScene.Build(Assign.Instance().LoadLastLevel));
        Scenes.Register(SceneNames.CorpsRace, RaceScene.BuildCorpsRace);
        Scenes.Register(SceneNames.DayBoss, DayBossScene.Build);
        Scenes.Register(SceneNames.DayBossRace, RaceScene.BuildBossRace);
        LobbyScene.Add(Entrance.斗将, () => UILoading.LoadScene(SceneNames.CorpsRanking));
    }
}
