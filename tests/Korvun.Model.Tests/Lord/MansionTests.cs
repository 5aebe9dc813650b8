/*
 * Exercises the lord's in-memory tables one rule at a time: gear, guards, souls, girls and the
 * formation, then the texts that fill such tables and the wording of durations. xUnit makes a new
 * instance for each test case, so each starts with an empty lord.
 */
namespace Korvun.Model.Tests;

public class MansionTests
{
    private readonly Mansion _lord = new();

    [Fact]
    public void The_gear_stock_keeps_no_entry_at_zero_or_below()
    {
        // AddEquip returns the new total, and taking from gear that is not there yields 0 without
        // leaving an entry. The stock keeps its counts as text.
        Assert.Equal((3, 5, 0), (_lord.AddEquip("A", 3), _lord.AddEquip("A", 2), _lord.AddEquip("B", -1)));
        Assert.Equal([new("A", "5")], _lord.EquipList.ToList());

        Assert.Equal(0, _lord.AddEquip("A", -6));
        Assert.Empty(_lord.EquipList);
    }

    [Fact]
    public void A_guard_stays_locked_until_it_is_unlocked()
    {
        _lord.AddGuard("G", 2, unlock: false);
        // Adding to a guard already held raises both counts but does not apply the unlock flag.
        _lord.AddGuard("G", 1, unlock: true);
        Assert.True(_lord.GetGuard("G") is { count: 3, unuseCount: 3, unlock: false });

        _lord.UnlockGuard("G");
        // Unlocking an unknown guard creates it with a count of zero, so the unlock is remembered
        // before the first one is owned.
        _lord.UnlockGuard("H");
        Assert.True(_lord.GetGuard("G") is { count: 3, unlock: true });
        Assert.True(_lord.GetGuard("H") is { count: 0, unlock: true });
    }

    [Theory]
    [InlineData(2, 3u)]
    [InlineData(5, null)]
    [InlineData(6, null)]
    public void Taking_all_souls_or_more_removes_the_entry(int taken, uint? left)
    {
        _lord.AddHeroSoul("S", 5);

        _lord.RemoveHeroSoul("S", taken);

        Assert.Equal(left, _lord.GetHeroSoul("S")?.count);
    }

    [Fact]
    public void Girls_with_their_templates_name_are_numbered_and_never_replace_each_other()
    {
        static InstCharacter Girl() => new() { name = "M", bsc = { name = "M" } };
        _lord.AddServant(Girl());
        _lord.AddServant(Girl());
        _lord.RemoveServant("M0");
        // One girl, M1, is left at this point, so a number taken from the count would collide with
        // her; the new one becomes M2.
        _lord.AddServant(Girl());

        // Empty and unknown names are skipped, and the rest keep the order given.
        _lord.SetMMFormation(["", "M2", "M0", "M1"]);

        Assert.Equal(["M2", "M1"], _lord.MMFormation.Select(girl => girl.name));
    }

    [Fact]
    public void A_girl_is_renamed_only_to_a_free_name()
    {
        _lord.AddServant(new() { name = "A" });
        _lord.AddServant(new() { name = "B" });

        // The three refusals are a name already taken, an empty name, and a girl who does not
        // exist.
        Assert.False(_lord.RenameServant("A", "B") || _lord.RenameServant("A", "") || _lord.RenameServant("Z", "C"));
        Assert.True(_lord.RenameServant("A", "C"));
        Assert.Equal(["B", "C"], _lord.ServantNpces.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_text_replaces_its_table_up_to_the_first_empty_entry()
    {
        _lord.AddGuard("old", 1, unlock: true);

        // The double comma is an empty entry and ends the reading, so C is lost, and the old guard
        // goes with the replaced table. A lone number, as in the soul text, is the count and
        // leaves unuseCount at zero.
        _lord.ParseGuardInfo("A[Locked]X1/2,BX3/4,,CX5/6");
        _lord.ParseHeroSoulInfo("SX7,");

        Assert.Equal(2, _lord.GuardNpces.Count);
        Assert.True(_lord.GetGuard("A") is { unuseCount: 1, count: 2, unlock: false });
        Assert.True(_lord.GetGuard("B") is { unuseCount: 3, count: 4, unlock: true });
        Assert.True(_lord.GetHeroSoul("S") is { unuseCount: 0, count: 7, unlock: false });
    }

    [Fact]
    public void A_formation_takes_as_many_names_as_fit()
    {
        _lord.SetFormation(["1", "2", "3", "4", "5", "6", "7"]);
        // The first call drops the names beyond the fifth. The second overwrites only as many
        // slots as it has names, and its empty name clears slot 2.
        _lord.SetFormation(["a", "", "c"]);

        Assert.Equal(["a", "", "c", "4", "5"], _lord.Formation);
    }

    /// <summary>
    /// Zero minutes vanish from the first case, but seconds are written even at zero when they are
    /// asked for. Without them, a span under a minute gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("1.02:00:05", "1天2时5秒", "1天2小时")]
    [InlineData("00:03:00", "3分0秒", "3分钟")]
    [InlineData("00:00:45", "45秒", "")]
    public void Durations_leave_out_their_zero_parts(string span, string withSeconds, string without)
    {
        Assert.Equal(withSeconds, Mansion.GetTimeString(TimeSpan.Parse(span), true));
        Assert.Equal(without, Mansion.GetTimeString(TimeSpan.Parse(span), false));
    }
}
