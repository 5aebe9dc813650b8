namespace Korvun.LocalServer.Corps;

/// <summary>A general and his seat on the corps' grid, whose first row is the front.</summary>
internal sealed record CorpsMember(byte Seat, string General)
{
    private const int Columns = 5;
    private const int Rows = 3;

    /// <summary>Only the three middle columns have seats.</summary>
    public static bool IsSeat(byte seat) => seat < Rows * Columns && seat % Columns is > 0 and < Columns - 1;

    /// <summary>The member as an opponent sees him: on the upper grid, where the last row is the front.</summary>
    public CorpsMember Facing() =>
        this with
        {
            Seat = (byte)(((Rows - 1 - (Seat / Columns)) * Columns) + (Seat % Columns)),
        };
}
