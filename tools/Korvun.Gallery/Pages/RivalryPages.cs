/*
 * Prepares lords on the local server, then plays the client to the screen that shows the result.
 * Target is the common road to the raid screen, and Lost, Revenge, Pranks and Wagers continue from
 * it. Where a page needs more than a mid-game lord, a callback changes the server's data before
 * the screen that shows it is opened, so the client gets it in the usual way.
 */
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Mines;
using static Korvun.Model.BaseStage;

namespace Korvun.Gallery.Pages;

/// <summary>Raids and their notices, the mansion's defence, mines and plunder.</summary>
internal static class RivalryPages
{
    /// <summary>
    /// Serves both as the name of the lord created in Guarded and as the raid target, which must
    /// agree.
    /// </summary>
    private const string Keeper = "守宅人";

    [Page("raid-notices")]
    public static void Notices(GameDriver game)
    {
        game.EnterLobbyRaidedBy("塞上秋风", "铜雀春深", "锦官城主");
        game.Find<UIPVPSystemInfo>().NextEnemy();
        game.Wait(0.5f);
    }

    [Page("raid-guards")]
    public static void Guards(GameDriver game)
    {
        game.StartBattle(
            """
            出 5级魔法护卫 .           .  .
            .  5级毒爪护卫 5级巨盾护卫 .  .
            .  5级弓箭护卫 2级短斧护卫 .  .
            .  .           入          .  .
            """,
            stage => stage.battleType = BATTLE_TYPE.PVP
        );
        // The map has only four rows, so 6 uncovers it to the top.
        game.UncoverUpTo(6);
        game.Wait(1);
    }

    [Page("raid-lost")]
    public static void Lost(GameDriver game)
    {
        Target(game);
        game.Tap("备战");
        game.Enter("开战", SceneNames.Battle);
        game.Tap("Pause");
        game.Tap("撤退");
        game.UntilSeen("铩羽而归");
        // The defeat text comes first; the page ends only when 行军中 shows, back outside the battle.
        game.UntilSeen("行军中");
    }

    [Page("raid-target")]
    public static void Target(GameDriver game)
    {
        game.EnterLobbyRaidedBy("塞上秋风", "铜雀春深", "锦官城主");
        // The raid notices open by themselves over the lobby, as Notices shows, and would lie over
        // 讨伐 if they were not closed.
        game.PressBack();
        game.Enter("讨伐", SceneNames.Raid);
    }

    [Page("raid-revenge")]
    public static void Revenge(GameDriver game)
    {
        Target(game);
        // The entry's name starts with its place in the list: the raider named last in Target
        // stands at 00.
        game.Tap("00锦官城主/Button");
        game.UntilSeen("复仇中");
        game.Wait(0.5f);
    }

    [Page("raid-pranks")]
    public static void Pranks(GameDriver game)
    {
        Target(game);
        game.Tap("备战");
        // The screen has to come to rest before the Add buttons are tapped. The list then adds
        // 01臭鸡蛋 twice and 04爆竹 once.
        game.Settle();
        foreach (var prank in new[] { "01臭鸡蛋", "01臭鸡蛋", "04爆竹" })
            game.Tap($"{prank}/Add");
        game.Wait(0.3f);
    }

    [Page("raid-wagers")]
    public static void Wagers(GameDriver game)
    {
        Target(game);
        game.Tap("备战");
        game.Tap("对赌");
        game.Tap("中级赌约");
        game.Wait(0.6f);
    }

    [Page("defence")]
    public static void Defence(GameDriver game)
    {
        game.EnterLobbyMidGame(context =>
        {
            (context.Lord.DefenceLevel, context.Lord.DefenceExp, context.Lord.FloorsBought) = (7, 1200, 2);
            (context.Lord.GuardLevels["狂战护卫"], context.Lord.GuardLevels["弓箭护卫"]) = (5, 3);
        });
        game.Enter("布防", SceneNames.Defence);
    }

    /// <summary>The first guard met on the way through a mansion whose lord has bought all the floors and guards.</summary>
    [Page("raid-guarded")]
    public static void Guarded(GameDriver game)
    {
        game.Server.CreateLord(
            "keeper",
            GameDriver.DefaultPassword,
            Keeper,
            context =>
            {
                // Comes before the lines below, so that they have the last word over the mid-game
                // values.
                SampleLord.MakeMidGame(context);
                (context.Lord.GuardsBought, context.Lord.FloorsBought) = (6, 2);
                foreach (var kind in context.Data.GuardKinds.Keys)
                    context.Lord.GuardLevels[kind] = 4;
            }
        );
        // The keeper already exists on the server by now, so the name given as target can be
        // found.
        game.EnterLobbyMidGame(context => context.Lord.RaidTarget = Keeper);
        game.Enter("讨伐", SceneNames.Raid);
        game.Tap("备战");
        game.Enter("开战", SceneNames.Battle);
        // Plays on until the first enemy is in view; UntilCalm then lets the board's movement end
        // before the picture.
        game.PlayBattle(until: () => game.Board.VisibleEnemy.Count > 0);
        game.UntilCalm();
        game.Wait(2);
    }

    /// <summary>
    /// The first number is how often Next is tapped, the second how long the mine has run. Only the
    /// first three pages look at the mine made here.
    /// </summary>
    [Page("mine-found", 0, -6)]
    [Page("mine-producing", 0, 150)]
    [Page("mine-finished", 0, 300)]
    [Page("mine-empty", 1, 0)]
    [Page("mine-closed", 2, 0)]
    public static void Mines(GameDriver game, int page, int minutesRun)
    {
        game.EnterLobbyMidGame();
        game.Server.EditLord(
            GameDriver.DefaultLord,
            context =>
            {
                // Ten minutes are added to the run: 150 puts the mine's time 160 minutes back,
                // while -6 puts it only 4 minutes back, with 6 of the ten still to go.
                var mine = context.Lord.Mines[1] = new Mine(
                    context.Data.Mines["大金矿"],
                    context.Now.AddMinutes(-minutesRun - 10)
                );
                mine.Guards = [new(2, "关羽"), new(6, "赵云"), new(8, "周瑜")];
                // Both plunders, 90 and 12 minutes ago, lie within runs of 150 and 300. A mine
                // that has not run gets none.
                if (minutesRun > 0)
                    mine.Plunders.AddRange([
                        new("塞上秋风", context.Now.AddMinutes(-90), "", 2640),
                        new("铜雀春深", context.Now.AddMinutes(-12), "", 5200),
                    ]);
            }
        );
        game.Enter("矿洞", SceneNames.Mines);
        for (var i = 0; i < page; i++)
            game.Tap("Next");
        game.Wait(0.5f);
    }

    [Page("plunder-victim", 0)]
    [Page("plunder-search", 11)]
    public static void Plunder(GameDriver game, int minutesLater)
    {
        game.EnterLobbyMidGame();
        game.OpenPlunderOf("锦官城主");
        // Moves the game's clock without playing the minutes through. Zero leaves the screen as
        // OpenPlunderOf left it.
        game.Time.Advance(TimeSpan.FromMinutes(minutesLater));
        game.Wait(0.5f);
    }
}
