namespace Korvun.Model;

public sealed partial class StatisticsData
{
    /// <summary>The counters, which are also the kinds of a task's goal.</summary>
    public enum INFO_TYPE
    {
        招募, // recruits
        主公等级, // lord level
        普通据点, // a given normal level
        精英据点, // a given elite level
        普通胜利, // normal wins
        精英胜利, // elite wins
        夺金, // gold runs
        通天塔, // tower
        斗将, // corps races
        掠夺, // plunders
        娱乐, // mini-games
        收集武将, // generals collected
        武将进化, // evolutions
        武将进化到5,
        武将进化到10,
        武将进化到15,
        武将升绿, // generals raised to green
        武将升蓝, // generals raised to blue
        技能升级, // skill levels
        武器升级, // weapon levels
        MAX,
    }
}
