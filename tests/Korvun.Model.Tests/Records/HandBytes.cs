/*
 * Builds the packet bytes that a test expects by hand, so that a mistake in the buffer's encoders
 * cannot hide in both sides of a comparison.
 */
using System.Text.RegularExpressions;
using Korvun.Net;

namespace Korvun.Model.Tests;

/// <summary>Spells a packet body without the buffer's own encoders: hexadecimal bytes, and texts in single quotes.</summary>
internal static class HandBytes
{
    /// <summary>
    /// The quoted form is tried first, so '' still counts as a text. Hexadecimal goes out in the
    /// order written: 258 as a short is spelled 0201.
    /// </summary>
    public static byte[] Of(string spelling) =>
        [
            .. Regex
                .Matches(spelling, @"'([^']*)'|\S+")
                .SelectMany(token =>
                    token.Groups[1].Success ? Text(token.Groups[1].Value) : Convert.FromHexString(token.Value)
                ),
        ];

    public static string Times(int count, string spelling) => string.Join(' ', Enumerable.Repeat(spelling, count));

    public static TqBuffer Packet(string spelling) => Packet(Of(spelling));

    public static TqBuffer Packet(byte[] bytes)
    {
        var packet = new TqBuffer();
        packet.WriteData(bytes);
        return packet;
    }

    /// <summary>
    /// The length counts the closing zero unit: 'A' becomes 02000000 4100 0000. Only its low byte
    /// is filled, so a text may have at most 254 units.
    /// </summary>
    private static byte[] Text(string text) =>
        [(byte)(text.Length + 1), 0, 0, 0, .. text.SelectMany(unit => new[] { (byte)unit, (byte)(unit >> 8) }), 0, 0];
}
