namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>The index into the game data's stoves.</summary>
    public int StoveLevel { get; set; }

    /// <summary>The stones that the stove held at <see cref="StoveTime"/>.</summary>
    public uint StoveStones { get; set; }

    /// <summary>Null until the stove is first emptied or upgraded; it has then burnt since the lord was made.</summary>
    public DateTime? StoveTime { get; set; }
}
