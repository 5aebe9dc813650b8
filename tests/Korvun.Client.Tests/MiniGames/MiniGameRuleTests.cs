/*
 * Checks two mini-game rules without a scene: what a pull of a given strength gains, and which
 * kind a draw takes from a limited stock.
 */
using Korvun.Client.MiniGames;

namespace Korvun.Client.Tests.MiniGames;

public sealed class MiniGameRuleTests
{
    /// <summary>
    /// The time left until the sparks can turn a result round: a pull of 0.7 loses 0.112 at 0.3 but
    /// gains 0.008 at 0, and for 0.9 it is the other way about.
    /// </summary>
    [Theory]
    [InlineData(0.19f, null, -0.001f)]
    [InlineData(0.3f, null, 0f)]
    [InlineData(0.5f, 0f, 0.003f)]
    [InlineData(0.7f, 0.3f, -0.112f)]
    [InlineData(0.7f, 0f, 0.008f)]
    [InlineData(0.99f, null, 0.017f)]
    [InlineData(0.9f, 0f, -0.103f)]
    [InlineData(0.9f, 0.3f, 0.017f)]
    [InlineData(1f, null, -0.04f)]
    [InlineData(1f, -0.3f, -0.09f)]
    public void EachHardPullIsPunishedInItsOwnPartOfTheSparks(float pull, float? untilSparks, float gain) =>
        Assert.Equal(gain, Draught.Gain(pull, untilSparks), precision: 4);

    /// <summary>
    /// With 2, 0 and 2 in stock, draw 3 passes the first two pieces and the empty kind and takes
    /// kind 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 10 }, 5, 0)]
    [InlineData(new[] { 5, 10 }, 6, 1)]
    [InlineData(new[] { 0, 0, 1 }, 0, 2)]
    [InlineData(new[] { 2, 0, 2 }, 3, 2)]
    public void ADrawPicksAKindThatIsStillInStock(int[] counts, int draw, int kind)
    {
        var stock = new DropStock(counts);
        Assert.Equal(kind, stock.Take(draw));
        Assert.Equal(counts.Sum() - 1, stock.dropCountInall);
    }
}
