/*
 * Stages one battle on a fixed board and brings its fighters into the moments worth seeing: blows,
 * numbers, statuses, deaths and a swap. Uncover starts the battle, opens the walls and waits, then
 * hands the room and its enemies to the page, which calls the fighters' own methods and stops
 * after a short wait. Veterans leaves the walls alone and changes the party instead.
 */
using Korvun.Client.Battle;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.Gallery.Pages;

/// <summary>Fighters on the board and in the party: their blows, numbers, statuses, deaths and swaps.</summary>
internal static class FighterPages
{
    /// <summary>
    /// Five rows of five cells, twelve of which name a fighter. The pages pick enemies by index, up
    /// to 9, so adding, moving or removing one can change which fighter a page acts on.
    /// </summary>
    private const string Host = """
        出     .          .        .        .
        箭塔   张角       投石车   火焰妖   孟获
        野狼@0 黄巾术士@0 天兵@1   骷髅兵@1 西凉铁骑@2
        .      黄巾兵     .        雪原蛮兵 .
        .      .          入       .        .
        """;

    [Page("fighters-lunge", 0.1f)]
    [Page("fighters-blow", 0.48f)]
    public static void Blow(GameDriver game, float moment)
    {
        var (room, enemies) = Uncover(game);
        room.HeroDate?.Attack(enemies.Find(enemy => enemy.Cell == new Vector2(3, 1)), 1);
        enemies.Find(enemy => enemy.AttackType == BaseCharacter.ATK_TYPE.三回合自动)?.Attack(null, 1);
        game.Wait(moment);
    }

    [Page("fighters-numbers")]
    public static void Numbers(GameDriver game)
    {
        var (room, enemies) = Uncover(game);
        (enemies[3].IsMagicHurtDouble, enemies[5].ShieldValue) = (true, 20);
        // The double magic damage and the shield set above must be in place before these hits, or
        // the hits would not meet them.
        enemies[3].Hurt(120, TYPE.法术, "fx_lightning", null);
        enemies[5].Hurt(60, TYPE.真实, "", null);
        enemies[7].Hurt(48, TYPE.真实, "fx_hit", null);
        enemies[9].ShowEffect("FX_ShanBi");
        room.AssistantDate[0].Hurt(300, TYPE.真实, "", null);
        // Health is cut to a third first, so the recovery has something to restore.
        room.AssistantDate[1].HP /= 3;
        room.AssistantDate[1].Recover(25);
        room.HeroDate?.GrowEnergy(3, room.HeroDate.EnergyAnchor);
        game.Wait(0.23f);
    }

    [Page("fighters-statuses")]
    public static void Statuses(GameDriver game)
    {
        var (room, enemies) = Uncover(game);
        HURTEFFECT[] icons = [HURTEFFECT.雷, HURTEFFECT.烧焦, HURTEFFECT.冰冻, HURTEFFECT.流血, HURTEFFECT.毒伤];
        // Zip pairs the eight statuses with the first eight enemies and leaves the others without
        // one.
        foreach (var (enemy, status) in enemies.Zip([.. icons, HURTEFFECT.眩晕, HURTEFFECT.虚无化, HURTEFFECT.自爆]))
        {
            enemy.ApplyStatus(status, turnleft: 2);
        }

        Array.ForEach(icons, status => room.AssistantDate[0].ApplyStatus(status, turnleft: 2));
        enemies[^1].ShowEffect("FX_ZhengFuChuXian");
        game.Wait(0.4f);
    }

    [Page("fighters-fallen")]
    public static void Fallen(GameDriver game)
    {
        var (room, enemies) = Uncover(game);
        // Far beyond a fighter's health, yet half the int range, so that even a doubled hit still
        // fits.
        room.AssistantDate[0].Hurt(int.MaxValue / 2, TYPE.真实, "", null);
        enemies[0].Hurt(int.MaxValue / 2, TYPE.真实, "", null);
        room.HeroDate?.HP /= 8;
        game.Wait(2);
        game.Tap("ObjAssistant2/atts/Swap/换将");
        game.Wait(0.5f);
    }

    [Page("fighters-swap")]
    public static void Swap(GameDriver game)
    {
        Fallen(game);
        // Goes on from the swap choice that Fallen leaves open.
        game.Tap("换为主将");
        game.Wait(0.4f);
    }

    [Page("fighters-veterans")]
    public static void Veterans(GameDriver game) =>
        game.StartBattle(
            Host,
            stage =>
            {
                game.Enlist(stage, level: 100, "孙尚香", "夏侯惇");
                // Runs after Enlist, so the newcomers get the grade too; empty places in the
                // formation are skipped.
                Array.ForEach(stage.MyFormation, general => general?.qualityGrade = 5);
            }
        );

    private static (Room Room, List<GuarderLogic> Enemies) Uncover(GameDriver game)
    {
        var room = game.StartBattle(Host, stage => (stage.lv, stage.quality) = (12, 2));
        // Entries without a wall are skipped, and the wait below lets the opening finish before a
        // page acts.
        foreach (var wall in room.mWalls)
        {
            wall?.SetBroken(Islock: true);
        }

        game.Wait(3);
        return (room, room.mPeopleInRoom);
    }
}
