/*
 * Builds the fair's hub screen, where each of the three landmarks is given the scene name of its
 * game, and leaving loads the lobby.
 */
using static Korvun.Client.Screens.Campaign.HubScene;

namespace Korvun.Client.MiniGames;

/// <summary>The lantern fair, with a stall for each game.</summary>
internal static class FairScene
{
    /// <summary>
    /// Also serves as the leave action of the drum game, which brings the player back here.
    /// </summary>
    public static void Open() => UILoading.LoadScene(SceneNames.Fair);

    public static Node Build() =>
        GameParts.Screen(
            "游艺",
            () => UILoading.LoadScene(SceneNames.Lobby),
            "fair-backdrop",
            Fx.Twinkle(Palette.PaleGold, Canvas.Width, 360).At(0, 300),
            Landmark("fair-wheel", "幸运转盘", "转转必有所得", SceneNames.PrizeWheel).At(0, -20),
            Landmark("fair-drum", "擂鼓助威", "数准鼓点赢宝石", SceneNames.DrumGame).At(-162, -410),
            Landmark("fair-gems", "天降宝石", "接宝石，躲落石", SceneNames.GemGame).At(162, -410)
        );
}
