namespace Korvun.LocalServer.Data;

// The boss of the day.
public sealed partial class GameData
{
    private const string DayBossFile = "day-boss.yaml";
    private const int DayBossTierCount = 4;

    /// <summary>The generals who take turns as the boss.</summary>
    public IReadOnlyList<string> DayBosses =>
        field ??= _reader.Open(DayBossFile)["bosses"].List(name => name.NameIn(Generals, "general"));

    public IReadOnlyList<(ulong Damage, int Gems)> DayBossTiers =>
        field ??= _reader
            .Open(DayBossFile)["tiers"]
            .List(
                tier => (tier["damage"].Number<ulong>(1), tier["gems"].Number<int>(1)),
                DayBossTierCount,
                DayBossTierCount
            );
}
