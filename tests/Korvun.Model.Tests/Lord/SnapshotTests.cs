/*
 * Checks the records that together restore a lord: base data, stock, characters, and the large
 * lord record with its stove. Each is spelt by hand, parsed, compared with the model and written
 * back to the same bytes. Times depend on the current moment, so the constructor stops the
 * process-wide clock at Noon and the writers are handed the same Noon. The character data has to
 * be parsed before the lord record, whose formation refers to girls by name.
 */
using Korvun.Net;

namespace Korvun.Model.Tests;

public class SnapshotTests : SharedStateTest
{
    private static readonly DateTime Noon = new(2030, 1, 1, 12, 0, 0);
    /// <summary>
    /// Times travel as 64-bit ticks. BitConverter uses the machine's byte order, which has to be
    /// little-endian to match the other numbers.
    /// </summary>
    private static readonly string NoonBytes = Convert.ToHexString(BitConverter.GetBytes(Noon.Ticks));

    /// <summary>
    /// The stove makes 10 an hour (0A), holds 35 (23) and starts from 5. The last eight bytes are
    /// 36,000,000,000 ticks, so one hour has already passed.
    /// </summary>
    private const string Stove = "'k' '炉' 'd' 0A000000 23000000 3200000000000000 02 05000000 0068C46108000000";

    public SnapshotTests() => WallClock.Source = new StoppedClock(Noon);

    [Fact]
    public void Base_data_makes_a_new_lord_and_a_level_row_raises_him()
    {
        var lord = HexRecord.Check(
            "'c1' '玄德' 02 03000000 04000000 0500000001000000 0600000000000000 0700000000000000 08000000 09000000 0A 0B F4FFFFFF 0D 0E00",
            Mansion.WriteBaseData,
            Mansion.ReadBaseData
        );
        var row = HexRecord.Check(
            "03 C8000000 01000000 'r' 0C 02 04 05",
            Mansion.UpdateData.Write,
            Mansion.UpdateData.Read
        );

        Assert.Equal(("c1", "玄德", 2, 3u, 4u), (lord.cid, lord.name, lord.lv, lord.exp, lord.expMax));
        Assert.Equal(
            (0x1_0000_0005ul, 6ul, 7ul, 8u, 9u),
            (lord.money, lord.gold, lord.expPill, lord.heroToken, lord.heroPoint)
        );
        Assert.Equal((10, 11, -12), (lord.heroCount, lord.mmCount, lord.developRes));

        lord.LvUp(row);

        // The row sets the new limits instead of adding to them, so mmCount drops from 11 to 2.
        // Experience keeps its 3.
        Assert.Equal((3, 3u, 200u, 12, 2), (lord.lv, lord.exp, lord.expMax, lord.heroCount, lord.mmCount));
    }

    [Fact]
    public void Stock_data_replaces_the_gear_and_adds_the_fragments()
    {
        var lord = new Mansion { EquipList = { ["old"] = "1" } };

        Fill(lord, "02 'A' '3' 'B' '12' 01 '玉佩碎片' 07000000", Mansion.WriteEquipData, Mansion.ReadEquipData);

        // The old gear has to be gone for the round trip as well, since the lord is written back
        // and would otherwise bring an extra entry.
        Assert.Equal((0, 3, 12), (lord.GetEquipCount("old"), lord.GetEquipCount("A"), lord.GetEquipCount("B")));
        Assert.Equal(7u, lord.GetSynthesisItem("玉佩碎片")?.count);
    }

    [Fact]
    public void The_characters_and_the_lord_record_complete_the_lord()
    {
        var lord = new Mansion { name = "玄德" };
        // Long runs of zeros stand for blocks that this test leaves empty; their lengths must
        // match the layout exactly, or the fields after them shift.
        var record = $"""
            02000000 '云长' '翼德'
            02 00000000 {NoonBytes} 's' '未读' '' 00 00  01000000 {NoonBytes} 's' '已读' '' 01 00
            01 {SampleRecords.EmptySkill} 04 00*16 '玄德'  '咒'
            '关平' '' '' '' '赵云'  01 '文姬'
            00*8 03 01 {NoonBytes} 00*352 '' '' '' '' 00*5 {string.Join(' ', Enumerable.Repeat("'' 00*29", 22))}
            78000000 00*19 00*8
            {NoonBytes} 09000000 00*156
            {Stove}
            02 05 01 01 03 '' 00*5
            """;

        // This fills the lord with the general and the girl first. An unknown name is left out of
        // the girls' formation, so the record below could not place 文姬 without it.
        Fill(
            lord,
            $"01 {SampleRecords.OwnedGeneral} 01 {SampleRecords.OwnedGirl} 01 '关平将魂' 09000000",
            Mansion.WriteCharacterData,
            Mansion.ReadCharacterData
        );
        HexRecord.Check(
            record,
            packet => Mansion.Write(lord, packet),
            (parsed, packet) => Mansion.Read(parsed, packet, Noon)
        );

        Assert.Equal(
            ("玄德", 7u, 9u),
            (lord.GetHero("关平")?.charName, lord.GetTotalStrength(), lord.GetHeroSoul("关平将魂")?.count)
        );
        Assert.Equal(["云长", "翼德"], lord.FriendsList);
        Assert.Equal((2, 1u), (lord.EmailList.Count, lord.unreadedEmailCount));
        Assert.Equal(4, lord.GetHostSkill(lord.curHostSkill)!.Lv);
        Assert.Equal(["关平", "", "", "", "赵云"], lord.Formation);
        // The formation must hold the very girl from the servant table, not a second copy of her.
        Assert.Same(lord.GetServant("文姬"), Assert.Single(lord.MMFormation));
        Assert.Equal(
            (3, 120, 9u, 5),
            (lord.CurVipInfo.lv, lord.actionData.maxNum, lord.Statistics.totalDatas[0], lord.pveStageInfo.level)
        );
    }

    /// <summary>
    /// Zero and -1 are both followed directly by an empty mail list and an empty skill list. If the
    /// parser took a name for either count, it would no longer find 咒 in its place.
    /// </summary>
    [Theory]
    [InlineData("00000000")]
    [InlineData("FFFFFFFF")]
    public void A_friends_count_below_one_goes_straight_on_to_the_mail(string count) =>
        Assert.Equal("咒", Mansion.Write(new Mansion(), HexRecord.ToPacket($"{count} 00 00 '咒'")).curHostSkill);

    [Fact]
    public void The_stove_counts_from_the_elapsed_time_up_to_its_capacity()
    {
        var stove = HexRecord.Check(
            Stove,
            HouseDevice.Write,
            (parsed, packet) => HouseDevice.Read(parsed, packet, Noon)
        );

        Assert.Equal(Noon.AddHours(-1), stove.lastTime);
        // Five hours before Noon lies ahead of lastTime, so the count stays at 5. At Noon one hour
        // has given 5 + 10 = 15, half an hour later it is 20, and after nine hours the 105 is held
        // at 35.
        Assert.Equal([5u, 15u, 20u, 35u], new[] { -5, 0, 0.5, 9 }.Select(hours => stove.CountAt(Noon.AddHours(hours))));
    }

    /// <summary>
    /// Adapts parsers that fill an existing lord to HexRecord.Check, which expects a parser to
    /// return its record. The same lord is then written out, so anything he held before that
    /// belongs in the record would break the comparison.
    /// </summary>
    private static void Fill(
        Mansion lord,
        string spelling,
        Action<Mansion, TqBuffer> parse,
        Action<Mansion, TqBuffer> serialise
    ) =>
        HexRecord.Check(
            spelling,
            packet =>
            {
                parse(lord, packet);
                return lord;
            },
            serialise
        );
}
