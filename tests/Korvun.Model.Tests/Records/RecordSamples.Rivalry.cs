/*
 * Supplies the samples for the PvP, mansion defence, corps ranking and mine records. Each Of call
 * ties a record's two conversion functions to its bytes in hex and to the same record as an
 * object, so a change in field order or width must be made in both spellings. Numbers stand
 * little-endian at the width of their field, text stands in quotes, and a list is led by a
 * one-byte count. ByName joins this array with those of its sister methods and indexes them by
 * sample name, so a repeated name makes ToDictionary throw.
 */
using static Korvun.Model.Tests.RecordSample;

namespace Korvun.Model.Tests;

internal static partial class RecordSamples
{
    /// <summary>
    /// Runs while ByName is initialised, so the static fields it uses, such as Early and Late, must
    /// be declared before ByName. Some values probe a limit: changeGold 65535 is FFFF, and Points
    /// -5 is FBFFFFFF. The drop's index 255 appears nowhere in its bytes, which hold just name,
    /// type and action. In CorpsRank only seat 0 is filled, and the other four are spelt FF '' 00.
    /// Mine times travel as elapsed ticks: 0A00000000000000 stands for Now less 10 ticks, which is
    /// why the lambda passes Now to MineData.Read.
    /// </summary>
    private static RecordSample[] Rivalry() =>
        [
            Of(
                PvPSystemInfo.Write,
                PvPSystemInfo.Read,
                $"""
                0100000000000000 0200000000000000 01 '仇'
                01 '敌' {EarlyBytes} {LateBytes} 01 0300000000000000 0400000000000000 05000000 01 's' 06 01 'b'
                """,
                new PvPSystemInfo
                {
                    totalMoney = 1,
                    totalPill = 2,
                    enemies = ["仇"],
                    newEnemyInfos =
                    [
                        new()
                        {
                            // After the name come both dates, 01 for success, money and pill in
                            // eight bytes each and token in four. Then each list brings its own
                            // count: 01 's' 06 and 01 'b'. Late ends in 40 because its top two
                            // bits are 01, the kind of a UTC date.
                            attackerName = "敌",
                            startTime = Early,
                            overTime = Late,
                            isSuccessful = true,
                            money = 3,
                            pill = 4,
                            token = 5,
                            spoofItems = [new("s", 6)],
                            betItems = ["b"],
                        },
                    ],
                }
            ),
            Of(
                Mansion.DefendInfo.Write,
                Mansion.DefendInfo.Read,
                "02 03 04 05 0600 0700 0800 09 0A 0B 01 0D 'g' 02000000 00 01 'k' 08000000 01000000",
                new Mansion.DefendInfo
                {
                    Floor = 2,
                    FreeRandomCount = 3,
                    MaxCount = 4,
                    CurCount = 5,
                    GoldHeroCount = 6,
                    GoldGuardCount = 7,
                    GoldGearCount = 8,
                    MaxHeroCount = 9,
                    MaxGuardCount = 10,
                    MaxGearCount = 11,
                    NpcInfos = [new(13, "g", BaseStage.NPC_TYPE.护卫) { dropIndex = 0 }],
                    DropInfos = [new(255, "k", BaseStage.NPC_TYPE.钥匙) { action = BaseStage.ACTION_TYPE.拾取 }],
                }
            ),
            Of(
                PvPDefendInfo.Write,
                PvPDefendInfo.Read,
                "'府' 02 03 04 0500000000000000 0600000000000000 0700 FFFF",
                new PvPDefendInfo
                {
                    mansionName = "府",
                    defendLv = 2,
                    defendCount = 3,
                    floorCount = 4,
                    money = 5,
                    pill = 6,
                    duration = 7,
                    changeGold = 65535,
                }
            ),
            Of(
                PvPAttackerInfo.Write,
                PvPAttackerInfo.Read,
                "'府' 01 's' 02 01 'b'",
                new PvPAttackerInfo
                {
                    defenderName = "府",
                    spoofItems = [new("s", 2)],
                    betItems = ["b"],
                }
            ),
            Of(
                DefendData.Write,
                DefendData.Read,
                "02 03 04 05000000 06000000 07000000 08000000 01 '卫' 09 0A000000",
                new DefendData
                {
                    lv = 2,
                    floorCount = 3,
                    defendCount = 4,
                    exp = 5,
                    expMax = 6,
                    BuyDefendCount = 7,
                    BuyDefendFloor = 8,
                    guardInfos =
                    [
                        new()
                        {
                            // The list closes the record as 01 '卫' 09 0A000000: one guard, its
                            // name, lv in one byte and buyNextGold in four. Its lv of 9 differs
                            // from the outer lv of 2, so mixing up the two would show.
                            name = "卫",
                            lv = 9,
                            buyNextGold = 10,
                        },
                    ],
                }
            ),
            Of(
                CorpsRank.Write,
                CorpsRank.Read,
                $"'主' 02 03000000  04000000 FBFFFFFF '阵' 07 '关平' 00 {Times(4, "FF '' 00")}",
                new CorpsRank
                {
                    Name = "主",
                    Lv = 2,
                    Rank = 3,
                    Corps =
                    {
                        Rank = 4,
                        Points = -5,
                        RaceFormName = "阵",
                        MemberInfos = { [0] = { Index = 7, HeroName = "关平" } },
                    },
                }
            ),
            Of(
                MineData.Write,
                (record, p) => MineData.Read(record, p, Now),
                """
                02 'id' '图' 02000000 '矿' 01 0A00000000000000 1400000000000000 03000000 04000000 0000003F 05 06000000
                01 07 '将' 08  01 '贼' 0900000000000000 '0.A.1' 0B000000
                """,
                new MineData
                {
                    mineIndex = 2,
                    mineId = "id",
                    mineIcon = "图",
                    mineType = Mansion.RES_TYPE.仙石,
                    mineName = "矿",
                    startTime = Now.AddTicks(-10),
                    searchTime = Now.AddTicks(-20),
                    mineOutput = 3,
                    productTime = 4,
                    plunderRate = 0.5f,
                    plunderNum = 5,
                    plunder = 6,
                    defendFormation = [new(7, "将", 8)],
                    plunderList = [new("贼", Now.AddTicks(-9), "0.A.1", 11)],
                }
            ),
        ];
}
