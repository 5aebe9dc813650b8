/*
 * Registers the builders of five scenes under their names, together with the hero effects, and
 * adds the lobby entrances to the hall and to recruiting. Register has to run before any of these
 * scenes is loaded, since loading goes by name.
 */
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The scenes in which generals are won, looked at and made stronger.</summary>
public static class HeroScenes
{
    public const string Details = "Xiangxi";
    public const string Evolution = "Zhuangbei";
    public const string Exchange = "XiLianZhuanYi";
    public const string Recruiting = "Jiangling-zhaomu";

    public static void Register()
    {
        Scenes.Register(SceneNames.GeneralsHall, HallScene.Build);
        Scenes.Register(Details, DetailsScene.Build);
        Scenes.Register(Evolution, EvolutionScene.Build);
        Scenes.Register(Exchange, ExchangeScene.Build);
        Scenes.Register(Recruiting, RecruitScene.Build);
        HeroEffects.Register();

        LobbyScene.Add(Entrance.将领, OpenHall);
        LobbyScene.Add(Entrance.招募, () => UILoading.LoadScene(Recruiting));
    }

    public static void OpenHall() => UILoading.LoadScene(SceneNames.GeneralsHall);
}
