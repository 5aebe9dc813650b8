namespace Korvun.Model;

public sealed partial class BaseStage
{
    /// <summary>What a tower floor limits: seconds or turns, of this floor or (总) of the whole battle.</summary>
    public enum WIN_CONDITION
    {
        时间,
        总时间,
        回合,
        总回合,
        MAX,
    }
}
