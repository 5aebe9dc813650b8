namespace Korvun.Model;

public sealed partial class BaseStage
{
    /// <summary>What a board entry is.</summary>
    public enum NPC_TYPE
    {
        将领, // general
        妹子, // girl
        护卫, // guard
        怪物, // monster
        机关, // trap
        装备, // equipment
        道具, // usable item
        宝物, // treasure
        钥匙, // key
        血值, // health
        金币, // gold coin
        大金币, // big gold coin
        令牌, // token
        入口, // entrance
        出口, // exit
        轮盘, // roulette
        暴击姿态, // critical stance
        格挡姿态, // block stance
        障碍, // obstacle
        魂魄, // soul
        宝珠, // orb
        万能宝珠, // universal orb
        重置宝珠, // reset orb
        同色宝珠, // same-colour orb
        将魂, // a general's soul
        礼物, // gift
        护符, // amulet
        饰品, // ornament
        靴子, // boots
        宝箱, // chest
        碎片, // fragment
        坟墓, // tomb
        设施, // facility
        坐骑, // mount
        未知, // no particular kind
    }
}
