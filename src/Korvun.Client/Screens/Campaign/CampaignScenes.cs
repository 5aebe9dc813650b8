using Korvun.Client.Battle;
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The scenes of the campaign, of the challenges and of every battle's report.</summary>
internal static class CampaignScenes
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Campaign, MapScene.Build);
        Scenes.Register(SceneNames.Report, ReportScene.Build);
        Scenes.Register(SceneNames.Expeditions, HubScene.Build);
        Scenes.Register(SceneNames.Tower, TowerScene.Build);
        Scenes.Register(SceneNames.TowerRanking, TowerRankingScene.Build);
        Scenes.Register(SceneNames.BossChallenge, StagedChallengeScene.Boss);
        Scenes.Register(SceneNames.GoldRun, StagedChallengeScene.Gold);
        Scenes.Register(SceneNames.GuardRun, GuardRunScene.Build);
        LobbyScene.Add(Entrance.出征, door => door.Button.With(new BtnPve()));
        LobbyScene.Add(Entrance.征战, HubScene.Open);
    }
}
