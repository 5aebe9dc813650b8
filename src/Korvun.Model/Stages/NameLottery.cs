namespace Korvun.Model;

/// <summary>The head of a random entry, "A,B" or "300%A,B": alternative names behind a chance in thousandths.</summary>
internal readonly record struct NameLottery(int? Chance, string[] Names)
{
    private const int Certain = 1000;

    public static NameLottery Parse(string head) =>
        head.Split('%') is [var chance, var names, ..]
            ? new(LevelText.Number<int>(chance), names.Split(','))
            : new(null, head.Split(','));

    public bool Wins(Random random) => Chance is not { } chance || random.Next(Certain) < chance;

    public string Pick(Random random) => Names[random.Next(Names.Length)];
}
