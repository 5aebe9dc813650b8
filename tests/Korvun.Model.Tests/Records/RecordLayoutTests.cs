/*
 * Holds every sample record against its hand-written bytes in both directions, then checks what a
 * plain round trip would miss. On the records, Read serialises into a packet and Write parses out
 * of it, so the calls run against their names. Samples come from RecordSamples.ByName, and the
 * theories pass only their names. The constructor stops WallClock at Now before each test, because
 * parsed ages are turned back into dates from that clock.
 */
using Korvun.Net;
using static Korvun.Model.Tests.HexRecord;
using static Korvun.Model.Tests.RecordSamples;

namespace Korvun.Model.Tests;

public class RecordLayoutTests : SharedStateTest
{
    public RecordLayoutTests() => WallClock.Source = new StoppedClock(Now);

    public static TheoryData<string> Records => [.. ByName.Keys];

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_is_written_as_its_bytes_and_parsed_from_exactly_those(string record)
    {
        var sample = ByName[record];
        var expected = Convert.ToHexString(sample.Bytes);
        Assert.Equal(expected, sample.HexOf(sample.Record));

        // The extra byte shows that the parser stops at the end of its record: reading too far
        // would leave less than 1, and stopping early more. The parsed record is compared by
        // serialising it again.
        var packet = Packet([.. sample.Bytes, 0xEE]);
        Assert.Equal(expected, sample.HexOf(sample.Parse(packet)));
        Assert.Equal(1, packet.Remaining);
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void Cut_forged_and_random_bodies_are_parsed_in_memory_bounded_by_their_size(string record)
    {
        var sample = ByName[record];
        // This first parse pays for one-time set-up, which would otherwise be counted in the empty
        // cost and loosen the limit.
        sample.Parse(Packet(sample.Bytes));
        var emptyCost = CostOfParsing(sample, []);

        // The limit grows with the body: 100 bytes may cost 6000 + 60 * 100 = 12000 bytes above an
        // empty one. A list sized from a forged count would exceed it.
        Assert.All(
            HostileBodies(sample.Bytes),
            body => Assert.InRange(CostOfParsing(sample, body), 0, emptyCost + 6000 + 60 * body.Length)
        );
    }

    [Fact]
    public void A_local_date_goes_back_bit_for_bit_and_an_impossible_one_is_the_zero_date()
    {
        // Read from its last byte, 88, the top two bits are 10, which mark a local time in
        // DateTime's binary form. The value ending in 3F has more ticks than DateTime.MaxValue and
        // becomes the default.
        const string Local = "0102030405E0E288";
        var reply = new TqBuffer();
        reply.WriteDate(ToPacket(Local).ReadDate());

        Assert.Equal(Local, Convert.ToHexString(reply.Bytes));
        Assert.Equal(default, ToPacket("FFFFFFFFFFFFFF3F").ReadDate());
    }

    [Fact]
    public void Generals_inside_a_record_belong_to_the_lord_it_is_about()
    {
        var hero = new InstCharacter { name = "关平" };
        var rival = new CorpsRank { Name = "对手" };
        // The hero gets no charName here. The parser fills it in, from the rank's own name or from
        // the lord passed to FightReport.Write.
        rival.Corps.AddMember(7, hero);
        var packet = new TqBuffer();
        CorpsRank.Read(rival, packet);
        FightReport.Read(new FightReport { heros = [hero] }, packet);

        Assert.Equal("对手", CorpsRank.Write(packet).Corps.MemberInfos[0].Hero?.charName);
        var report = FightReport.Write(packet, "主公");
        Assert.Equal("主公", Assert.Single(report.heros).charName);
        Assert.Null(report.nextStage);
        Assert.Equal(0, packet.Remaining);
    }

    [Fact]
    public void An_empty_mine_slot_ends_at_its_id_and_only_a_flag_of_1_means_started()
    {
        // The first slot has an empty id, so nothing follows it. The second has the flag 2, which
        // is read as not started and written back as 0, and an age of 5 ticks, which becomes Now
        // minus 5.
        var packet = ToPacket("01 ''  02 'id' '' 00000000 '' 02 0500000000000000 00*19");
        var (empty, idle) = (MineData.Write(packet), MineData.Write(packet));

        Assert.Equal((Mansion.RES_TYPE.MAX, "矿洞标志"), (empty.mineType, empty.mineIcon));
        Assert.Equal((default, Now.AddTicks(-5)), (idle.startTime, idle.searchTime));
        Assert.Equal(0, packet.Remaining);

        var written = new TqBuffer();
        MineData.Read(empty, written, Now);
        MineData.Read(idle, written, Now);
        Assert.Equal(
            ToPacket("01 ''  02 'id' '' 00000000 '' 00 0500000000000000 00*19").Bytes.ToArray(),
            written.Bytes.ToArray()
        );
    }

    [Fact]
    public void A_privilege_keeps_the_age_of_its_last_use_however_the_two_clocks_differ()
    {
        // The server's clock is far from Now on purpose: only the distance to it may survive the
        // packet. Ten minutes ago stays ten minutes ago, an hour ahead stays ahead, and a use that
        // never took place stays the default date.
        var serverNow = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var vip = new VipInfo();
        vip.instInfos[1].lastFreeUseData = serverNow.AddMinutes(-10);
        vip.instInfos[2].lastFreeUseData = serverNow.AddHours(1);
        var packet = new TqBuffer();
        VipInfo.Read(vip, packet, serverNow);

        var uses = VipInfo.Write(packet).instInfos.Take(3).Select(use => use.lastFreeUseData);
        Assert.Equal([default, Now.AddMinutes(-10), Now.AddHours(1)], uses);
    }

    [Theory]
    [InlineData(3, "rrr")]
    [InlineData(9, "rrrrrrr")]
    public void A_week_has_seven_rewards_however_many_are_sent(int sent, string kept)
    {
        // With nine rewards the last two must still be read, or the achievement behind them would
        // be parsed from the wrong place. With three, the other four slots add nothing to the
        // joined text.
        var data = SignInData.Write(ToPacket($"00000000 00 '' 00*8 {sent:X2} {Times(sent, "'r'")} 01 '7天' 07 ''"));

        Assert.Equal((7, kept), (data.signInRewardOfDay.Length, string.Concat(data.signInRewardOfDay)));
        Assert.Equal("7天", Assert.Single(data.signInAchievements).name);
    }

    [Fact]
    public void A_parsed_stage_has_no_story_without_lines_and_no_drop_for_255()
    {
        var stage = BaseStage.Write(Packet(ByName[nameof(BaseStage)].Bytes));

        Assert.Null(stage.LoserStroy);
        Assert.Null(stage.GetDropInfo(255));
        // The sample built this drop with index 9, but the index is not sent, so it comes back as
        // 255. Drops are found by their place in the list.
        Assert.True(stage.GetDropInfo(0) is { name: "药", index: 255, dropIndex: 255 });
    }

    private static TqBuffer Packet(byte[] bytes)
    {
        var packet = new TqBuffer();
        packet.WriteData(bytes);
        return packet;
    }

    private static IEnumerable<byte[]> HostileBodies(byte[] sound)
    {
        var random = new Random(1);
        // Each cut yields three bodies: the bare start, the start with a count of 2147483647
        // behind it, and the start with up to 63 random bytes. The fixed seed makes a failure
        // repeatable.
        for (var cut = 0; cut < sound.Length; cut++)
        {
            var noise = new byte[random.Next(64)];
            random.NextBytes(noise);
            yield return sound[..cut];
            yield return [.. sound[..cut], 0xFF, 0xFF, 0xFF, 0x7F];
            yield return [.. sound[..cut], .. noise];
        }
    }

    private static long CostOfParsing(RecordSample sample, byte[] body)
    {
        var packet = Packet(body);
        // The count starts after the packet is built, so that only the parser's own allocations
        // are measured. It covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            sample.Parse(packet);
        }
        catch (InvalidDataException)
        {
            return 0; // An item that lists an attribute twice is refused, which is as good.
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
