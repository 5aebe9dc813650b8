namespace Korvun.LocalServer.Corps;

/// <summary>A general and his seat on the corps' grid.</summary>
internal sealed record CorpsMember(byte Seat, string General);
