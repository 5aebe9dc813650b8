/*
 * Pins the battle's rules with small made-up values: who is picked from a party or the field, who
 * acts first, how steps are counted, how mood sets a skill's rate, and what a tower floor's limit
 * shows. Each test builds its own input and calls the rule directly, so none depends on another.
 */
using Korvun.Client.Battle;
using Korvun.Model;
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Tests.Battle;

public sealed class BoardRuleTests
{
    // A capital letter is a living general, a small one a dead or empty slot.
    [Theory]
    [InlineData("aBC", 3, true, false, "BC")]
    [InlineData("aBC", 1, true, false, "B")]
    [InlineData("aBC", 1, true, true, "")]
    [InlineData("aBC", 2, true, true, "B")]
    [InlineData("ABC", 3, false, true, "CBA")]
    [InlineData("ABc", 2, false, true, "B")]
    [InlineData("Abc", 3, false, false, "AAA")]
    [InlineData("Abc", 3, true, false, "A")]
    [InlineData("ABC", 0, true, false, "")]
    [InlineData("", 3, true, true, "")]
    public void PartyMembersArePickedInOrder(string party, int count, bool forward, bool force, string picked) =>
        Assert.Equal(
            picked,
            string.Concat(PartyPicks.FromParty([.. party], char.IsUpper, count, forward, force, false))
        );

    /// <summary>
    /// Capitals are the allies. Forward, the first three places of AxCd give A and C; otherwise the
    /// picks are d and x, which stand at the mirrored places, 3 and 1 for 0 and 2. A count of 9
    /// runs past the four places and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(3, true, "AC")]
    [InlineData(3, false, "dx")]
    [InlineData(9, true, "AC")]
    public void AnAutomaticBattlePicksOncePerAllyAmongTheFirst(int count, bool forward, string picked) =>
        Assert.Equal(picked, string.Concat(PartyPicks.FromField([.. "AxCd"], char.IsUpper, count, forward, false)));

    [Theory]
    [InlineData(100)]
    [InlineData(5_000_000)]
    public void TheFastestActFirstAndTheLaterAmongEquals(float speed)
    {
        (string Name, float Speed)[] groups = [("lead", speed), ("slow", 1), ("aide", speed), ("enemy", speed)];

        var order = ActionOrder.FastestFirst(groups, group => group.Speed);

        // The three equals come out in reverse of their input order, at a speed of 100 as at one
        // of millions.
        Assert.Equal(["enemy", "aide", "lead", "slow"], order.Select(group => group.Name));
    }

    [Fact]
    public void OnlyTheThreeKindsOfStepCount()
    {
        var room = new Room { StepValue = [2, 3, 5] };
        var changes = 0;
        room.StepChangeEvent += () => changes++;

        // From zero, 3 is added and 5 taken off, which gives -2 and two events. The kinds 5 and -1
        // lie outside the three values, so they must change neither the step nor its direction,
        // and raise no event.
        room.StepAdd(Room.AttackStep);
        room.StepDec(Room.KillStep);
        room.StepDec(5);
        room.StepAdd(-1);

        Assert.Equal((-2, 2, true), (room.Step, changes, room.IsStepDec));
    }

    /// <summary>
    /// From 20 up to 80 the rate is attack / 80 * 100, so 79 gives 98.75. Below 20 it drops
    /// straight to 0, where the formula would still give 23.75 for 19.
    /// </summary>
    [Theory]
    [InlineData(19, Room.MMstate.bad, 0)]
    [InlineData(20, Room.MMstate.normal, 25)]
    [InlineData(79, Room.MMstate.normal, 98.75)]
    [InlineData(80, Room.MMstate.good, 100)]
    public void TheLeadGirlsMoodSetsHowOftenHerSkillWorks(int attack, Room.MMstate mood, float rate)
    {
        var girl = new GuarderLogic();
        girl.ATK = attack;
        var room = new Room { MM = girl, MMskill = new Skill() };

        room.CheckMMState();

        Assert.Equal(mood, room.MMState);
        Assert.Equal(rate, room.MMskill.SuccessRate, precision: 3);
    }

    [Theory]
    [InlineData(WIN_CONDITION.时间, 10, 5, false)]
    [InlineData(WIN_CONDITION.总时间, 40, 9, false)]
    [InlineData(WIN_CONDITION.总时间, 10, 0, true)]
    [InlineData(WIN_CONDITION.回合, 10, 0, false)]
    [InlineData(WIN_CONDITION.回合, 9, -1, true)]
    [InlineData(WIN_CONDITION.总回合, 25, 3, false)]
    [InlineData(WIN_CONDITION.MAX, 0, null, null)]
    public void ATowerFloorShowsTheLimitThatItEnforces(WIN_CONDITION kind, int value, int? left, bool? isExceeded)
    {
        // Seconds left are rounded down and stop at 0: 10 - 4.5 shows 5, and 10 - 30.5 shows 0.
        // Turns may go below: 9 - 10 shows -1. A limit used up exactly, 10 turns of 10, is not yet
        // exceeded.
        var spent = new TowerLimit.Spent(FloorSeconds: 4.5f, BattleSeconds: 30.5f, FloorTurns: 10, BattleTurns: 22);

        var limit = TowerLimit.Of(new BaseStage { wincondition = kind, WC_value = value }, spent);

        Assert.Equal((left, isExceeded), (limit?.Left, limit?.IsExceeded));
    }
}
