/*
 * Lays out five buildings at fixed places on a backdrop, each of which loads its own scene when
 * tapped.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>The peaks from which the lord sets out on the tower and the challenges.</summary>
internal static class HubScene
{
    public static void Open() => UILoading.LoadScene(SceneNames.Expeditions);

    public static Node Build()
    {
        var screen = Kit.Screen("征战", () => UILoading.LoadScene(SceneNames.Lobby), new Node(), "hub-backdrop");
        return screen.Holding(
            Landmark("hub-tower", "通天塔", "登塔赢点券", SceneNames.Tower).At(0, 82),
            Landmark("hub-treasury", "智勇夺金", "集宝珠得黄金", SceneNames.GoldRun).At(-170, -138),
            Landmark("hub-lair", "魔窟斩将", "斩魔头夺将魂", SceneNames.BossChallenge).At(170, -156),
            Landmark("hub-camp", "征服卫兵", "提升布防等级", SceneNames.GuardRun).At(-160, -428),
            Landmark("hub-arena", "每日考验", "比拼伤害赢宝石", SceneNames.DayBoss).At(164, -448)
        );
    }

    /// <summary>A building that stands at the origin, over its name board.</summary>
    public static Node Landmark(string picture, string name, string purpose, string scene)
    {
        var building = Kit.Picture(picture).Pivoted(Align.Bottom).At(0, -20);
        var landmark = new Node(name, building, Kit.Plaque(name).At(0, -34), Kit.Chip(purpose).At(0, -74));
        // The tap area runs from 91 below the origin, just under the purpose chip, up to the
        // building's height less 41. For a building 200 high it is 250 high around y = 34, so from
        // -91 to 159, while the picture spans -20 to 180.
        return landmark
            .With(new Collider { Size = new(230, building.Size.Y + 50), Offset = new(0, (building.Size.Y / 2) - 66) })
            .Tappable(() => UILoading.LoadScene(scene));
    }
}
