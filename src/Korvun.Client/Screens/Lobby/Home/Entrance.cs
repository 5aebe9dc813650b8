namespace Korvun.Client.Screens.Lobby;

/// <summary>The ways out of the lobby. A member's name is its caption and the name of its node.</summary>
public enum Entrance
{
    将领, // the generals' hall
    招募, // recruiting
    兵器坊, // the weapon house
    丹房, // the stove
    魂殿, // souls
    斗将, // corps races
    矿洞, // mines
    布防, // the mansion's defence
    征战, // the hub of challenges
    地牢, // the prison
    游艺, // mini-games
    背包, // the bag
    合成, // synthesis
    出征, // the campaign
    讨伐, // raids
    主公技, // lord skills
    邮件, // mail
    签到, // sign-in
    任务, // tasks
    成就, // achievements
    好友, // friends
    聊天, // chat
    设置, // settings
    商城, // the store
    礼包, // gifts
    福利, // rewarded advertisements
    摇钱树, // the money tree
    公告, // announcements
    防沉迷, // anti-addiction, which only one login channel shows
    VIP,
}
