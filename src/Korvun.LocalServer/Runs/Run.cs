namespace Korvun.LocalServer.Runs;

/// <summary>A battle on the board that a lord has begun and not finished.</summary>
/// <param name="Key">Which stage of its type it is, in whatever words the feature that began it likes.</param>
/// <param name="Records">Every floor as it travels.</param>
internal sealed record Run(BaseStage.BATTLE_TYPE Type, string Key, IReadOnlyList<byte[]> Records)
{
    /// <summary>The floor that the party is on, from 1.</summary>
    public int Floor { get; set; } = 1;

    public bool IsOnLastFloor => Floor == Records.Count;

    public IEnumerable<BaseStage> Floors => Records.Select(Unpack);

    public static Run Of(IReadOnlyList<BaseStage> floors, string key) =>
        new(floors[0].battleType, key, [.. floors.Select(Pack)]);

    /// <summary>Moves the party up one floor and gives that floor.</summary>
    public BaseStage Advance() => Unpack(Records[Floor++]);

    private static byte[] Pack(BaseStage floor)
    {
        var buffer = new TqBuffer();
        BaseStage.Read(floor, buffer);
        return buffer.Bytes.ToArray();
    }

    private static BaseStage Unpack(byte[] record)
    {
        var buffer = new TqBuffer();
        buffer.WriteData(record);
        return BaseStage.Write(buffer);
    }
}
