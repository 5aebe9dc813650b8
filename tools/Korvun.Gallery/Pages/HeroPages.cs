/*
 * Opens the generals' hall, its dialogs and the recruiting screen by tapping as a player would.
 * Most work is one path: enter the lobby in mid-game, enter the hall for a general, then
 * TapThrough the named controls and let the result settle. Pages that need a special state change
 * the lord's data first, win battles or call a screen directly.
 */
using Korvun.Client.Screens.Heroes;

namespace Korvun.Gallery.Pages;

/// <summary>The generals' hall with its dialogs, the screens that it leads to, and recruiting.</summary>
internal static class HeroPages
{
    /// <summary>
    /// Takes the general to open the hall with and the taps that follow, parted by spaces; an empty
    /// string stays on the hall.
    /// </summary>
    [Page("hall", "赵云", "")]
    [Page("hall-details", "赵云", "Look")]
    [Page("hall-gear-worn", "赵云", "饰品Slot")]
    [Page("hall-gear-empty", "张飞", "护符Slot")]
    [Page("hall-gear-change", "赵云", "饰品Slot 装备")]
    [Page("hall-gear-take-off", "赵云", "饰品Slot 卸下")]
    [Page("hall-weapon", "赵云", "武器Slot")]
    [Page("hall-skill", "赵云", "Skill1")]
    [Page("hall-quality", "关羽", "升品")]
    [Page("hall-quality-up", "关平", "升品 提升品质")]
    [Page("hall-souls", "赵云", "Souls")]
    [Page("hall-composed", "赵云", "Souls 黄忠将魂")]
    [Page("hall-girls", "赵云", "Girls")]
    [Page("hall-training", "张飞", "培养")]
    [Page("hall-evolution", "赵云", "进化 义军铜戒")]
    [Page("hall-exchange", "关羽", "升品 交换属性 关羽 Vacancy 赵云")]
    public static void Hall(GameDriver game, string general, string taps)
    {
        game.EnterLobbyMidGame();
        game.EnterHall(general);
        TapThrough(game, taps);
    }

    [Page("hall-gear-capped")]
    public static void GearAtItsCap(GameDriver game)
    {
        game.EnterLobbyMidGame(context =>
        {
            var gear = context.Lord.Generals["赵云"].Gear;
            // Relies on this general wearing jewelry in the starting state.
            var worn = gear[GearSlot.Jewelry.Index]!;
            var grade = context.Data.Wearables[worn.Name].qualityGrade;
            // The top level is the grade times the levels per grade; with grade 3 and 10 levels,
            // for example, 30. The with expression makes a changed copy, so it must be stored back
            // in the slot.
            gear[GearSlot.Jewelry.Index] = worn with { Level = grade * context.Data.Rates.GearLevelsPerGrade };
        });
        game.EnterHall("赵云");
        TapThrough(game, "饰品Slot");
    }

    [Page("hall-girls-risen")]
    public static void GirlsAfterWins(GameDriver game)
    {
        game.EnterLobbyMidGame();
        CampaignPages.WinFirstLevel(game, wins: 2);
        // The wins end on a report above the map, so both have to be left before the hall can be
        // entered.
        game.LeaveReport();
        game.Tap("Back");
        game.EnterHall("赵云");
        TapThrough(game, "Girls");
    }

    [Page("hall-evolved")]
    public static void Evolved(GameDriver game)
    {
        Hall(game, "赵云", "进化");
        // The screen exists only because Hall has just tapped its way there. The effect is started
        // directly, without evolving the general.
        UIHeroDevelop.Instance!.ShowFxDevelopUp();
        game.Wait(0.4f);
    }

    [Page("recruit", "")]
    [Page("recruit-general", "Recruit3")]
    [Page("recruit-item", "Recruit1 Dim Recruit1")]
    [Page("recruit-ten", "三顾十次")]
    public static void Recruit(GameDriver game, string taps)
    {
        game.EnterLobbyMidGame();
        // The recruiting screen is opened first, so the taps name controls on it.
        TapThrough(game, $"招募 {taps}");
    }

    private static void TapThrough(GameDriver game, string taps)
    {
        game.TapEach(taps);
        game.Wait(1.6f);
    }
}
