namespace Korvun.Net;

/// <summary>The low bits of a header's flag word. The game sets none of them.</summary>
[Flags]
public enum TqNwkPacketFlag : uint
{
    NPF_HAS_ID = 1,
    NPF_HAS_ORDER = 2,
    NPF_HAS_TS = 4,
    NPF_IS_ENCRYPT = 8,
}
