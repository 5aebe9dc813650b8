/*
 * Each method starts a battle on a small drawn floor, brings it to one state by taps or by direct
 * calls on the room, and returns with that state on screen. A mark's second value, where there is
 * one, arrives as the style. Waits are part of the picture: they decide how far an animation has
 * got when the script ends.
 */
using Korvun.Client.Battle;
using Korvun.Client.Messages;
using static Korvun.Model.BaseStage;

namespace Korvun.Gallery.Pages;

/// <summary>The battle scene: a floor in play in each style, its limits, and the windows that stop it.</summary>
internal static class BattlePages
{
    /// <summary>
    /// Rows count from 0 at the bottom, so 入 is at (2, 0) and 出 at (3, 4).
    /// </summary>
    private const string Floor = """
        .  .     .        .      .
        .  .     .        出     .
        .  .     黄巾术士 钥     箱>血
        .  箱>金 .        金     障
        .  障    血       黄巾兵 .
        .  .     入       .      .
        """;

    [Page("battle", "草地")]
    [Page("battle-heaven", "天宫")]
    [Page("battle-graveyard", "墓地")]
    [Page("battle-desert", "沙漠")]
    [Page("battle-glacier", "冰川")]
    [Page("battle-volcano", "火山")]
    [Page("battle-mountain", "山石")]
    public static void InPlay(GameDriver game, string style)
    {
        game.StartBattle(Floor, stage => (stage.style, stage.FloorCount, stage.lv) = (style, 2, 8));
        // Each cell borders 入 or one tapped before it: up through 血 to (2, 2), then out to 箱>金, 金
        // and 黄巾术士. A change to Floor can break this path.
        foreach (var (column, row) in new[] { (2, 1), (2, 2), (1, 2), (3, 2), (2, 3) })
        {
            game.TapCell(column, row);
        }

        game.Wait(1);
    }

    [Page("battle-first-tap")]
    public static void FirstTap(GameDriver game) =>
        game.StartBattle("出 . 野狼 . .\n. . . . .\n. . . . 入", _ => Mansion.Lord.lv = 1);

    [Page("battle-open-door")]
    public static void OpenDoor(GameDriver game)
    {
        // The opened cell lies between 入 at (2, 0) and 出 at (2, 2); the second tap goes to the
        // cell left of 入.
        OpenThenTap(game, ". . 出 . 野狼\n. . . . .\n. . 入 . .", opened: (2, 1), tapped: (1, 0));
        game.Wait(0.1f);
    }

    // A tap on a wall that an uncovered wolf chains: the chains jolt aside, caught as they start back.
    [Page("battle-chains")]
    public static void Chains(GameDriver game) =>
        OpenThenTap(game, ". . . . 出\n. . . . .\n入 野狼 . . .", opened: (1, 0), tapped: (0, 1));

    [Page("battle-tower")]
    public static void Tower(GameDriver game) =>
        game.StartBattle(
            Floor,
            stage =>
                (stage.battleType, stage.wincondition, stage.WC_value) = (BATTLE_TYPE.排行榜, WIN_CONDITION.回合, 30)
        );

    [Page("battle-raid")]
    public static void Raid(GameDriver game) => game.StartBattle(Floor, stage => stage.battleType = BATTLE_TYPE.PVP);

    [Page("battle-quit")]
    public static void Quit(GameDriver game)
    {
        game.StartBattle(Floor, stage => stage.battleType = BATTLE_TYPE.PVE);
        game.Tap("Pause");
        game.Wait(0.5f);
    }

    [Page("battle-lost")]
    public static void Lost(GameDriver game)
    {
        Quit(game);
        // Relies on Quit having left the pause window open.
        game.Tap("认输");
        game.Wait(0.5f);
    }

    [Page("battle-recovery")]
    public static void Recovery(GameDriver game)
    {
        game.StartBattle(Floor).RecycleHero.SetActive(true);
        // A value already present is kept; [20] only replaces null.
        PurchasetMsg.Instance().FightRecover ??= [20];
        game.Wait(0.5f);
    }

    [Page("battle-level-up")]
    public static void LevelUp(GameDriver game)
    {
        // The report is made by hand, so no fight has to be won first.
        game.StartBattle(Floor).ShowGetExp(new FightReport { exp = 1, lvUpNpces = ["关羽"] });
        game.Wait(0.8f);
    }

    [Page("battle-lent-general")]
    public static void LentGeneral(GameDriver game)
    {
        game.StartBattle(Floor).ChangeHerobyEvent("吕布", forbidenUser: true);
        game.Wait(0.5f);
    }

    /// <summary>Starts a floor, opens a cell, and a second later taps another where it lies.</summary>
    private static void OpenThenTap(GameDriver game, string floor, (int X, int Y) opened, (int X, int Y) tapped)
    {
        game.StartBattle(floor);
        game.TapCell(opened.X, opened.Y);
        game.Wait(1);
        // No wait is added here, so the caller picks the moment: Chains ends at once, OpenDoor
        // runs on for 0.1 s.
        game.TapAt(BattleLayout.CellCentre(tapped.X, tapped.Y));
    }
}
