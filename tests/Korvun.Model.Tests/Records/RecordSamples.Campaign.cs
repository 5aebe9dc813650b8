/*
 * Supplies the samples for the campaign's progress and for the tables of levels, towers and money
 * stages. Each pairs a record with the bytes that its Read must produce and its Write must take
 * in. The tables are flat runs of fields, so their samples use rising numbers and letters: two
 * exchanged fields would change the bytes. The progress record is the nested one, with lists,
 * dictionaries and a text that stands for a dictionary.
 */
using static Korvun.Model.Tests.RecordSample;

namespace Korvun.Model.Tests;

internal static partial class RecordSamples
{
    private static RecordSample[] Campaign() =>
        [
            Of(
                Mansion.PvEStageInfo.Write,
                Mansion.PvEStageInfo.Read,
                $"""
                02 03 04 05 06 '@41:2,@47:0'  02 '甲' '乙'  02 01 '一' 00
                01 29000000 01 02000000  01 16000000 02 01000000
                01 04 '甲' 05 'n' 'h' {Times(5, "00 '' ''")}
                """,
                new Mansion.PvEStageInfo
                {
                    map = 2,
                    level = 3,
                    heroMap = 4,
                    heroLevel = 5,
                    heroLevelNum = 6,
                    heroLevelRemainNums = { [41] = 2, [47] = 0 },
                    MapListInfo = ["甲", "乙"],
                    MapLevelListInfos =
                    [
                        ["一"],
                        null,
                    ],
                    fightMarks = { [41] = new(1, FightReport.FIGHT_MARK.B) },
                    heroFightMarks = { [22] = new(2, FightReport.FIGHT_MARK.A) },
                    MapAchievementList =
                    [
                        new()
                        {
                            // The index 04 comes first, then the name, then six rows of stars,
                            // reward and hero reward. Only row 0 is filled, as 05 'n' 'h', and
                            // Times spells the five empty ones. The three arrays are thus sent row
                            // by row, not one after another. The star count has no bytes, since
                            // the receiver works it out from the marks.
                            curRewardIndex = 4,
                            mapAchievement =
                            {
                                name = "甲",
                                aimStars = { [0] = 5 },
                                aimRewards = { [0] = "n" },
                                aimRewardsHero = { [0] = "h" },
                            },
                        },
                    ],
                }
            ),
            Of(
                LevelData.Write,
                LevelData.Read,
                "01 '名' '述' 02 03 04 05 'a' 'b' 'c' 'd' 'e' 'f' '沙漠' 'g' 'h' 01 '药' 06 01 '始' 01 '胜' 01 '败'",
                new LevelData
                {
                    Index = 1,
                    Name = "名",
                    Description = "述",
                    Lv = 2,
                    DevLv = 3,
                    Quality = 4,
                    FloorCount = 5,
                    FixNpcInfo = "a",
                    RandomNpcInfo = "b",
                    HeroFixNpcInfo = "c",
                    HeroRandomNpcInfo = "d",
                    SweepDropInfo = "e",
                    HeroSweepDropInfo = "f",
                    style = "沙漠",
                    FormGroup = "g",
                    HeroFormGroup = "h",
                    SweepBooty = [new("药", 6)],
                    BeginStroy = ["始"],
                    WinnerStroy = ["胜"],
                    LoserStroy = ["败"],
                }
            ),
            Of(
                TowerData.Write,
                TowerData.Read,
                "'天宫' 01 02 03 04 05 06 '总回合X30' 0701 0800 'a' 'b' 'c' 'd' 'e'",
                new TowerData
                {
                    Style = "天宫",
                    Index = 1,
                    UnlockLv = 2,
                    Lv = 3,
                    DevLv = 4,
                    Quality = 5,
                    FloorCount = 6,
                    WinCondition = "总回合X30",
                    RewardOfPass = 263,
                    RewardOfDay = 8,
                    FixNpcInfo = "a",
                    RandomNpcInfo = "b",
                    FixDropInfo = "c",
                    RandomDropInfo = "d",
                    FormGroup = "e",
                }
            ),
            Of(
                PVEStageGetMoney.Write,
                PVEStageGetMoney.Read,
                "'1' '名' 02 FDFFFFFF 04 05 'a' 'b' 'c' 'd' 'e' 'f' 06000000 '火山'",
                new PVEStageGetMoney
                {
                    id = "1",
                    name = "名",
                    floorCount = 2,
                    lvRange = -3,
                    unlockLv = 4,
                    guardQuality = 5,
                    fixNpces = "a",
                    randomNpces = "b",
                    fixDropInfo = "c",
                    randomDropInfo = "d",
                    formDef = "e",
                    randomForm = "f",
                    moneyReward = 6,
                    style = "火山",
                }
            ),
            Of(
                PVEDataGetMoney.Write,
                PVEDataGetMoney.Read,
                "01 02 03 04 05 06",
                new PVEDataGetMoney
                {
                    lv = 1,
                    lvFloor = 2,
                    minNpcCountLow = 3,
                    minNpcCountHight = 4,
                    maxNpcCountLow = 5,
                    maxNpcCountHight = 6,
                }
            ),
        ];
}
