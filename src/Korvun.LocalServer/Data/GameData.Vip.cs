/*
 * Reads vip.yaml into one VipContext for each grade, where the place in the list is the VIP level,
 * from 0. The "privileges" map holds a formula for each kind of use, and ReadPrivilege works it
 * out at every level, so a grade carries finished numbers. Descriptions follow in a second pass
 * because they compare a grade with grade 0. Ads, from the store's data, tells from which level
 * advertisements are skipped.
 */
using Korvun.LocalServer.Data.Reading;
using static Korvun.Model.VipContext;

namespace Korvun.LocalServer.Data;

// The VIP grades, each with all of its privileges worked out.
public sealed partial class GameData
{
    /// <summary>Indexed by VIP level.</summary>
    public IReadOnlyList<VipContext> VipGrades => field ??= ReadVipGrades(_reader.Open("vip.yaml"));

    private List<VipContext> ReadVipGrades(DataNode file)
    {
        // Kept as a list because every grade searches it. For a type that is not listed, Find
        // gives a default pair whose Value is null.
        var privileges = file["privileges"]
            .Entries.Select(entry => (Type: entry.Key.Choice<INFO_TYPE>(), entry.Value))
            .ToList();
        var grades = file["grades"].List(entry => entry).Select(ReadGrade).ToList();
        // Grade 0 is the yardstick and gets no description. With an empty list the loop never
        // runs, so grades[0] is not touched.
        foreach (var (level, grade) in grades.Index().Skip(1))
            grade.desc = DescribeVipGrade(grade, grades[0], skipsAds: level >= Ads.SkippedFromVip);
        foreach (var type in (INFO_TYPE[])[INFO_TYPE.智勇夺金, INFO_TYPE.掠夺次数])
        {
            // The client compares the uses bought with those on sale before it asks, even for a free one.
            var place = privileges.Find(listed => listed.Type == type).Value ?? file["privileges"];
            // Paid uses of [0, 1] fail, as level 0 gets none, while [1, 0] pass. If the privilege
            // is not listed, the error stands at the whole map.
            place.Require(
                grades.TrueForAll(grade => grade.vipDatas[(int)type].extraNum > 0),
                $"{type} needs paid uses at every grade, or the client refuses even the free ones"
            );
        }
        return grades;

        // The privileges are stored in enum order and looked up by (int)type, so the members must
        // count up from 0 without gaps.
        VipContext ReadGrade(DataNode entry, int level) =>
            new()
            {
                // The VIP screen sorts the ids as text.
                id = $"VIP{level:00}",
                name = $"VIP{level}",
                gradePrice = entry["points"].Number<int>(0),
                reward = entry.Optional("reward") is { } reward ? RewardString(reward) : "",
                // Two slots come with the lord's level; nine at most, as plundered slots are matched by their one digit.
                addonMineCount = entry.Optional("mines")?.Number<byte>(0, MaxMines - 2) ?? 0,
                vipDatas =
                [
                    .. Enum.GetValues<INFO_TYPE>()[..PrivilegeCount]
                        .Select(type =>
                            ReadPrivilege(type, level, privileges.Find(listed => listed.Type == type).Value)
                        ),
                ],
            };
    }

    /// <summary>
    /// Free and paid uses are a base plus a step per level: free [2, 1] at level 3 gives 5. The
    /// three price numbers do not depend on the level, and a privilege without an entry is all
    /// zeros.
    /// </summary>
    private static VipData ReadPrivilege(INFO_TYPE type, int level, DataNode? entry)
    {
        var (free, paid, price) = (Numbers("free", 2), Numbers("paid", 2), Numbers("price", 3));
        return new()
        {
            name = type.ToString(),
            lv = (byte)level,
            freeNum = free[0] + free[1] * level,
            freeDelta = entry?.Optional("wait")?.Number<uint>() ?? 0,
            cooldown = entry?.Optional("cooldown")?.Number<uint>() ?? 0,
            extraNum = paid[0] + paid[1] * level,
            extraValue = price[0],
            extraValueGrowth = price[1],
            extraValueMax = price[2],
        };

        // The zeros added at the end let the caller index up to count even when the field is
        // absent or its list too short.
        int[] Numbers(string field, int count) =>
            [.. entry?.Optional(field)?.List(number => number.Number<int>(0), count, count) ?? [], .. new int[count]];
    }

    private static string DescribeVipGrade(VipContext grade, VipContext plain, bool skipsAds)
    {
        // The text shows the gain over grade 0, not the total: 5 free uses against 2 read as +3.
        int MoreFree(INFO_TYPE type) => grade.vipDatas[(int)type].freeNum - plain.vipDatas[(int)type].freeNum;
        var mines = grade.addonMineCount > 0 ? $"\n矿位+{grade.addonMineCount}" : "";
        var ads = skipsAds ? "，免看广告即可领奖" : "";
        return $"每日扫荡+{MoreFree(INFO_TYPE.扫荡次数)}次，大转盘+{MoreFree(INFO_TYPE.大转盘)}次\n各项玩法可购买更多次数{mines}{ads}";
    }
}
