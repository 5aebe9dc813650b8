namespace Korvun.Client.Look.Figures;

/// <summary>One character's entry in the table of figures: its rig, pieces and colours.</summary>
internal sealed class Figure
{
    public RigKind Rig { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>How many ranks share this look. Those above the first are called "2级" + name and so on.</summary>
    public int Ranks { get; init; } = 1;

    public HeadPieces Head { get; init; } = new();

    public BodyPieces Body { get; init; } = new();

    public ArmPieces Arms { get; init; } = new();

    public Dictionary<string, string> Colours { get; init; } = [];

    public IEnumerable<string> NamesFor(string character) =>
        Enumerable.Range(1, Ranks).Select(rank => rank == 1 ? character : $"{rank}级{character}");
}
