namespace Korvun.Model;

public partial class BaseEquip
{
    /// <summary>How a passive skill's effects run: not at all, in sequence, together.</summary>
    public enum PASSIVESKILL_TYPE
    {
        无,
        顺序,
        同时,
    }
}
