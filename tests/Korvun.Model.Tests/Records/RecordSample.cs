/*
 * Ties a record to its expected bytes and its codec, with the type erased so that samples of all
 * kinds fit in one list.
 */
using Korvun.Net;

namespace Korvun.Model.Tests;

/// <summary>A record, the bytes that it must become, and the codec between the two.</summary>
internal sealed record RecordSample(
    string Name,
    byte[] Bytes,
    object Record,
    Func<TqBuffer, object> Parse,
    Action<object, TqBuffer> Serialise
)
{
    /// <summary>
    /// The class constraint lets a parser of T serve as one of object, since variance works only
    /// for reference types. The cast restores T for the serialiser.
    /// </summary>
    public static RecordSample Of<T>(Func<TqBuffer, T> parse, Action<T, TqBuffer> serialise, string bytes, T record)
        where T : class =>
        new(
            typeof(T).Name,
            HexRecord.ToPacket(bytes).Bytes.ToArray(),
            record,
            parse,
            (value, p) => serialise((T)value, p)
        );

    public string HexOf(object record)
    {
        var packet = new TqBuffer();
        Serialise(record, packet);
        return Convert.ToHexString(packet.Bytes);
    }
}
