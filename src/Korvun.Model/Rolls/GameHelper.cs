namespace Korvun.Model;

/// <summary>Holds the client's one random generator. The host hands in a seeded one to make a run repeatable.</summary>
public static class GameHelper
{
    public static Random RandomSource { get; set; } = new();
}
