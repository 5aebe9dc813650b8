/*
 * Ties seven scene names to the builders that make those scenes, and hangs five lobby entrances on
 * them. Register fills both tables. After that, a tap on an entrance loads its scene by the
 * constant it was registered under, so a name lives in one place only and callers should use the
 * constant.
 */
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The rooms in which the lord keeps, improves and trades what he owns.</summary>
public static class WorkshopScenes
{
    public const string Bag = "Zhuangbei-Baoguo";
    public const string EquipHouse = "zhuangbei-caozuo";
    public const string Synthesis = "Zhuangbei-hecheng";
    public const string WeaponHouse = "wuqi-test";
    public const string Bonds = "JiBan";
    public const string SoulHouse = "Jianghun-chushou";
    public const string PillHouse = "Danfang";

    public static void Register()
    {
        Scenes.Register(Bag, BagScene.Build);
        Scenes.Register(EquipHouse, EquipHouseScene.Build);
        Scenes.Register(Synthesis, SynthesisScene.Build);
        Scenes.Register(WeaponHouse, WeaponHouseScene.Build);
        Scenes.Register(Bonds, BondsScene.Build);
        Scenes.Register(SoulHouse, SoulHouseScene.Build);
        Scenes.Register(PillHouse, PillHouseScene.Build);
        StoveArt.Register();

        // EquipHouse and Bonds get no entrance here, and 兵器坊 goes through
        // WeaponHouseScene.EnterFromLobby instead of a plain LoadScene.
        LobbyScene.Add(Entrance.背包, () => UILoading.LoadScene(Bag));
        LobbyScene.Add(Entrance.合成, () => UILoading.LoadScene(Synthesis));
        LobbyScene.Add(Entrance.魂殿, () => UILoading.LoadScene(SoulHouse));
        LobbyScene.Add(Entrance.丹房, () => UILoading.LoadScene(PillHouse));
        LobbyScene.Add(Entrance.兵器坊, WeaponHouseScene.EnterFromLobby);
    }
}
