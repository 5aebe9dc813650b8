/*
 * Sets up one battle on a fixed floor and catches a skill at successive stages. Start builds the
 * battle with the wanted lead general, uncovers the enemies and hands back the lead's
 * GuarderLogic; the pages then set energy or open the skill, aim at a cell and wait. Energy is
 * written directly, so no fighting is needed to charge a skill.
 */
using Korvun.Client.Battle;

namespace Korvun.Gallery.Pages;

/// <summary>A skill's way from its button through the aim and the banner to its effects.</summary>
internal static class SkillPages
{
    /// <summary>
    /// Rows count from the bottom, from zero, as in a call to CellCentre. The enemies stand in rows
    /// 2 and 3, and (2, 2) is the empty cell between 黄巾兵 and 张角.
    /// </summary>
    private const string Floor = """
        出 .      .        .      .
        .  .      .        .      .
        .  山贼   黄巾术士 .      .
        .  黄巾兵 .        张角   .
        .  .      .        .      金
        .  .      入       .      .
        """;

    [Page("skill-buttons")]
    public static void Buttons(GameDriver game)
    {
        var lead = Start(game, "张飞");
        // Filling the energy up to the skill's own Cooldown makes it ready whatever that number
        // is. The two assistants below are given other states, so the buttons can be compared.
        lead.Energy = lead.skill[0].mSkill.Cooldown;
        game.Board.AssistantDate[0].Energy = 5;
        game.Board.AssistantDate[1].Node.Require<HeroLogic>().ResetCoolDown();
        game.Wait(1);
    }

    [Page("skill-cooling")]
    public static void Cooling(GameDriver game)
    {
        var lead = Start(game, "张飞");
        // Too little energy is set on purpose, then the button is tapped to show how a skill that
        // is not ready answers.
        lead.Energy = 2;
        game.Wait(1);
        game.Tap(lead.Node.Require<HeroLogic>().HeroSkills[0]);
        game.Wait(0.5f);
    }

    [Page("skill-aim", "张飞")]
    [Page("skill-aim-cross", "郭嘉")]
    public static void Aim(GameDriver game, string general)
    {
        game.OpenEnergySkill(Start(game, general));
        game.Wait(0.5f);
        // Presses without letting go, so the aim stays on the board; a full tap would cast the
        // skill, as in Cast.
        game.PressAt(BattleLayout.CellCentre(2, 2));
        game.Wait(0.3f);
    }

    [Page("skill-aim-nobody")]
    public static void AimAtNobody(GameDriver game)
    {
        game.OpenEnergySkill(Start(game, "张飞"));
        game.Wait(0.5f);
        // The bottom right corner has no enemy near it, so the cast is refused with the message
        // awaited below.
        game.TapAt(BattleLayout.CellCentre(4, 0));
        game.UntilSeen("请选择敌人!");
        game.Wait(0.3f);
    }

    [Page("skill-confirm")]
    public static void Confirm(GameDriver game)
    {
        game.OpenEnergySkill(Start(game, "周瑜"));
        game.Wait(0.5f);
    }

    [Page("skill-passive")]
    public static void Passive(GameDriver game)
    {
        game.Tap(Start(game, "孙权").Node.Require<HeroLogic>().HeroSkills[1]);
        game.Wait(0.5f);
    }

    /// <summary>
    /// The times run from the tap on the target cell and follow one cast from its banner to the
    /// hit.
    /// </summary>
    [Page("skill-banner", 1.3f)]
    [Page("skill-cast", 2.2f)]
    [Page("skill-landed", 2.7f)]
    public static void Cast(GameDriver game, float seconds)
    {
        game.OpenEnergySkill(Start(game, "张辽"));
        game.TapAt(BattleLayout.CellCentre(2, 2));
        game.Wait(seconds);
    }

    [Page("skill-enemy-banner")]
    public static void EnemyBanner(GameDriver game)
    {
        Start(game, "关羽");
        // Single demands exactly one visible 张角, which holds because Start has uncovered his row.
        // The energy makes him cast by himself.
        game.Board.VisibleEnemy.Single(enemy => enemy.Character?.name == "张角").Energy = 9;
        game.Wait(0.6f);
    }

    private static GuarderLogic Start(GameDriver game, string lead)
    {
        var room = game.StartBattle(
            Floor,
            stage =>
            {
                stage.lv = 30;
                game.Enlist(stage, level: 30, lead, "赵云", "诸葛亮");
            }
        );
        // Row 3 is the highest with enemies, so all four are in view while the rows above stay
        // covered.
        game.UncoverUpTo(3);
        game.Wait(2);
        // The pages work on this general at once, so a missing one stops the page here with a
        // clear message.
        return room.HeroDate ?? throw new DriverException("The battle has no main general.");
    }
}
