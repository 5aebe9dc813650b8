namespace Korvun.Client.Battle;

/// <summary>One of the four colours that an orb can have, with what it counts for in a quest.</summary>
public sealed record Orb(string Name, Colour Full, Colour Pale, int Value)
{
    /// <summary>The orb that stands in for any colour, and never changes.</summary>
    public const string Universal = "万能宝珠";

    public static readonly Colour Yellow = Colour.Hex(0xffeb04);

    public static Orb Colourless { get; } = new(Universal, Colour.White, Colour.White, 0);

    public static IReadOnlyList<Orb> Colours { get; } =
    [
        new("红宝珠", Colour.Hex(0xff0000), Colour.Hex(0xf95151), 1),
        new("蓝宝珠", Colour.Hex(0x1661f6), Colour.Hex(0x1661f6), 10),
        new("绿宝珠", Colour.Hex(0x00ff00), Colour.Hex(0x51f951), 100),
        new("黄宝珠", Yellow, Colour.Hex(0xd1db51), 1000),
    ];

    public static Orb Named(string? name) => Colours.FirstOrDefault(orb => orb.Name == name) ?? Colourless;

    /// <summary>The colour drawn or, when that is the one to leave, the next in the cycle.</summary>
    public static Orb OtherThan(string name, int drawn) =>
        Colours[Colours[drawn].Name == name ? (drawn + 1) % Colours.Count : drawn];
}
