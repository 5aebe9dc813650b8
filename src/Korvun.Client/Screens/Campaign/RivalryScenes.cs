using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The scenes in which lords take from each other: raids, the defence, the mines and plunder.</summary>
internal static class RivalryScenes
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Raid, RaidScene.Build);
        Scenes.Register(SceneNames.Defence, DefenceScene.Build);
        Scenes.Register(SceneNames.Mines, MineScene.Build);
        Scenes.Register(SceneNames.Plunder, PlunderScene.Build);
        LobbyScene.Add(Entrance.讨伐, OpenRaids);
        LobbyScene.Add(Entrance.布防, () => UILoading.LoadScene(SceneNames.Defence));
        LobbyScene.Add(Entrance.矿洞, OpenMines);
        LobbyScene.Place(LobbySpot.Services, RaidNotices.Build);
    }

    // Both screens keep what they show for as long as the game runs. It may be stale, or even another login's.
    private static void OpenRaids()
    {
        UIPvPDefendInfo.instDefendInfo = null;
        UILoading.LoadScene(SceneNames.Raid);
    }

    private static void OpenMines()
    {
        Mansion.Lord.mineList = UIMineMgr.sCurMineList = UIPlunderMgr.MineList = null;
        UIPlunderMgr.sPlunderDate = default;
        UILoading.LoadScene(SceneNames.Mines);
    }
}
