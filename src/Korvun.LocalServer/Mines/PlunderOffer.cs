namespace Korvun.LocalServer.Mines;

/// <summary>The victim that a search found, and what the lord has done to him since.</summary>
internal sealed record PlunderOffer(string Victim, DateTime FoundAt)
{
    private const int Minutes = 10;

    // The client sends an attack only when the player has left the formation editor.
    private const int GraceMinutes = 5;

    /// <summary>The generals who have had their one attack on this victim.</summary>
    public List<string> Engaged { get; } = [];

    public List<byte> PlunderedSlots { get; } = [];

    /// <summary>The guarded mine whose race is being fought.</summary>
    public byte? ContestedSlot { get; set; }

    public bool IsShownAt(DateTime now) => now < FoundAt.AddMinutes(Minutes);

    public bool TakesAttacksAt(DateTime now) => now < FoundAt.AddMinutes(Minutes + GraceMinutes);
}
