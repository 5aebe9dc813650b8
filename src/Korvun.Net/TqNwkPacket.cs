using System.Buffers.Binary;

namespace Korvun.Net;

/// <summary>A fixed header and the body of one message. Header accessors never move a cursor.</summary>
public sealed class TqNwkPacket : TqBuffer
{
    public const int HeadSize = 28;
    public const int HeadSizeForMsg = 20;

    private const int SizePos = 0;
    private const int FlagPos = 4;
    private const int TypePos = 7;
    private const int IdPos = 8;
    private const int UserIdPos = 12;
    private const int CharacterIdPos = 16;
    private const int TokenPos = 20;
    private const int ResultPos = 24;

    /// <summary>An empty packet without a header.</summary>
    public TqNwkPacket() { }

    /// <summary>A blank header, with both cursors where the body begins.</summary>
    public TqNwkPacket(TqNwkPacketType packetType, uint id = 0)
    {
        SetPacketType((byte)packetType);
        if (GetDataPos() == 0)
            return;
        At(0, GetDataPos());
        SetPacketID(id);
        SetWriteOffsetEnd();
        RewindToBody();
    }

    /// <summary>The handle of the channel that a received packet came from.</summary>
    public int ChannelID { get; set; }

    /// <summary>The address of the peer that a received packet came from.</summary>
    public string RemoteIP { get; set; } = "";

    public TqNwkPacketType Type => (TqNwkPacketType)GetPacketType();

    private bool IsMessage => Type == TqNwkPacketType.NPT_MESSAGE;

    public static TqNwkPacket Request(uint id) => new(TqNwkPacketType.NPT_REQUEST, id);

    public static TqNwkPacket Message(uint id) => new(TqNwkPacketType.NPT_MESSAGE, id);

    /// <summary>An ack without a body that answers <paramref name="request"/>.</summary>
    public static TqNwkPacket AckTo(TqNwkPacket request, uint result = 0)
    {
        var ack = new TqNwkPacket(TqNwkPacketType.NPT_ACK);
        ack.Answer(request);
        ack.SetPacketResult(result);
        return ack;
    }

    /// <summary>A copy of one whole packet's bytes, ready for its body to be read.</summary>
    public static TqNwkPacket FromBytes(ReadOnlySpan<byte> bytes)
    {
        var packet = new TqNwkPacket();
        packet.WriteData(bytes);
        packet.RewindToBody();
        return packet;
    }

    /// <summary>Puts the read cursor at the first body field.</summary>
    public void RewindToBody() => SetReadOffset(GetDataPos());

    public int GetDataPos() =>
        Type switch
        {
            TqNwkPacketType.NPT_MESSAGE => HeadSizeForMsg,
            TqNwkPacketType.NPT_REQUEST or TqNwkPacketType.NPT_ACK => HeadSize,
            _ => 0,
        };

    public int GetRealSize() => GetAllDataSize();

    public int GetRealDataSize() => GetAllDataSize() - GetDataPos();

    public uint GetPacketRealSize() => ReadUInt32ByPos(SizePos);

    /// <summary>Stamps the packet's present length into its header.</summary>
    public void SetPacketRealSize() => Put(SizePos, (uint)GetAllDataSize());

    public uint GetPacketFlag() => ReadUInt32ByPos(FlagPos);

    public byte GetPacketType() => TypePos < Bytes.Length ? Bytes[TypePos] : (byte)0;

    public void SetPacketType(byte v) => At(TypePos, 1)[0] = v;

    public bool GetPacketEncryptFlag() => ((TqNwkPacketFlag)GetPacketFlag()).HasFlag(TqNwkPacketFlag.NPF_IS_ENCRYPT);

    public void SetPacketEncryptFlag(bool v)
    {
        const uint bit = (uint)TqNwkPacketFlag.NPF_IS_ENCRYPT;
        Put(FlagPos, v ? GetPacketFlag() | bit : GetPacketFlag() & ~bit);
    }

    public uint GetPacketID() => ReadUInt32ByPos(IdPos);

    public void SetPacketID(uint v) => Put(IdPos, v);

    public int GetPacketUserID() => (int)ReadUInt32ByPos(UserIdPos);

    public void SetPacketUserID(int v) => Put(UserIdPos, (uint)v);

    public int GetPacketCharacterID() => (int)ReadUInt32ByPos(CharacterIdPos);

    public void SetPacketCharacterID(int v) => Put(CharacterIdPos, (uint)v);

    // A message has no token and no result: those bytes already belong to its body.
    public int GetPacketToken() => IsMessage ? -1 : (int)ReadUInt32ByPos(TokenPos);

    public void SetPacketToken(int v)
    {
        if (!IsMessage)
            Put(TokenPos, (uint)v);
    }

    public uint GetPacketResult() => IsMessage ? 0 : ReadUInt32ByPos(ResultPos);

    public void SetPacketResult(uint v)
    {
        if (!IsMessage)
            Put(ResultPos, v);
    }

    /// <summary>Repeats the header fields by which the asker matches an ack to its request.</summary>
    internal void Answer(TqNwkPacket request)
    {
        SetPacketID(request.GetPacketID());
        SetPacketToken(request.GetPacketToken());
        SetPacketUserID(request.GetPacketUserID());
        SetPacketCharacterID(request.GetPacketCharacterID());
    }

    private void Put(int pos, uint value) => BinaryPrimitives.WriteUInt32LittleEndian(At(pos, sizeof(uint)), value);
}
