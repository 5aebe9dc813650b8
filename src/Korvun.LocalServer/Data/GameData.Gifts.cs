/*
 * Loads the gift plans and the gift codes from one YAML file, on first use, and keeps each list
 * for later calls. A plan is looked up under the name of its enum value, so the table needs an
 * entry for each PLAN_TYPE. Rewards are kept as reward strings, either checked by RewardString or
 * built from a gem count.
 */
using Korvun.LocalServer.Data.Reading;

namespace Korvun.LocalServer.Data;

// The gift plans and the gift codes.
public sealed partial class GameData
{
    private const string GiftFile = "gifts.yaml";

    /// <summary>One plan of each kind.</summary>
    public IReadOnlyList<GiftOffer> GiftPlans =>
        field ??= [
            .. Enum.GetValues<GiftPlan.PLAN_TYPE>()
                .Select(type => ReadGiftPlan(type, _reader.Open(GiftFile)["plans"][$"{type}"])),
        ];

    public IReadOnlyList<GiftCode> GiftCodes => field ??= ReadGiftCodes(_reader.Open(GiftFile)["codes"]);

    private GiftOffer ReadGiftPlan(GiftPlan.PLAN_TYPE type, DataNode plan)
    {
        var period = plan.Optional("days")?.Number<int>(1);
        // Goals of a 封测 plan stop one short of its period: 7 days allow goals from 0 to 6. The
        // bound is null for other types and when "days" is left out.
        var highestGoal = type == GiftPlan.PLAN_TYPE.封测 ? period - 1 : null;
        // Keys follow the position in the list, from "1", so inserting a gift renumbers those
        // after it.
        var gifts = plan["gifts"]
            .List(entry => entry, max: GiftPlan.MaxGifts)
            .Select(
                (entry, index) =>
                    new GiftData
                    {
                        key = $"{index + 1}",
                        name = entry["name"].Text(),
                        useValue = entry["at"].Number(0, highestGoal),
                        reward =
                            type == GiftPlan.PLAN_TYPE.竞技
                                ? $"宝石X{entry["gems"].Number<int>(1)}"
                                : RewardString(entry["reward"]),
                    }
            );
        return new(type, period, [.. gifts]);
    }

    private List<GiftCode> ReadGiftCodes(DataNode table)
    {
        HashSet<string> taken = [];
        return table.List(entry =>
        {
            // Codes are upper-cased before the check, so "abc" and "ABC" count as the same code.
            var code = entry["code"].Text().ToUpperInvariant();
            entry["code"].Require(taken.Add(code), $"the code '{code}' is taken");
            return new GiftCode(code, entry["kind"].Text(), RewardString(entry["reward"]));
        });
    }
}
