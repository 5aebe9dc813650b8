using Korvun.Client.Battle;

namespace Korvun.Client.Tests.Battle;

public sealed class RaceRuleTests
{
    // A capital letter is a living general, a small one a fallen general or an empty slot.
    [Theory]
    [InlineData("aBcde", -1, 0, 1)]
    [InlineData("aBcde", 0, 1, 1)]
    [InlineData("ABCDE", 4, 0, 0)]
    [InlineData("AbCDe", 2, 3, 3)]
    [InlineData("AbCDe", 3, 4, 3)]
    [InlineData("AbcDe", 0, 1, 0)]
    [InlineData("abcde", 1, 2, -1)]
    [InlineData("", -1, 0, -1)]
    public void GeneralsActBySlotAndAnEmptySlotPassesWithTheNearestBeforeIt(
        string slots,
        int reached,
        int next,
        int drawn
    ) => Assert.Equal((next, drawn), CorpsRaceInfo.NextActor(reached, [.. slots.Select(char.IsUpper)]));
}
