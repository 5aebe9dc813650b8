/*
 * Loads the rules of raids, defence and mining, and the pranks and wagers that lords can buy, from
 * sections of one YAML file. Each property reads its section on first use and keeps the result.
 * Pranks and wagers share ReadRaidGoods and are keyed by item name. Some limits come from other
 * tables, such as the guards and the level table, so reading these rules may load those too.
 */
using Korvun.LocalServer.Data.Reading;
using Korvun.LocalServer.Stages;

namespace Korvun.LocalServer.Data;

// The rules of raids, of the mansion's defence and of mining.
public sealed partial class GameData
{
    private const string RaidFile = "raids.yaml";

    // The price of a search travels in 16 bits.
    private const int MaxSearchGoldPerLevel = 250;

    public RaidRules Raids => field ??= ReadRaidRules(_reader.Open(RaidFile)["raids"]);

    public DefenceRules Defence => field ??= ReadDefenceRules(_reader.Open(RaidFile)["defence"]);

    public MiningRules Mining => field ??= ReadMiningRules(_reader.Open(RaidFile)["mining"]);

    public IReadOnlyDictionary<string, RaidGoods> Pranks =>
        field ??= Table(_reader.Open(RaidFile)["pranks"], ReadPrank, goods => goods.Item.name);

    public IReadOnlyDictionary<string, RaidGoods> Wagers =>
        field ??= Table(_reader.Open(RaidFile)["wagers"], ReadWager, goods => goods.Item.name);

    /// <summary>
    /// With searchGold at its limit of 250 and a level of 255, the price is 63750, which still fits
    /// in 16 bits.
    /// </summary>
    private RaidRules ReadRaidRules(DataNode node) =>
        new(
            node["searchGold"].Number<int>(0, MaxSearchGoldPerLevel),
            node["lootPercent"].Number<int>(1, 100),
            node["gold"].Number<ushort>(),
            node["stones"].Number<ushort>(),
            node["lordExp"].Number<ushort>(),
            node["tokens"].Number<byte>(),
            TimeSpan.FromMinutes(node["recovery"].Number<ushort>(1)),
            ReadInterval(node["rivalsEvery"])
        );

    private DefenceRules ReadDefenceRules(DataNode node)
    {
        // The number of guards is read first because it bounds the price lists below.
        var guards = node["guards"].Number<byte>(1, FloorPlan.MaxEnemies);
        // With 24 guards of 6 kinds, each kind has 4 levels and so 3 upgrades. The inner Max
        // avoids a division by zero when there are no kinds, and the outer one turns the resulting
        // -1 into 0.
        var levelUps = Math.Max(0, Guards.Count / Math.Max(1, GuardKinds.Count) - 1);
        // Guards bought on top of the first ones may not exceed FloorPlan.MaxEnemies together with
        // them, hence the limit on guardGems.
        return new(
            guards,
            node["guardGems"].List(price => price.Number<ushort>(1), max: FloorPlan.MaxEnemies - guards),
            node["floorGems"].List(price => price.Number<ushort>(1), max: guards - 1),
            node["levelStones"].List(price => price.Number<uint>(1), max: levelUps),
            node["expPerRaid"].Number<ushort>()
        );
    }

    private MiningRules ReadMiningRules(DataNode node) =>
        new(
            node["secondSlot"].Number<byte>(1, MaxLevel),
            node["sampleMinutes"].Number<byte>(1),
            node["plunderPercent"].Number<int>(1, 100),
            node["plundersPerMine"].Number<byte>(1),
            node["unguardedRisk"].Number<int>(0, 100),
            node["guardedRisk"].Number<int>(0, 100)
        );

    private RaidGoods ReadPrank(DataNode entry) => ReadRaidGoods(entry, BaseItem.ITEM_TYPE.恶搞, payout: 0);

    private RaidGoods ReadWager(DataNode entry)
    {
        // ReadRaidGoods sets the description from the file, so the payout line can only be
        // appended afterwards.
        var wager = ReadRaidGoods(entry, BaseItem.ITEM_TYPE.对赌, entry["pays"].Number<ushort>(1));
        wager.Item.description += $"得胜赢 {wager.Payout} 宝石\n每日限立一次";
        return wager;
    }

    private RaidGoods ReadRaidGoods(DataNode entry, BaseItem.ITEM_TYPE type, uint payout)
    {
        // NewItem claims the name, so a prank and a wager cannot share one.
        var item = NewItem<BaseItem>(entry, type);
        item.description = entry["text"].Text();
        return new(item, entry["gems"].Number<ushort>(1), payout);
    }
}
