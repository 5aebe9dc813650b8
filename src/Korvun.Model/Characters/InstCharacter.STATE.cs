namespace Korvun.Model;

public partial class InstCharacter
{
    /// <summary>What a character is busy with; PREPARE means it stands in a formation.</summary>
    public enum STATE
    {
        FREE,
        GUARDERING,
        LVUP,
        CURE,
        PILL,
        PREPARE,
        CAPTURED,
    }
}
