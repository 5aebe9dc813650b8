namespace Korvun.Model;

/// <summary>The two dice of the battle rules.</summary>
public static class Roll
{
    /// <summary>Draws 1 to 99 and passes below the chance, so 1 % never passes and 100 % always does.</summary>
    public static bool CaculProbability(float chance, Random random) => random.Next(1, 100) < chance;

    /// <summary>Whether a blow lands: 70 % between equals, 10 % at least, and never for 0 against 0.</summary>
    public static bool GetIsHit(int hit, int dodge, Random random)
    {
        // 0 against 0 gives NaN, which no draw is at or below.
        var chance = 1.2f * hit / (1.2f * hit + 0.8f * dodge) + 0.1f;
        return random.NextDouble() <= chance;
    }
}
