/*
 * Supplies the samples for what a player meets outside of fights: shops, privileges, statistics,
 * tasks, sign-ins, stamina, mail, gift plans and device data. Each pairs a record with its bytes,
 * which RecordLayoutTests compares in both directions. VipInfo and ActionData also need the
 * sender's current time to serialise, so their lambdas pass the fixed Now and the bytes stay the
 * same on each run. Long runs of unset entries are shortened with Times or with a repeat such as
 * 00*336, and such a run must change when an array's length or an entry's width does.
 */
using static Korvun.Model.Tests.RecordSample;

namespace Korvun.Model.Tests;

internal static partial class RecordSamples
{
    /// <summary>
    /// The repeats follow from the array lengths. A use of a privilege takes 4 + 4 + 8 = 16 bytes,
    /// so 00*336 covers the 21 uses after the first, and 21 empty privileges follow theirs, each a
    /// text and 29 bytes. Statistics send total and day side by side, so 00*144 is 18 pairs of 8
    /// bytes between counters 0 and 19. Nine unset achievements follow the first, each with type 10
    /// and a 0 for the missing details. Prices in real money are doubles: 0000000000001840 is 6.
    /// </summary>
    private static RecordSample[] Lobby() =>
        [
            Of(
                StoreData.Write,
                StoreData.Read,
                "'i' '药' 0201 0300 01",
                new StoreData
                {
                    id = "i",
                    name = "药",
                    gold = 258,
                    count = 3,
                    isSaled = true,
                }
            ),
            Of(
                StoreDataRMB.WriteRMB,
                StoreDataRMB.ReadRMB,
                "'i' '包' 0000000000001840 3C00 0500 02",
                new StoreDataRMB
                {
                    id = "i",
                    name = "包",
                    rmb = 6,
                    buyCount = 60,
                    giftCount = 5,
                    firstBuyRate = 2,
                }
            ),
            Of(
                PurchaseData.Write,
                PurchaseData.Read,
                "'丹' 03000000 04000000 02000000",
                new PurchaseData
                {
                    name = "丹",
                    gold = 3,
                    count = 4,
                    type = PurchaseData.PURCHASE_TYPE.仙丹,
                }
            ),
            Of(
                VipInfo.Write,
                (record, p) => VipInfo.Read(record, p, Now),
                $"""
                000000000000F83F 02 01 00A0EAE2AC26E308
                03000000 04000000 0000000000000000 00*336
                'i' '名' '述' '奖' 05000000 06
                '权' 07 08000000 09000000 0A000000 0B000000 0C000000 0D000000 0E000000 {Times(
                    21,
                    "'' " + Times(29, "00")
                )}
                """,
                new VipInfo
                {
                    spendRmb = 1.5,
                    lv = 2,
                    hasFirstBuy = true,
                    instInfos = { [0] = { useNum = 3, buyNum = 4 } },
                    vipContext =
                    {
                        id = "i",
                        name = "名",
                        desc = "述",
                        reward = "奖",
                        gradePrice = 5,
                        addonMineCount = 6,
                        vipDatas =
                        {
                            [0] =
                            {
                                name = "权",
                                lv = 7,
                                freeNum = 8,
                                freeDelta = 9,
                                extraNum = 10,
                                extraValue = 11,
                                extraValueMax = 12,
                                extraValueGrowth = 13,
                                cooldown = 14,
                            },
                        },
                    },
                }
            ),
            Of(
                StatisticsData.Write,
                StatisticsData.Read,
                $"{LateBytes} 01000000 02000000 00*144 03000000 04000000",
                new StatisticsData
                {
                    recordTime = Late,
                    totalDatas = { [0] = 1, [19] = 3 },
                    dayDatas = { [0] = 2, [19] = 4 },
                }
            ),
            Of(
                TaskData.Write,
                TaskData.Read,
                "01000000 'i' 02 '名' '述' 0C000000 '3,10' '奖' 04 05000000 01",
                new TaskData
                {
                    taskType = TaskData.TASK_TYPE.日常,
                    id = "i",
                    num = 2,
                    name = "名",
                    desc = "述",
                    type = StatisticsData.INFO_TYPE.武将进化,
                    dataValue = "3,10",
                    reward = "奖",
                    unlockLv = 4,
                    curValue = 5,
                    completeFlag = 1,
                }
            ),
            Of(
                AchievementInfo.Write,
                AchievementInfo.Read,
                $"""
                02000000 09000000 010100 01 'k' '名' '述' 03000000 'a' 04000000 'b' 05000000 'c'
                {Times(9, "0A000000 00000000 000000 00")}
                """,
                new AchievementInfo
                {
                    achievementList =
                    {
                        [0] =
                        {
                            type = AchievementInfo.ACHIEVEMENT_TYPE.劫富济贫,
                            value = 9,
                            completeFlags = [1, 1, 0],
                            achievement = new()
                            {
                                key = "k",
                                name = "名",
                                description = "述",
                                aims = [3, 4, 5],
                                rewards = ["a", "b", "c"],
                            },
                        },
                    },
                }
            ),
            Of(
                SignInData.Write,
                SignInData.Read,
                $"82000000 03 '3天,' {LateBytes} 07 'a' 'b' 'c' 'd' 'e' 'f' 'g' 01 '7天' 07 '奖'",
                new SignInData
                {
                    signInDates = 130,
                    signInContinuousNum = 3,
                    recieveAchievements = "3天,",
                    lastSignIn = Late,
                    signInRewardOfDay = ["a", "b", "c", "d", "e", "f", "g"],
                    signInAchievements =
                    [
                        new()
                        {
                            // The achievement is sent as name, one byte for the days and the
                            // reward: '7天' 07 '奖'. Before it come the seven daily rewards behind
                            // their count, one for each weekday. The 82000000 at the start is 130,
                            // the bits of Sunday and Saturday. In the stamina sample below,
                            // useFlags go out as the two bytes 06 and 0C without a count, curNum
                            // is a float, so 10 becomes 00002041, and the last use is sent as its
                            // age: Now minus 9 ticks gives a 9 in eight bytes.
                            name = "7天",
                            num = 7,
                            reward = "奖",
                        },
                    ],
                }
            ),
            Of(
                ActionData.Write,
                (record, p) => ActionData.Read(record, p, Now),
                "64000000 05000000 01 0200 0300 04 060C 0700 00002041 08 0900000000000000",
                new ActionData
                {
                    maxNum = 100,
                    raiseTime = 5,
                    raiseNum = 1,
                    buyActValue = 2,
                    buyMaxGold = 3,
                    buyMaxNum = 4,
                    useFlags = [6, 12],
                    hostLvUpRaiseNum = 7,
                    curNum = 10,
                    curBuyNum = 8,
                    lastUseTime = Now.AddTicks(-9),
                }
            ),
            Of(
                EmailData.Write,
                EmailData.Read,
                $"01000000 {LateBytes} '友' '题' '文' 01 01 'k' '礼' 02000000 '奖'",
                new EmailData
                {
                    sendDate = Late,
                    senderName = "友",
                    title = "题",
                    context = "文",
                    hasRead = true,
                    giftList =
                    [
                        new()
                        {
                            // A gift is sent as key, name, a four-byte useValue and reward. The
                            // gift plan below uses the same layout with only the key set, 'k' ''
                            // 00000000 '', and adds the received flag as a last byte. The plan's
                            // startTime and overTime are plain texts, sent beside the real dates
                            // and not derived from them here. Two numbers in these bodies match no
                            // value set in the samples: the 1 that opens the mail and the 34,
                            // 22000000, that closes the recruit record. The records supply them,
                            // so a change there shows up here. Device memory takes four bytes:
                            // 00100000 is 4096.
                            key = "k",
                            name = "礼",
                            useValue = 2,
                            reward = "奖",
                        },
                    ],
                }
            ),
            Of(
                GiftPlan.Write,
                GiftPlan.Read,
                $"'冲级' 02000000 's' 03000000 'o' {EarlyBytes} {LateBytes} 01 'k' '' 00000000 '' 01",
                new GiftPlan
                {
                    name = "冲级",
                    startDays = 2,
                    startTime = "s",
                    durationDays = 3,
                    overTime = "o",
                    startDate = Early,
                    overDate = Late,
                    giftList = [new() { gift = { key = "k" }, hasRecieve = true }],
                }
            ),
            Of(
                TurntableData.Write,
                TurntableData.Read,
                "01 02000000 '奖' 03000000 04000000",
                new TurntableData { RewardList = [new(2, "奖", TurntableData.REWARD_TYPE.令牌, 4)] }
            ),
            Of(
                RecruitData.Write,
                RecruitData.Read,
                "'将' 0201 03 22000000",
                new RecruitData
                {
                    name = "将",
                    token = 258,
                    count = 3,
                }
            ),
            Of(
                DeviceInfo.Write,
                DeviceInfo.Read,
                "'a' 'b' 'c' 'd' 'e' 'f' 00100000 00020000",
                new DeviceInfo
                {
                    name = "a",
                    os = "b",
                    model = "c",
                    identifier = "d",
                    type = "e",
                    gpuName = "f",
                    ram = 4096,
                    gpuRam = 512,
                }
            ),
        ];
}
