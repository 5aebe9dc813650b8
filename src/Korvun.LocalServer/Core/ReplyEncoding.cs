using System.Globalization;

namespace Korvun.LocalServer.Core;

/// <summary>Encodings that several replies share and that no record of the model covers.</summary>
internal static class ReplyEncoding
{
    /// <summary>A date where it travels as text.</summary>
    public static string ToWireText(this DateTime date) =>
        date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>A 32-bit count and that many pairs of texts.</summary>
    public static void WritePairs(this TqBuffer packet, IEnumerable<(string Key, string Value)> pairs)
    {
        var all = pairs.ToList();
        packet.Write(all.Count);
        foreach (var (key, value) in all)
        {
            packet.Write(key);
            packet.Write(value);
        }
    }
}
