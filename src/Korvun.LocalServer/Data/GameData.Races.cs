/*
 * Loads the corps race's prizes for a win and a loss, and the rivals' points per level, on first
 * use.
 */
using Korvun.LocalServer.Data.Reading;

namespace Korvun.LocalServer.Data;

// The corps race.
public sealed partial class GameData
{
    public RaceRules Races => field ??= ReadRaces(_reader.Open("races.yaml"));

    private static RaceRules ReadRaces(DataNode root) =>
        new(ReadRacePrize(root["win"]), ReadRacePrize(root["loss"]), root["rivalPointsPerLevel"].Number<int>(0, 1000));

    /// <summary>
    /// Points may be 0, but gold and vouchers start at 1, so even a loss pays something.
    /// </summary>
    private static RaceRules.Prize ReadRacePrize(DataNode node) =>
        new(
            node["points"].Number<int>(0, 1000),
            node["goldPerLevel"].Number<int>(1, 100000),
            node["vouchers"].Number<int>(1)
        );
}
