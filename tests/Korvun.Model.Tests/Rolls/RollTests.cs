/*
 * Checks the chance rolls by counting successes over many draws from a generator with a fixed
 * seed, so every run gives the same counts.
 */
namespace Korvun.Model.Tests;

public class RollTests
{
    private const int Draws = 20_000;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(100, Draws)]
    public void One_percent_never_passes_and_a_hundred_always_does(float chance, int passes) =>
        Assert.Equal(passes, Count(random => Roll.CaculProbability(chance, random)));

    /// <summary>
    /// The tolerance is about three standard errors: at a share of 0.7, sqrt(0.21 / 20000) is
    /// roughly 0.003.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 50, 0.1)]
    [InlineData(50, 50, 0.7)]
    [InlineData(50, 0, 1)]
    public void The_share_of_hits_follows_hit_and_dodge(int hit, int dodge, double share) =>
        Assert.Equal(share, Count(random => Roll.GetIsHit(hit, dodge, random)) / (double)Draws, tolerance: 0.01);

    private static int Count(Func<Random, bool> roll)
    {
        var random = new Random(7);
        return Enumerable.Range(0, Draws).Count(_ => roll(random));
    }
}
