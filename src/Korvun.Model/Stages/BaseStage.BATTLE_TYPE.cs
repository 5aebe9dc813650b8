namespace Korvun.Model;

public sealed partial class BaseStage
{
    /// <summary>The kind of battle, which decides its limits and the message that reports it.</summary>
    public enum BATTLE_TYPE
    {
        UNKOWN,
        PVE,
        PVP,
        排行榜, // the endless tower
        智勇夺金, // the gold challenge
        新手教程, // a tutorial stage
        征募卫兵, // the guard-recruiting challenge
        测试布防, // a trial of the lord's own defence
        Boss,
    }
}
