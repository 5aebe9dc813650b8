using Korvun.Net;

namespace Korvun.Model;

/// <summary>The encodings that many records share: flags, byte-counted lists and elapsed time.</summary>
public static class RecordEncoding
{
    public static bool ReadBool(this TqBuffer packet) => packet.ReadUInt8() != 0;

    /// <summary>Reads a byte count and that many entries, but no more than the packet could hold.</summary>
    public static List<T> ReadList<T>(this TqBuffer packet, Func<TqBuffer, T> parse)
    {
        var list = new List<T>();
        for (var left = packet.ReadUInt8(); left > 0 && packet.Remaining > 0; left--)
            list.Add(parse(packet));
        return list;
    }

    /// <summary>Writes a byte count and the entries. Those past the 255th are left out, so that the two agree.</summary>
    public static void WriteList<T>(this TqBuffer packet, IEnumerable<T> entries, Action<T, TqBuffer> serialise)
    {
        var sent = entries.Take(byte.MaxValue).ToList();
        packet.Write((byte)sent.Count);
        foreach (var entry in sent)
            serialise(entry, packet);
    }

    /// <summary>Reads how long ago something happened, and gives that moment on the device's clock.</summary>
    public static DateTime ReadElapsed(this TqBuffer packet)
    {
        var now = WallClock.Now;
        return now.AddTicks(-Math.Clamp(packet.ReadInt64(), now.Ticks - DateTime.MaxValue.Ticks, now.Ticks));
    }

    public static void WriteElapsed(this TqBuffer packet, DateTime since, DateTime now) =>
        packet.Write((now - since).Ticks);
}
