namespace Korvun.LocalServer.Data;

/// <summary>The whole numbers from one to another, both included.</summary>
public readonly record struct Interval(int Lowest, int Highest)
{
    public bool Contains(int number) => number >= Lowest && number <= Highest;

    public int Roll(Random random) => random.Next(Lowest, Highest + 1);
}
