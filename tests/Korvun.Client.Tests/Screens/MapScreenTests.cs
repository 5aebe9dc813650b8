/*
 * Runs the campaign screens against a signed-in lord and checks what they show and store. The
 * level list is polled by the scene, so a test changes the lord's progress and then waits for the
 * list to notice. The test of a won fight goes through the message exchange and reads the progress
 * and the fight mark. The sweep test gives a report straight to the sheet and inspects its seats
 * and loot slots. Items it needs are put in the static catalogue and removed again.
 */
using Korvun.Client.Messages;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Tests.Messages;
using Korvun.Client.Tests.Shell;
using Korvun.Engine;
using Korvun.Model;
using Korvun.Net;

namespace Korvun.Client.Tests.Screens;

public sealed class MapScreenTests : ShellTest
{
    private readonly Mansion lord = SignIn();

    // The login leaves each chapter's entry empty until the chapter itself has arrived.
    [Fact]
    public void A_level_list_waits_for_its_chapter_while_the_entry_is_absent_or_empty()
    {
        // The chapter is listed by name, but its levels are null, as for a chapter that has not
        // arrived yet.
        var progress = lord.pveStageInfo;
        (progress.MapListInfo, progress.MapLevelListInfos, progress.lastMap) = (["黄巾之乱"], [null], 1);
        LevelMarker?[] markers = [LevelMarker.Build(1, isElite: false), LevelMarker.Build(2, isElite: false)];
        var list = new UIMapLevelList { MapLevels = markers, IsHeroLevel = false };
        Scenes.Add(new Node("Levels", markers.Select(marker => marker!.Node)).With(list));
        Wait(0.1f);
        // An empty list must be treated like null: the index stays at 0, which means that no
        // chapter is shown yet.
        progress.MapLevelListInfos[0] = [];
        Wait(0.1f);
        Assert.Equal(0, list.CurMapIndex);

        progress.MapLevelListInfos[0] = ["涿郡郊野"];
        Wait(0.1f);
        Assert.Equal(1, list.CurMapIndex);
        // The chapter has one level, so the second marker is switched off.
        Assert.Equal([true, false], markers.Select(marker => marker!.Node.Active));
        Assert.Equal(("黄巾之乱", "涿郡郊野"), (markers[0]!.Level.MapName, markers[0]!.Level.Name));
    }

    // The next chapter may begin with the same level number as the one just won.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_level_moves_the_progress_to_another_chapter_even_at_the_same_level_number(bool isElite)
    {
        var progress = lord.pveStageInfo;
        (progress.map, progress.level, progress.heroMap, progress.heroLevel) = (1, 2, 1, 2);
        // The fight was at chapter 1, level 2, and the reply names chapter 2, level 2. A check
        // that compared level numbers alone would see no progress.
        var won = new FightReport { level = 2, mark = FightReport.FIGHT_MARK.A };
        // The answer to an elite fight ends with one more value.
        Field[] elite = isElite ? [2] : [];

        FightReplies.Answer(
            MsgId.PVE_OVER,
            [(byte)1, (byte)2, (byte)1, true, isElite, new(body => FightResult.Read(new(), body))],
            [true, isElite, new(body => FightReport.Read(won, body)), (byte)2, (byte)2, 40f, .. elite]
        );

        var reached = isElite ? (progress.heroMap, progress.heroLevel) : (progress.map, progress.level);
        Assert.Equal(((byte)2, (byte)2), reached);
        // The mark belongs to the level that was fought, chapter 1, level 2, and not to the place
        // reached.
        Assert.Equal(FightReport.FIGHT_MARK.A, progress.GetFightMark(1, 2, isElite));
        Assert.Equal(40f, lord.actionData.curNum);
    }

    // Unlike the fight report, a sweep keeps each seat in its place and counts its spoils without an "X".
    [Fact]
    public void A_sweep_view_keeps_a_gap_for_an_empty_seat_and_counts_its_spoils_bare()
    {
        foreach (var name in new[] { "关羽", "张飞" })
            lord.AddHero(
                new InstCharacter
                {
                    name = name,
                    bsc = new BaseCharacter { name = name },
                }
            );
        (lord.Formation[0], lord.Formation[2]) = ("关羽", "张飞");
        BaseItem.ItemList["金疮药"] = new BaseItem { name = "金疮药" };
        BaseItem.ItemList["关羽将魂"] = new HeroSoul { name = "关羽将魂" };
        var sheet = Scenes.Add(SweepReport.Build().Node).Require<UISweepResultMgr>();
        var report = new FightReport
        {
            exp = 30,
            lvUpNpces = ["张飞"],
            pickupItems = [new("金疮药", 1, default), new("关羽将魂", 3, default), new("无名", 2, default)],
        };

        sheet.ShowSingleSweep(report);
        Wait(0.1f);
        var view = sheet.SingleSweep;
        // The view has been filled by now, so the static catalogue can be cleaned before an
        // assertion might throw.
        BaseItem.ItemList.Remove("金疮药");
        BaseItem.ItemList.Remove("关羽将魂");
        Assert.Equal([true, false, true], view.Heros.Select(seat => seat.Card.Node.Active));
        Assert.Equal([false, false, true], view.Heros.Select(seat => seat.LevelUp.Active));
        Assert.Equal("+30", view.Heros[2].Exp.Text);
        Assert.Equal([true, true, true, false, false], view.PickupItems.Select(slot => slot.Node.Active));
        Assert.Equal(["1", "3", ""], view.PickupItems.Take(3).Select(slot => slot.Number.Text));
        // Souls and ordinary items use different cards in the same slot, and only the matching one
        // is switched on.
        Assert.Equal((false, true), Cards(view.PickupItems[1]));
        Assert.Equal((true, false), Cards(view.PickupItems[0]));

        // Three reports fill three of the sheet's views; the rest, and the single view used
        // before, must be hidden.
        sheet.ShowTenSweep([report, report, report]);
        Wait(0.1f);
        Assert.False(view.Node.Active);
        Assert.Equal(3, sheet.TenSweeps.Count(other => other.Node.Active));
        Assert.All(sheet.TenSweeps.Skip(3), other => Assert.False(other.Node.Active));

        // Tells which of the slot's two cards is showing.
        static (bool Item, bool Soul) Cards(LootSlot slot) =>
            (slot.Node.Child("Item")!.Active, slot.Node.Child("Soul")!.Active);
    }
}
