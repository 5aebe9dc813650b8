namespace Korvun.Model;

public sealed partial class VipContext
{
    /// <summary>The privileges: the repeated actions that a grade limits and prices.</summary>
    public enum INFO_TYPE
    {
        副本次数, // stage runs
        大转盘, // prize wheel
        征服卫兵, // guard run
        招募刷新1, // first recruit tier
        智勇夺金, // gold run
        每日令牌, // daily tokens
        每日宝石, // daily gems
        采宝石, // gem game
        随机布防, // random defence
        冲关排行, // tower
        斗将, // corps race
        招募刷新2, // second recruit tier
        招募刷新3, // third recruit tier
        打屁股, // tap game
        兑换黄金, // gold exchange
        购买体力, // stamina purchase
        扫荡次数, // sweeps
        点券商店刷新, // point-shop refresh
        精英次数重置, // elite reset
        掠夺搜索, // plunder search
        掠夺次数, // plunders
        宝藏搜索, // mine search
        未知, // none; it has no slot
    }
}
