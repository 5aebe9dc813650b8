using System.Buffers.Binary;
using System.Text;

namespace Korvun.Net;

/// <summary>
/// Growable little-endian bytes with separate read and write cursors. A read past the end gives 0
/// or "" instead of failing, so a parser runs off a short packet without harm.
/// </summary>
public class TqBuffer
{
    private byte[] _data;
    private int _length;
    private int _writeOffset;
    private int _readOffset;

    public TqBuffer(int length = 0) => _data = new byte[length];

    /// <summary>Copies all of <paramref name="v"/>'s bytes; both cursors start at 0.</summary>
    public TqBuffer(TqBuffer v)
    {
        _data = v.Bytes.ToArray();
        _length = _data.Length;
    }

    /// <summary>Every byte written so far; valid until the next write.</summary>
    public ReadOnlySpan<byte> Bytes => _data.AsSpan(0, _length);

    /// <summary>How many bytes lie behind the read cursor.</summary>
    public int Remaining => _length - _readOffset;

    /// <summary>Whether a read has asked for more than there was: how a server tells a cut request from zeros.</summary>
    public bool HasOverrun { get; private set; }

    public int GetAllDataSize() => _length;

    public int GetCapacity() => _data.Length;

    /// <summary>The live array, which may be longer than the data.</summary>
    public byte[] GetData() => _data;

    public int GetWriteOffset() => _writeOffset;

    public int GetReadOffset() => _readOffset;

    public void ResetRead() => _readOffset = 0;

    public void ResetWrite() => _writeOffset = 0;

    public void ResetReadWrite() => _readOffset = _writeOffset = 0;

    public bool SetWriteOffset(int offset) => TryMove(ref _writeOffset, offset);

    public bool SetReadOffset(int offset) => TryMove(ref _readOffset, offset);

    public bool MoveWriteOffset(int offset) => SetWriteOffset(_writeOffset + offset);

    public bool MoveReadOffset(int offset) => SetReadOffset(_readOffset + offset);

    public void SetWriteOffsetEnd() => _writeOffset = _length;

    public void MoveReadOffsetEnd() => _readOffset = _length;

    public void WriteData(ReadOnlySpan<byte> pData) => pData.CopyTo(Append(pData.Length));

    public void WriteData(byte[] pData, int length) => WriteData(pData.AsSpan(0, length));

    public void WriteData(byte[] pData, int offset, int length) => WriteData(pData.AsSpan(offset, length));

    public void Write(sbyte v) => Write(unchecked((byte)v));

    public void Write(byte v) => Append(1)[0] = v;

    public void Write(short v) => BinaryPrimitives.WriteInt16LittleEndian(Append(2), v);

    public void Write(ushort v) => BinaryPrimitives.WriteUInt16LittleEndian(Append(2), v);

    public void Write(int v) => BinaryPrimitives.WriteInt32LittleEndian(Append(4), v);

    public void Write(uint v) => BinaryPrimitives.WriteUInt32LittleEndian(Append(4), v);

    public void Write(long v) => BinaryPrimitives.WriteInt64LittleEndian(Append(8), v);

    public void Write(ulong v) => BinaryPrimitives.WriteUInt64LittleEndian(Append(8), v);

    public void Write(float v) => BinaryPrimitives.WriteSingleLittleEndian(Append(4), v);

    public void Write(double v) => BinaryPrimitives.WriteDoubleLittleEndian(Append(8), v);

    /// <summary>Writes a flag as one byte, 1 or 0.</summary>
    public void Write(bool v) => Write(v ? (byte)1 : (byte)0);

    /// <summary>Writes a count of UTF-16 units that includes the terminator, the text and the terminator.</summary>
    public void Write(string v)
    {
        Write(v.Length + 1);
        Encoding.Unicode.GetBytes(v, Append(v.Length * sizeof(char)));
        Write((ushort)0);
    }

    public sbyte ReadInt8() => unchecked((sbyte)ReadUInt8());

    public byte ReadUInt8() => TryTake(1, out var bytes) ? bytes[0] : (byte)0;

    public short ReadInt16() => unchecked((short)ReadUInt16());

    public ushort ReadUInt16() =>
        TryTake(2, out var bytes) ? BinaryPrimitives.ReadUInt16LittleEndian(bytes) : (ushort)0;

    public int ReadInt32() => unchecked((int)ReadUInt32());

    public uint ReadUInt32() => TryTake(4, out var bytes) ? BinaryPrimitives.ReadUInt32LittleEndian(bytes) : 0;

    public long ReadInt64() => unchecked((long)ReadUInt64());

    public ulong ReadUInt64() => TryTake(8, out var bytes) ? BinaryPrimitives.ReadUInt64LittleEndian(bytes) : 0;

    public float ReadFloat() => BitConverter.UInt32BitsToSingle(ReadUInt32());

    public double ReadDouble() => BitConverter.UInt64BitsToDouble(ReadUInt64());

    /// <summary>Reads a text. A count that the data cannot hold gives "" and stays consumed.</summary>
    public string ReadString()
    {
        var units = ReadInt32();
        if (units <= 0 || !TryTake((long)units * sizeof(char), out var bytes))
            return "";
        return Encoding.Unicode.GetString(bytes[..^sizeof(char)]);
    }

    /// <summary>Reads a list's one-byte count; see <see cref="LimitCount"/>.</summary>
    public int ReadCount8(int minEntrySize = 1) => LimitCount(ReadUInt8(), minEntrySize);

    /// <summary>Reads a list's four-byte count; see <see cref="LimitCount"/>.</summary>
    public int ReadCount32(int minEntrySize = 1) => LimitCount(ReadInt32(), minEntrySize);

    /// <summary>
    /// Cuts a list's count down to the entries that the unread bytes can hold, so that a forged
    /// count can neither stall a parser nor make it allocate. A negative count gives 0.
    /// </summary>
    public int LimitCount(long count, int minEntrySize = 1)
    {
        var fitting = Remaining / minEntrySize;
        HasOverrun |= count > fitting;
        return (int)Math.Clamp(count, 0, fitting);
    }

    /// <summary>Peeks at four bytes without moving a cursor; bytes past the end count as zero.</summary>
    public uint ReadUInt32ByPos(int pos)
    {
        if (pos < 0 || pos > _length)
            return 0;
        Span<byte> padded = stackalloc byte[sizeof(uint)];
        Bytes.Slice(pos, Math.Min(padded.Length, _length - pos)).CopyTo(padded);
        return BinaryPrimitives.ReadUInt32LittleEndian(padded);
    }

    /// <summary>The bytes at a fixed position, for writing; the data grows to include them.</summary>
    protected Span<byte> At(int pos, int size)
    {
        var end = pos + size;
        if (end > _data.Length)
            Array.Resize(ref _data, Math.Max(end, _data.Length * 2));
        _length = Math.Max(_length, end);
        return _data.AsSpan(pos, size);
    }

    private Span<byte> Append(int size)
    {
        var bytes = At(_writeOffset, size);
        _writeOffset += size;
        return bytes;
    }

    private bool TryTake(long size, out ReadOnlySpan<byte> bytes)
    {
        bytes = default;
        HasOverrun |= size > Remaining;
        if (size > Remaining)
            return false;
        bytes = _data.AsSpan(_readOffset, (int)size);
        _readOffset += bytes.Length;
        return true;
    }

    private bool TryMove(ref int cursor, int offset)
    {
        if (offset < 0 || offset > _length)
            return false;
        cursor = offset;
        return true;
    }
}
