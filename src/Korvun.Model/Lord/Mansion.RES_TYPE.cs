namespace Korvun.Model;

public partial class Mansion
{
    /// <summary>The resources: gold, gems, immortal stones, tokens.</summary>
    public enum RES_TYPE
    {
        黄金,
        宝石,
        仙石,
        令牌,
        MAX,
    }
}
