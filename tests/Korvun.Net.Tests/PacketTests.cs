/*
 * Pins down the wire format of packets, byte by byte. Values go into a TqBuffer or TqNwkPacket and
 * its bytes are compared with hex that Wire.Hex parses, or damaged bytes go in and the reads must
 * fall back to defaults. Writing and reading have cursors of their own, so a test can write first
 * and then read from the start.
 */
using CsCheck;

namespace Korvun.Net.Tests;

public class PacketTests
{
    [Fact]
    public void ValuesAreLittleEndianAndTextsCountTheirTerminator()
    {
        // A text is an int32 count of UTF-16 units with the terminator, then the units. The empty
        // text counts 1; "国😀" counts 4, as the emoji takes two units.
        var buffer = new TqBuffer();
        buffer.Write((sbyte)-2);
        buffer.Write((ushort)0x0102);
        buffer.Write(-3);
        buffer.Write(0x0102030405060708UL);
        buffer.Write(1f);
        buffer.Write(-2d);
        buffer.Write("");
        buffer.Write("国😀");

        Assert.Equal(
            Wire.Hex(
                "FE 0201 FDFFFFFF 0807060504030201 0000803F 00000000000000C0 010000000000 04000000 FD56 3DD800DE 0000"
            ),
            buffer.Bytes.ToArray()
        );
        Assert.Equal(
            ((sbyte)-2, (ushort)0x0102, -3, 0x0102030405060708UL, 1f, -2d, "", "国😀"),
            (
                buffer.ReadInt8(),
                buffer.ReadUInt16(),
                buffer.ReadInt32(),
                buffer.ReadUInt64(),
                buffer.ReadFloat(),
                buffer.ReadDouble(),
                buffer.ReadString(),
                buffer.ReadString()
            )
        );
    }

    /// <summary>
    /// Three bytes hold no whole count, so nothing is consumed. Counts of 0, -1, 3 with only two
    /// units left, and int.MaxValue, whose doubling overflows, consume just their four bytes.
    /// </summary>
    [Theory]
    [InlineData("070000", 0)]
    [InlineData("00000000 6100", 4)]
    [InlineData("FFFFFFFF 6100", 4)]
    [InlineData("03000000 6100 6200", 4)]
    [InlineData("FFFFFF7F 6100", 4)]
    public void ABrokenTextReadsAsEmptyAndOnlyItsCountIsConsumed(string hex, int consumed)
    {
        var buffer = new TqBuffer();
        buffer.WriteData(Wire.Hex(hex));
        Assert.Equal(("", consumed), (buffer.ReadString(), buffer.GetReadOffset()));
    }

    [Fact]
    public void RewritingKeepsTheLengthAndShortReadsKeepTheCursor()
    {
        var buffer = new TqBuffer();
        buffer.WriteData(Wire.Hex("010203"));
        buffer.ResetWrite();
        buffer.Write((byte)9);

        // Three bytes are too few for an int32, so it reads as 0 and the next read still starts at
        // the 9.
        Assert.Equal(0, buffer.ReadInt32());
        Assert.Equal(9, buffer.ReadUInt8());
        // By position, missing high bytes count as zero: 02 03 gives 0x0302.
        Assert.Equal(0x0302u, buffer.ReadUInt32ByPos(1));
        Assert.False(buffer.SetReadOffset(4));
        Assert.True(buffer.SetReadOffset(3));
    }

    /// <summary>
    /// Five bytes hold two whole entries of two, so int.MaxValue becomes 2; a negative count
    /// becomes 0.
    /// </summary>
    [Theory]
    [InlineData("02000000 0000 0000 0000", 2)]
    [InlineData("FFFFFF7F 0000 0000 00", 2)]
    [InlineData("FFFFFFFF 0000", 0)]
    public void AListCountIsCutToWhatTheRestCanHold(string hex, int expected)
    {
        var buffer = new TqBuffer();
        buffer.WriteData(Wire.Hex(hex));
        Assert.Equal(expected, buffer.ReadCount32(minEntrySize: 2));
    }

    [Fact]
    public void AnAckRepeatsItsRequestsHeader()
    {
        var request = TqNwkPacket.Request(1073);
        request.SetPacketToken(7);
        request.SetPacketUserID(5);
        var ack = TqNwkPacket.AckTo(request, 9008);
        ack.Write((byte)0xAB);
        ack.SetPacketRealSize();

        // Length 0x1D is the 28 bytes of header plus one of body. Id 1073, user 5 and token 7 come
        // from the request, and 0x2330 is the result 9008.
        Assert.Equal(
            Wire.Hex("1D000000 00000003 31040000 05000000 00000000 07000000 30230000 AB"),
            ack.Bytes.ToArray()
        );
    }

    [Fact]
    public void AMessagesBodyIsNotMistakenForTokenAndResult()
    {
        // A message's body starts where an ack has its token, so the setters must leave these
        // eight bytes alone and the getters give -1 and 0.
        var message = TqNwkPacket.Message(1080);
        message.Write(ulong.MaxValue);
        message.SetPacketToken(1);
        message.SetPacketResult(1);

        Assert.Equal(
            (-1, 0u, ulong.MaxValue),
            (message.GetPacketToken(), message.GetPacketResult(), message.ReadUInt64())
        );
    }

    [Fact]
    public void AnyBytesCanBeReadAsAPacket() =>
        Gen.Byte[0, 4]
            .Array[0, 40]
            .Sample(bytes =>
            {
                var packet = TqNwkPacket.FromBytes(bytes);
                _ = (
                    packet.GetPacketID(),
                    packet.GetPacketToken(),
                    packet.GetPacketResult(),
                    packet.ReadString(),
                    packet.ReadDouble()
                );
                Assert.Equal(bytes, packet.Bytes.ToArray());
            });
}
