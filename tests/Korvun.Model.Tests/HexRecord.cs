using System.Text;
using System.Text.RegularExpressions;
using Korvun.Net;

namespace Korvun.Model.Tests;

/// <summary>A record spelt out by hand: hexadecimal bytes, <c>00*8</c> for a run of them, and 'text' for a string.</summary>
internal static partial class HexRecord
{
    /// <summary>Parses the bytes, checking that all are used and that the writer gives the same ones back.</summary>
    public static T Check<T>(string spelling, Func<TqBuffer, T> parse, Action<T, TqBuffer> serialise)
    {
        var packet = ToPacket(spelling);
        var record = parse(packet);
        Assert.Equal(0, packet.Remaining);

        var written = new TqBuffer();
        serialise(record, written);
        Assert.Equal(packet.Bytes.ToArray(), written.Bytes.ToArray());
        return record;
    }

    public static TqBuffer ToPacket(string spelling)
    {
        var packet = new TqBuffer();
        packet.WriteData(Token().Matches(spelling).SelectMany(token => ToBytes(token.Value)).ToArray());
        return packet;
    }

    private static IEnumerable<byte> ToBytes(string token)
    {
        if (token is ['\'', .. var text, '\''])
            return [(byte)(text.Length + 1), 0, 0, 0, .. Encoding.Unicode.GetBytes(text), 0, 0];
        if (token.Split('*') is [var run, var times])
            return Enumerable.Repeat(Convert.FromHexString(run), int.Parse(times)).SelectMany(bytes => bytes);
        return Convert.FromHexString(token);
    }

    [GeneratedRegex(@"'[^']*'|\S+")]
    private static partial Regex Token();
}
