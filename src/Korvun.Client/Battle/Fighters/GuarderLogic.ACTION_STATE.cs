namespace Korvun.Client.Battle;

public sealed partial class GuarderLogic
{
    /// <summary>What a fighter is doing.</summary>
    public enum ACTION_STATE
    {
        /// <summary>Between an action and idling.</summary>
        NONE,
        IDEL,

        /// <summary>Playing the clip of a skill, passive or not.</summary>
        PASSIVESKILL,
        HURT,
        DEAD,
        ATTACK,

        /// <summary>The strike has been dealt, and its clip is ending.</summary>
        ATTACKOVER,
        RELIVE,
    }
}
