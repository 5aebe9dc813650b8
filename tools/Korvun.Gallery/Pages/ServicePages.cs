/*
 * Opens the lobby's services by name and stops once the wanted panel is up. Behind does this for a
 * whole list of pages and is also the first part of Composer and Chat, which then type into the
 * panel. The other pages need a different lord or only time to pass, so they enter the lobby
 * themselves.
 */
using Korvun.LocalServer;
using Korvun.LocalServer.Rules;

namespace Korvun.Gallery.Pages;

/// <summary>Mail, friends, chat, goals, gifts, lord skills and the lobby's small services.</summary>
internal static class ServicePages
{
    /// <summary>
    /// Each word is tapped on the screen that the word before it opened, so order matters. A slash,
    /// as in Stamina/Plus, leads from a node to one below it, which tells apart buttons of the same
    /// name.
    /// </summary>
    [Page("services-mail", "邮件")]
    [Page("services-mail-reader", "邮件 犒赏三军")]
    [Page("services-mail-player", "邮件 玩家邮件 久仰大名")]
    [Page("services-mail-delete", "邮件 玩家邮件 久仰大名 删除")]
    [Page("services-sign-in", "签到")]
    [Page("services-friends", "好友")]
    [Page("services-friends-suggested", "好友 结交 推荐")]
    [Page("services-friend-corps", "好友 军团")]
    [Page("services-tasks", "任务")]
    [Page("services-achievements", "成就")]
    [Page("services-gifts-days", "礼包")]
    [Page("services-gifts-level", "礼包 冲级")]
    [Page("services-gifts-strength", "礼包 战力")]
    [Page("services-gifts-rank", "礼包 竞技")]
    [Page("services-gifts-recruits", "礼包 招魂")]
    [Page("services-gifts-code", "礼包 兑换")]
    [Page("services-lord-skills", "主公技")]
    [Page("services-lord-skill-raising", "主公技 提升 吸收")]
    [Page("services-stamina", "Stamina/Plus")]
    [Page("services-stamina-map", "出征 Stamina/Plus")]
    [Page("services-board", "公告")]
    [Page("services-board-activities", "公告 活动")]
    public static void Behind(GameDriver game, string taps)
    {
        game.EnterLobbyMidGame();
        game.TapEach(taps);

        game.Wait(1);
    }

    /// <summary>A lord whose corps has never raced holds no place on the ladder.</summary>
    [Page("services-gifts-unranked")]
    public static void Unranked(GameDriver game)
    {
        // Sets the rank while the lord is being prepared, which Behind gives no way to do; the
        // taps are otherwise those of the 竞技 page.
        game.EnterLobbyMidGame(context => context.Lord.CorpsRank = 0);
        game.TapEach("礼包 竞技");
        game.Wait(1);
    }

    [Page("services-mail-composer")]
    public static void Composer(GameDriver game)
    {
        Behind(game, "邮件 玩家邮件 久仰大名 回复");
        game.Type("Letter", "承蒙挂念！明日午时，斗将场上不见不散，输的一方请喝杜康酒。");
    }

    [Page("services-chat")]
    public static void Chat(GameDriver game)
    {
        Behind(game, "聊天");
        // The closing \r acts as the Enter key and sends the line; without it the text would stay
        // in the box.
        game.Type("ChatLine", "诸位主公，虎牢关的华雄该怎么打？\r");
        game.Wait(1);
    }

    [Page("services-gates")]
    public static void Gates(GameDriver game)
    {
        game.EnterLobby();
        // The new lord's lobby is left to itself for 14 seconds, with no tap, so what shows has
        // come by time alone.
        game.Wait(14);
    }

    [Page("services-level-up")]
    public static void LevelUp(GameDriver game)
    {
        game.EnterLobby();
        // The experience is given on the server while the client is already in the lobby, so the
        // client sees the rise happen. Given before entering, it would be just the starting level.
        game.Server.EditLord(GameDriver.DefaultLord, context => context.AddLordExp(90));
        game.UntilSeen("主公升级");
        game.Wait(1);
    }
}
