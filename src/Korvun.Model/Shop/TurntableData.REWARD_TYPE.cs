namespace Korvun.Model;

public sealed partial class TurntableData
{
    /// <summary>What a prize is: gold, gems, immortal stones or tokens.</summary>
    public enum REWARD_TYPE
    {
        黄金,
        宝石,
        仙石,
        令牌,
    }
}
