/*
 * Opens one of the lord's rooms by scene name and taps through to the state that a page shows.
 * Page attributes supply the scene and the taps, so a new state of a room needs only another
 * attribute.
 */
using Korvun.Client.Screens.Heroes;
using Korvun.Client.Shell;
using Korvun.Driver;

namespace Korvun.Gallery.Pages;

/// <summary>The rooms in which the lord keeps, improves and trades what he owns.</summary>
public static class WorkshopPages
{
    [Page("workshop-bag", WorkshopScenes.Bag, "")]
    [Page("workshop-bag-details", WorkshopScenes.Bag, "天命玉玺")]
    [Page("workshop-bag-souls", WorkshopScenes.Bag, "将魂")]
    [Page("workshop-bonds", WorkshopScenes.Bonds, "")]
    [Page("workshop-gear", WorkshopScenes.EquipHouse, "")]
    [Page("workshop-gear-raised", WorkshopScenes.EquipHouse, "护符 一键强化 强化")]
    [Page("workshop-gear-none", WorkshopScenes.EquipHouse, "张飞")]
    [Page("workshop-weapon", WorkshopScenes.WeaponHouse, "")]
    [Page("workshop-weapon-swap", WorkshopScenes.WeaponHouse, "等级互换 关羽 诸葛亮")]
    [Page("workshop-synthesis", WorkshopScenes.Synthesis, "")]
    [Page("workshop-synthesis-done", WorkshopScenes.Synthesis, "合成")]
    [Page("workshop-synthesis-materials", WorkshopScenes.Synthesis, "Material1 虎贲扳指")]
    [Page("workshop-souls", WorkshopScenes.SoulHouse, "Slider 出售")]
    [Page("workshop-stove", WorkshopScenes.PillHouse, "")]
    [Page("workshop-stove-collected", WorkshopScenes.PillHouse, "收取")]
    [Page("workshop-stove-upgrade", WorkshopScenes.PillHouse, "升级丹炉")]
    [Page("workshop-stove-upgraded", WorkshopScenes.PillHouse, "升级丹炉 升级 升级 升级")]
    public static void Workshop(GameDriver game, string scene, string taps)
    {
        game.EnterLobbyMidGame();
        // The clock moves on before the scene loads, so the room opens with five hours already
        // passed.
        game.Time.Advance(TimeSpan.FromHours(5));
        UILoading.LoadScene(scene);
        game.UntilScene(scene);
        // Dropping empty entries lets "" mean no taps at all; a plain split would yield one empty
        // target.
        foreach (var target in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            game.Wait(2);
            game.Tap(target);
        }
        // Without taps the loop has not waited yet, so the untouched room gets the full 2 here;
        // after taps, 0.5 follows the last one.
        game.Wait(taps.Length > 0 ? 0.5f : 2);
    }
}
