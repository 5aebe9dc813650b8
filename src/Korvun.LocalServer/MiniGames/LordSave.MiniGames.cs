namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>The privilege of the game that the lord has begun at the fair and not yet been paid for.</summary>
    public VipContext.INFO_TYPE? OpenMiniGame { get; set; }
}
