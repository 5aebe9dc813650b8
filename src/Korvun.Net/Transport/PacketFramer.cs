using System.Buffers;
using System.Buffers.Binary;

namespace Korvun.Net.Transport;

/// <summary>
/// Cuts a stream of bytes into packets by their length field. It holds bytes only while a packet is unfinished, in an
/// array borrowed from the shared pool, so that a connection at rest holds none and a closed one leaves no garbage.
/// </summary>
internal sealed class PacketFramer : IDisposable
{
    public const uint MaxPacketSize = 16 * 1024 * 1024;

    // The length field and at least one byte behind it.
    private const int MinFrameSize = sizeof(uint) + 1;

    private const int MostPooled = 1024 * 1024;

    private byte[] _bytes = [];
    private int _start;
    private int _end;
    private volatile uint _limit = MaxPacketSize;

    /// <summary>The longest packet taken from here on; the channel may change it between reads, from any thread.</summary>
    public uint Limit
    {
        get => _limit;
        set => _limit = Math.Min(value, MaxPacketSize);
    }

    /// <summary>How many bytes of unfinished packets it holds.</summary>
    public int Held => _end - _start;

    public void Append(ReadOnlySpan<byte> bytes)
    {
        if (_end + bytes.Length > _bytes.Length)
            Reserve(bytes.Length);
        bytes.CopyTo(_bytes.AsSpan(_end));
        _end += bytes.Length;
    }

    /// <summary>The next whole packet, or null while it has not all arrived.</summary>
    /// <exception cref="InvalidDataException">The stream cannot be framed any further.</exception>
    public TqNwkPacket? Next()
    {
        if (_end - _start >= MinFrameSize)
        {
            var length = BinaryPrimitives.ReadUInt32LittleEndian(_bytes.AsSpan(_start));
            if (length == 0 || length > _limit)
                throw new InvalidDataException($"A packet claims a length of {length} bytes.");
            if (_end - _start >= length)
            {
                var packet = TqNwkPacket.FromBytes(_bytes.AsSpan(_start, (int)length));
                _start += (int)length;
                return packet;
            }
        }
        if (_start == _end)
            Dispose();
        return null;
    }

    /// <summary>Gives the borrowed array back, with whatever it held.</summary>
    public void Dispose()
    {
        GiveBack(_bytes);
        (_bytes, _start, _end) = ([], 0, 0);
    }

    // Moves the unfinished packet to the front of an array with room for more.
    private void Reserve(int more)
    {
        var held = _end - _start;
        var bytes =
            held + more > _bytes.Length
                ? Borrow(Math.Max(held + more, Math.Min(2 * _bytes.Length, (int)MaxPacketSize)))
                : _bytes;
        _bytes.AsSpan(_start, held).CopyTo(bytes);
        if (!ReferenceEquals(bytes, _bytes))
            GiveBack(_bytes);
        (_bytes, _start, _end) = (bytes, 0, held);
    }

    // The pool keeps what it is given on every thread and core, which for the longest packets would be a lot of memory
    // held for a rare peer; those are left to the collector.
    private static byte[] Borrow(int length) =>
        length <= MostPooled ? ArrayPool<byte>.Shared.Rent(length) : GC.AllocateUninitializedArray<byte>(length);

    private static void GiveBack(byte[] bytes)
    {
        if (bytes.Length is > 0 and <= MostPooled)
            ArrayPool<byte>.Shared.Return(bytes);
    }
}
