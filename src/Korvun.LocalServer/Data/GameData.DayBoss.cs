using Korvun.LocalServer.Data.Reading;

namespace Korvun.LocalServer.Data;

// The boss of the day.
public sealed partial class GameData
{
    private const string DayBossFile = "day-boss.yaml";
    private const int DayBossTierCount = 4;

    /// <summary>The generals who take turns as the boss.</summary>
    public IReadOnlyList<string> DayBosses =>
        field ??= _reader.Open(DayBossFile)["bosses"].List(name => name.NameIn(Generals, "general"));

    /// <summary>The most damage that a report is believed, for each point of the corps' strength.</summary>
    public int DayBossDamagePerStrength =>
        field = field > 0 ? field : _reader.Open(DayBossFile)["mostDamagePerStrength"].Number<int>(1);

    /// <summary>The least and the most per cent of his corps' strength that a rival scores on a day.</summary>
    public IReadOnlyList<int> DayBossRivalPercent =>
        field ??= _reader.Open(DayBossFile)["rivalPercent"].List(percent => percent.Number<int>(1), 2, 2);

    /// <summary>The marks of the screen's bar, from the least damage to the most.</summary>
    public IReadOnlyList<(ulong Damage, int Gems)> DayBossTiers =>
        field ??= ReadDayBossTiers(_reader.Open(DayBossFile)["tiers"]);

    private static List<(ulong Damage, int Gems)> ReadDayBossTiers(DataNode node)
    {
        var tiers = node.List(
            tier => (Damage: tier["damage"].Number<ulong>(1), Gems: tier["gems"].Number<int>(1)),
            DayBossTierCount,
            DayBossTierCount
        );

        // The client sorts the marks by damage, so two of the same would leave its bar a mark short.
        node.Require(
            tiers.Zip(tiers.Skip(1)).All(pair => pair.First.Damage < pair.Second.Damage),
            "the damage must rise from tier to tier"
        );
        return tiers;
    }
}
