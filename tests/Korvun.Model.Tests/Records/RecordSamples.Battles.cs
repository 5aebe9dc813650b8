/*
 * Supplies the samples for stages and for the outcome of fights, each as a codec, a spelled body
 * and the record that must become that body. Numbers are spelled with the low byte first, quoted
 * texts carry their own length, and lists begin with a count of one byte. RecordLayoutTests runs
 * each sample both ways, so a change to a field's width or place must be made in the spelling as
 * well. Neighbouring fields mostly hold different values, which makes a swap visible.
 */
using static Korvun.Model.BaseStage;
using static Korvun.Model.Tests.RecordSample;

namespace Korvun.Model.Tests;

internal static partial class RecordSamples
{
    /// <summary>
    /// The stage's NPC goes out as name, kind, grid index 15, action and dropIndex 0. Its drop
    /// sends only name, kind and action, so the 9 given here never reaches the packet. The missing
    /// LoserStroy becomes a count of 0. In the report, money is above 32 bits on purpose:
    /// 0D00000001000000 is 0x1_0000_000D. Its last two lines are the flag 1 and an empty stage with
    /// its defaults, among them '草地' and FFFFFF7F, the largest int. In FightResult the formation
    /// "unsent" has no bytes, and -5 shows that the rate is signed.
    /// </summary>
    private static RecordSample[] Battles() =>
        [
            Of(
                BaseStage.Write,
                BaseStage.Read,
                """
                03000000 '7' '关' '述' 0C 02 04 0201 05 '冰川' 01 03000000 1E000000 01 '狼'
                01 '狼' 03000000 0F 02000000 00
                01 '药' 06000000 01000000
                01 '狼' 02  01 '药' 03  F4010000
                01 '始'  02 '胜' '利'  00
                01 09 02 0F 10
                """,
                new BaseStage
                {
                    battleType = BATTLE_TYPE.排行榜,
                    key = "7",
                    name = "关",
                    description = "述",
                    lv = 12,
                    devLv = 2,
                    quality = 4,
                    floor = 258,
                    FloorCount = 5,
                    style = "冰川",
                    isHeroFight = true,
                    wincondition = WIN_CONDITION.总回合,
                    WC_value = 30,
                    FirstFaceNpces = ["狼"],
                    NpcInfos = [new(15, "狼", NPC_TYPE.怪物) { action = ACTION_TYPE.拾取奖励, dropIndex = 0 }],
                    DropInfos = [new(9, "药", NPC_TYPE.道具) { action = ACTION_TYPE.拾取 }],
                    KillCondition = [new("狼", 2)],
                    BootyCondition = [new("药", 3)],
                    HpLimit = 500,
                    BeginStroy = ["始"],
                    WinnerStroy = ["胜", "利"],
                    FormGroups = [new() { groupId = 9, gridIndex = [15, 16] }],
                }
            ),
            Of(
                p => FightReport.Write(p, "主公"),
                FightReport.Read,
                """
                08000000 0A000000 02 0B 0C000000 0D00000001000000 0E000000 0F00000000000000 10000000 11000000 01
                02 00000000 78000000  07 0201 13
                01 '魂' 02 18000000  01 '关平'  00
                01 03 0400000000000000 0500000000000000 ''  'k' '玉' '' 04000000 03000000 00
                01 00000000 '' '' '' 01 00 01 0100 01 '草地' 00 04000000 00000000 00 00 00 00 00 FFFFFF7F 00 00 00 00
                """,
                new FightReport
                {
                    battleType = BATTLE_TYPE.Boss,
                    expHost = 10,
                    mark = FightReport.FIGHT_MARK.B,
                    stageLv = 11,
                    exp = 12,
                    money = 0x1_0000_000D,
                    moneyAddon = 14,
                    pill = 15,
                    token = 16,
                    gold = 17,
                    isHeroFight = true,
                    maxExps = [0, 120],
                    level = 7,
                    mmHP = 258,
                    mmATk = 19,
                    pickupItems = [new("魂", 2, NPC_TYPE.将魂)],
                    lvUpNpces = ["关平"],
                    equips =
                    [
                        new()
                        {
                            // Lv takes one byte, while Exp and ExpMax take eight each: 03, then 04
                            // and 05 with seven zeros behind them. The empty texts around key and
                            // name belong to members that the sample leaves unset, but they still
                            // need their place in the spelling.
                            Lv = 3,
                            Exp = 4,
                            ExpMax = 5,
                            Item = new()
                            {
                                key = "k",
                                name = "玉",
                                itemType = BaseItem.ITEM_TYPE.宝物,
                            },
                        },
                    ],
                    nextStage = new(),
                }
            ),
            Of(
                FightResult.Write,
                FightResult.Read,
                "FBFFFFFF 2C010000 03 030203 'M' 00 01 'P' 02",
                new FightResult
                {
                    expAddRate = -5,
                    money = 300,
                    Mark = [3, 2, 3],
                    formations = [new("unsent", 1)],
                    mmFormation = "M",
                    PickInfos = [new("P", 2)],
                }
            ),
            Of(
                FightResultPVP.WritePVP,
                FightResultPVP.Read,
                "00000000 00000000 00 '' 01 '狼' 00  01 '卫' 02000000 0D  01 '将' FFFFFFFF",
                new FightResultPVP
                {
                    FirstFaceNpces = ["狼"],
                    pvpDeaders = [new(13, "卫", NPC_TYPE.护卫)],
                    pvpHeros = [new("将", -1)],
                }
            ),
        ];
}
