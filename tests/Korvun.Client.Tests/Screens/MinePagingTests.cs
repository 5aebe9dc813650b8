/*
 * Checks how the mine pager moves through a list and what it does when its current mine is missing
 * from a new one. The list, the current mine and the mode are static, so the tests set them
 * directly and Dispose resets them. A null in the list is a closed slot, and Wait gives the pager
 * time to react to a change.
 */
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Tests.Shell;
using Korvun.Engine;
using Korvun.Model;

namespace Korvun.Client.Tests.Screens;

public sealed class MinePagingTests : ShellTest
{
    private readonly UIMineMgr pager = new() { UIMine = new UIMineData() };

    public MinePagingTests()
    {
        UIMineMgr.sIsPlunderMode = true;
        Scenes.Add(new Node("Mines").With(pager, pager.UIMine));
    }

    public override void Dispose()
    {
        (UIMineMgr.sCurMineList, UIMineMgr.mCurMineData, UIMineMgr.sIsPlunderMode) = (null, null, false);
        base.Dispose();
    }

    [Fact]
    public void The_closed_slot_holds_until_the_player_pages_on_and_is_reached_back_from_the_first()
    {
        List<MineData?> mines = [Mine(1), Mine(2), Mine(3), null];
        Show(mines, current: mines[2]);

        pager.Next();
        // The wait matters: with a closed slot chosen the current mine is null, and the running
        // pager must not take that for a missing choice and jump to another mine.
        Wait(0.2f);
        Assert.Null(UIMineMgr.mCurMineData);
        pager.Next();
        Assert.Same(mines[0], UIMineMgr.mCurMineData);

        // Going back from the first mine wraps round to the closed slot at the end.
        pager.Last();
        Wait(0.2f);
        Assert.Null(UIMineMgr.mCurMineData);
        pager.Last();
        Assert.Same(mines[2], UIMineMgr.mCurMineData);
    }

    [Fact]
    public void A_mine_whose_slot_the_new_list_lacks_is_dropped_for_its_first_entry_or_for_none()
    {
        // Mines are matched by slot: the new list holds only slot 1, so the choice with slot 3
        // falls back to its first entry.
        var victims = Mine(3);
        List<MineData?> own = [Mine(1)];
        Show(own, current: victims);
        Assert.Same(own[0], UIMineMgr.mCurMineData);

        Show([], current: victims);
        Assert.Null(UIMineMgr.mCurMineData);
        // An empty list must also clear the mine on display, not just the choice.
        Assert.Null(pager.UIMine.InstData);
    }

    private static MineData Mine(byte slot) => new() { mineIndex = slot };

    private static void Show(List<MineData?> mines, MineData? current)
    {
        (UIMineMgr.sCurMineList, UIMineMgr.mCurMineData) = (mines, current);
        Wait(0.1f);
    }
}
