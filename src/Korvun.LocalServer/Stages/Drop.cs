namespace Korvun.LocalServer.Stages;

/// <summary>Gear, a soul or a fragment that a stage may give: each roll gives one with a chance in per cent.</summary>
public sealed record Drop(string Item, int Rolls, int Chance)
{
    /// <summary>The items that one run or sweep gives, one name per unit.</summary>
    public static List<string> Roll(IEnumerable<Drop> drops, Random random) =>
        [
            .. drops.SelectMany(drop =>
                Enumerable.Repeat(drop.Item, drop.Rolls).Where(_ => random.Next(100) < drop.Chance)
            ),
        ];
}
