/*
 * Turns the lord's winnings into stronger generals by tapping through the lobby, the recruiting
 * screen and the generals' hall. Win calls Grow before each try and SeatTheStrongest once the
 * chapter is open. Grow raises only the generals already seated, so a newcomer gets his training
 * at the next Grow after he has won a seat. The steps in the hall share the one UINpcHouse and act
 * on the general it shows, and they ask DeclineOffers after spending, since a lack of gold puts a
 * dialog in the way.
 */
using Korvun.Client.Look;
using Korvun.Client.Messages;
using Korvun.Client.Screens.Cards;
using Korvun.Client.Screens.Heroes;
using Korvun.Client.Shell;

namespace Korvun.Campaign;

// Spending what the lord has won on his generals, and seating the strongest.
internal sealed partial class Player
{
    private const int WeaponRaisesPerVisit = 10;
    private const int GearRaisesPerVisit = 10;
    /// <summary>
    /// How many times its price a ten-fold recruitment must be covered in gold: at a price of 1,000
    /// it takes 3,000 in hand, which leaves 2,000.
    /// </summary>
    private const int TenRecruitsToSpare = 3;

    private static PurchasetMsg Prices => PurchasetMsg.Instance();

    /// <summary>
    /// The name breaks ties, so that generals of equal strength do not swap seats from one try to
    /// the next.
    /// </summary>
    private static IEnumerable<InstCharacter> Strongest() =>
        Lord.HeroNpces.Values.OrderByDescending(general => general.strength).ThenBy(general => general.name);

    private void Grow()
    {
        ToLobby();
        RecruitForFree();
        game.Tap("将领");
        game.UntilScene(SceneNames.GeneralsHall);
        UseSouls();
        // The names are copied first, so that the loop does not depend on a list that the taps may
        // change.
        foreach (var name in Lord.Formation.Where(name => name != "").ToList())
        {
            // The evolution leaves the hall, which comes back as a new screen.
            var hall = game.Find<UINpcHouse>();
            game.Tap(name, within: hall.Roster);
            // The steps below read the general from the hall, so they must wait until it shows the
            // one tapped.
            game.Until(() => hall.NPC.InstChar?.name == name);
            Train(hall);
            RaiseSkills(hall);
            RaiseWeapon(hall);
            FillSlots(hall);
            RaiseGear(hall);
            Evolve(hall);
        }

        ToLobby();
    }

    private void RecruitForFree()
    {
        game.Tap("招募");
        game.UntilSeen("乡野寻访");
        game.Settle();
        foreach (var tier in Scenes.FindAll<UIRecruitHero_Btn>().ToList())
        {
            if (!tier.TipFree.Active)
                continue;

            game.Tap($"Recruit{tier.Tier}");
            game.Wait(1.5f);
            // A recruit may bring several screens to tap away. Continue is preferred to Dim, and
            // six taps are the limit, so a screen that stays cannot hold the loop for ever.
            for (var taps = 0; taps < 6 && (game.CanTap("Continue") || game.CanTap("Dim")); taps++)
            {
                game.Tap(game.CanTap("Continue") ? "Continue" : "Dim");
                game.Wait(0.5f);
            }
        }

        // Ten at once promise a general of three or four stars. Gold goes on them only when there is plenty, since
        // the hall needs it too.
        if (Lord.money >= TenRecruitsToSpare * (ulong)Prices.Recruit10Money)
            RecruitTen("寻访十次", () => $"gold {Lord.money}");
        // Here gold means the gems, while money above is the gold. Gems need no reserve: the bare
        // price is enough.
        if (Lord.gold >= Prices.Recruit10Gold)
            RecruitTen("三顾十次", () => $"gems {Lord.gold}");

        ToLobby();
    }

    /// <summary>
    /// What is left is passed as a function, so that it is read after the purchase and not before.
    /// </summary>
    private void RecruitTen(string button, Func<string> left)
    {
        game.Tap(button);
        game.UntilSeen("群英来投");
        game.Wait(1.5f);
        game.Tap("确定");
        log.Note($"recruited ten, {left()} left");
    }

    /// <summary>Makes every general whose souls suffice, and raises the grade of any that can be raised.</summary>
    private void UseSouls()
    {
        game.Tap("Souls");
        var sheet = game.Find<Dialog>(dialog => dialog.Title.Text == "将魂合成");
        game.Settle();
        // The souls are searched anew each time, because making a general or raising a grade
        // changes what is ready. Twenty bounds the loop should a soul stay ready.
        for (var made = 0; made < 20 && Ready(sheet) is { } soul; made++)
        {
            // A soul that can make a general does so first; the grade button is for the others.
            // Ready chooses its button by the same rule, and the two must agree.
            var making = soul.TipMakeHero?.Active == true;
            game.Tap(making ? "合成" : "升品", within: soul);
            game.Wait(1);
            if (game.Sees("合成成功") && game.CanTap("Dim"))
                game.Tap("Dim");
            if (game.Sees("升品成功") && game.CanTap("确定"))
                game.Tap("确定");
            DeclineOffers();
            game.Settle();
        }

        // The sheet may have closed by itself, and then there is no Close to tap.
        if (sheet.Node.ActiveInScene)
            game.Tap("Close", within: sheet);

        // The first soul in this sheet that shows a dot and whose button can be tapped, or null,
        // which ends the loop.
        UIHeroSoul? Ready(Dialog within) =>
            Scenes
                .FindAll<UIHeroSoul>()
                .FirstOrDefault(soul =>
                    soul.Node.IsWithin(within.Node)
                    && (soul.TipMakeHero?.Active == true || soul.TipHeroQualityUp?.Active == true)
                    && game.CanTap(soul.TipMakeHero?.Active == true ? "合成" : "升品", soul)
                );
    }

    private void Train(UINpcHouse hall)
    {
        var general = hall.NPC.InstChar!;
        // A general at the lord's level or above is not trained, nor is anyone when the stones are
        // used up.
        if (general.Lv >= Lord.lv || Lord.expPill == 0)
            return;

        game.Tap("培养");
        game.Tap("一键培养");
        game.Wait(1);
        DeclineOffers();
        game.Tap("Back", within: hall.SkillHouse);
    }

    private void RaiseSkills(UINpcHouse hall)
    {
        foreach (var (slot, dot) in hall.NPC.TipSkills.Index())
        {
            if (!dot.Active)
                continue;

            game.Tap($"Skill{slot + 1}");
            game.Tap("一键升级", within: hall.Skills);
            game.Wait(0.5f);
            // Without gold the remaining skills would fail as well, so the method gives up, but
            // only after closing the panel.
            var isPoor = DeclineOffers();
            if (hall.Skills.Node.ActiveInScene)
                game.Tap("Close", within: hall.Skills);
            if (isPoor)
                return;
        }
    }

    private void RaiseWeapon(UINpcHouse hall)
    {
        if (hall.NPC.TipWeapon?.Active != true)
            return;

        game.Tap("武器Slot");
        // Ends when the dot goes out, after ten raises, or when the gold runs out.
        for (var raises = 0; raises < WeaponRaisesPerVisit && hall.NPC.TipWeapon.Active; raises++)
        {
            game.Tap("升级", within: hall.Weapon);
            game.Wait(0.3f);
            if (DeclineOffers())
                break;
        }

        if (hall.Weapon.Node.ActiveInScene)
            game.Tap("Close", within: hall.Weapon);
    }

    /// <summary>Puts on the first fitting piece for each slot that is empty, as the slot's dot invites.</summary>
    private void FillSlots(UINpcHouse hall)
    {
        foreach (var (slot, dot) in hall.NPC.TipEquips.Index())
        {
            if (!dot.Active)
                continue;

            // The slot's index also picks its panel in hall.Gear, so the two lists must run in the
            // same order.
            game.Tap(hall.NPC.Equips[slot]);
            var panel = hall.Gear[slot];
            game.Settle();
            if (
                Scenes
                    .FindAll<UICorpsGrid>()
                    .FirstOrDefault(cell => cell.Node.IsWithin(panel.Node) && game.CanTap("Wear", cell)) is
                { } piece
            )
            {
                game.Tap("Wear", within: piece);
                DeclineOffers();
            }

            if (panel.Node.ActiveInScene && game.CanTap("Close", panel))
                game.Tap("Close", within: panel);
        }
    }

    private void RaiseGear(UINpcHouse hall)
    {
        var general = hall.NPC.InstChar!;
        foreach (var (slot, panel) in hall.Gear.Index())
        {
            // Slots that are empty or hold no item have nothing to raise.
            if (general.instEquips[slot] is not { Item: not null } piece)
                continue;

            var raises = 0;
            for (; raises < GearRaisesPerVisit && piece.Lv < piece.GetMaxLvLimit(); raises++)
            {
                // The panel is opened only when there is a raise to make, so a piece at its limit
                // costs no taps.
                if (!panel.Node.ActiveInScene)
                    game.Tap(hall.NPC.Equips[slot]);
                game.Tap("强化", within: panel);
                if (DeclineOffers())
                    break;
                // Read again, as the slot may hold another object after the raise, and the loop's
                // test needs the present level.
                piece = general.instEquips[slot]!;
            }

            if (panel.Node.ActiveInScene)
                game.Tap("Close", within: panel);
            // Stopped short of the limits: the gold has run out, and the other pieces wait.
            if (raises < GearRaisesPerVisit && piece.Lv < piece.GetMaxLvLimit())
                return;
        }
    }

    /// <summary>Melts the spare gear and the evolution pills into the general, as far as he can take them.</summary>
    private void Evolve(UINpcHouse hall)
    {
        if (hall.NPC.TipDevelop?.Active != true)
            return;

        var general = hall.NPC.InstChar!;
        game.Tap("进化");
        // The tap can leave the hall on screen. If no scene is loading either, there is nothing to
        // wait for, and UntilScene would wait in vain.
        if (Scenes.Current != HeroScenes.Evolution && !Scenes.IsLoading)
            return;

        game.UntilScene(HeroScenes.Evolution);
        var screen = game.Find<UIHeroDevelop>();
        if (Lord.developRes > 0)
            game.Tap(screen.ObjDevRes!);
        foreach (var material in Scenes.FindAll<UIHeroDevelopGrid>().ToList())
        {
            // Mounts (坐骑) are never melted; everything else that can be tapped is.
            if (material.Item.itemType != BaseItem.ITEM_TYPE.坐骑 && game.CanTap(material))
                game.Tap(material);
        }

        // Compared after the tap, so that a note is written only if the level or its experience
        // really moved.
        var before = (general.depLv, general.depExp);
        game.Tap("开始进化");
        game.Wait(1.5f);
        if ((general.depLv, general.depExp) != before)
            log.Note($"evolved {general.name} to {general.depLv} ({general.depExp})");
        game.Tap("Back");
        game.UntilScene(SceneNames.GeneralsHall);
    }

    /// <summary>Closes the dialog that sends a lord without gold to the exchange; says whether it was up.</summary>
    private bool DeclineOffers()
    {
        // The dialog may come up late, so the screen must settle before it is looked for.
        game.Settle();
        if (!game.Sees("黄金不足") || !game.CanTap("知道了"))
            return false;

        game.Tap("知道了");
        return true;
    }

    /// <summary>Seats the five strongest generals, the strongest of all in front.</summary>
    private void SeatTheStrongest()
    {
        var wanted = Strongest().Take(Lord.Formation.Length).Select(general => general.name).ToList();
        // With fewer generals than seats only the first seats are compared, and the rest stay as
        // they are.
        if (wanted.SequenceEqual(Lord.Formation.Take(wanted.Count)))
            return;

        game.Tap("EditParty");
        // Only seats that change are touched: from A B C to B A C, seats 0 and 1 are cleared, then
        // B and A sit down, and C keeps his place.
        var moves = wanted.Index().Where(place => Lord.Formation[place.Index] != place.Item).ToList();

        // A seat that is taken shows no way to sit down, so each one that is to change is cleared first.
        foreach (var (seat, _) in moves.Where(place => Lord.Formation[place.Index] != ""))
            game.Tap($"Unseat{seat}");
        foreach (var (seat, name) in moves)
        {
            // The general is picked from the list first, and the seat tapped next receives him.
            game.Tap(game.Find<UICorpsGrid>(cell => cell.UIHero?.InstChar?.name == name));
            game.Tap($"Seat{seat}");
        }

        game.Tap("ConfirmParty");
        game.Settle();
        log.Note($"party: {string.Join(' ', Lord.Formation.Where(name => name != ""))}");
    }
}
