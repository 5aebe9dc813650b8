namespace Korvun.Net.Transport;

/// <summary>Cuts a stream of bytes into packets by their length field.</summary>
internal sealed class PacketFramer
{
    public const uint MaxPacketSize = 16 * 1024 * 1024;

    // The length field and at least one byte behind it.
    private const int MinFrameSize = sizeof(uint) + 1;

    private TqBuffer _cache = new();
    private volatile uint _maxPacketSize = MaxPacketSize;

    /// <summary>The longest packet taken from here on; the channel may change it between reads, from any thread.</summary>
    public uint Limit
    {
        get => _maxPacketSize;
        set => _maxPacketSize = Math.Min(value, MaxPacketSize);
    }

    public void Append(ReadOnlySpan<byte> bytes) => _cache.WriteData(bytes);

    /// <summary>The next whole packet, or null while it has not all arrived.</summary>
    /// <exception cref="InvalidDataException">The stream cannot be framed any further.</exception>
    public TqNwkPacket? Next()
    {
        var start = _cache.GetReadOffset();
        if (_cache.Remaining >= MinFrameSize)
        {
            var length = _cache.ReadUInt32ByPos(start);
            if (length == 0 || length > _maxPacketSize)
                throw new InvalidDataException($"A packet claims a length of {length} bytes.");
            if (_cache.MoveReadOffset((int)length))
                return TqNwkPacket.FromBytes(_cache.Bytes.Slice(start, (int)length));
        }
        DropConsumed();
        return null;
    }

    private void DropConsumed()
    {
        if (_cache.GetReadOffset() == 0)
            return;
        var rest = new TqBuffer();
        rest.WriteData(_cache.Bytes[_cache.GetReadOffset()..]);
        _cache = rest;
    }
}
