using System.Runtime.CompilerServices;
using Korvun.Net;

namespace Korvun.Model;

/// <summary>The encodings that many records share: flags, enumerations, lists, optional parts and times.</summary>
public static class RecordEncoding
{
    public static bool ReadBool(this TqBuffer packet) => packet.ReadUInt8() != 0;

    /// <summary>Reads a 32-bit enumeration value as it comes, whether or not it names a member.</summary>
    public static T ReadEnum<T>(this TqBuffer packet)
        where T : struct, Enum => Unsafe.BitCast<uint, T>(packet.ReadUInt32());

    public static void WriteEnum<T>(this TqBuffer packet, T value)
        where T : struct, Enum => packet.Write(Unsafe.BitCast<T, uint>(value));

    /// <summary>Reads a byte count and that many entries, but no more than the packet could hold.</summary>
    public static List<T> ReadList<T>(this TqBuffer packet, Func<TqBuffer, T> parse)
    {
        var list = new List<T>();
        for (var left = packet.ReadCount8(); left > 0 && packet.Remaining > 0; left--)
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

    public static List<string> ReadStrings(this TqBuffer packet) => packet.ReadList(p => p.ReadString());

    public static void WriteStrings(this TqBuffer packet, IEnumerable<string> texts) =>
        packet.WriteList(texts, (text, p) => p.Write(text));

    /// <summary>Reads a presence byte and, unless it is 0, the record behind it.</summary>
    public static T? ReadOptional<T>(this TqBuffer packet, Func<TqBuffer, T> parse)
        where T : class => packet.ReadBool() ? parse(packet) : null;

    public static void WriteOptional<T>(this TqBuffer packet, T? record, Action<T, TqBuffer> serialise)
        where T : class
    {
        packet.Write(record is not null);
        if (record is not null)
            serialise(record, packet);
    }

    /// <summary>Reads a date with its kind, so that it goes back bit for bit. An impossible one is the zero date.</summary>
    public static DateTime ReadDate(this TqBuffer packet)
    {
        try
        {
            return DateTime.FromBinary(packet.ReadInt64());
        }
        catch (ArgumentException)
        {
            return default;
        }
    }

    public static void WriteDate(this TqBuffer packet, DateTime date) => packet.Write(date.ToBinary());

    /// <summary>Reads how long ago something happened, and gives that moment on the device's clock.</summary>
    public static DateTime ReadElapsed(this TqBuffer packet) => WallClock.Ago(TimeSpan.FromTicks(packet.ReadInt64()));

    public static void WriteElapsed(this TqBuffer packet, DateTime since, DateTime now) =>
        packet.Write((now - since).Ticks);
}
