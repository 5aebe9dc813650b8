/*
 * Maps a request path to a content type and a text, or to null for an unknown path. Two of the
 * texts are constants, while the server list is built for each call from the game address that the
 * caller passes in. WebServer turns the result into an HTTP response.
 */
using System.Net;

namespace Korvun.LocalServer.Web;

/// <summary>The login screen's notice, the privacy page and the server list.</summary>
internal static class WebPages
{
    private const string Notice = """
        主公，欢迎来到雾阵三国！

        黄巾四起，迷雾蔽野。拨开一道道雾墙，击破守将，寻得出口，方能步步向前。

        初来乍到，请填写账号与密码后点击“注册”；日后凭同一账号登录，即可接续霸业。

        每日签到与任务皆有厚赏，次数于零点重置。愿主公旗开得胜！
        """;

    /// <summary>
    /// The text makes statements about the whole server, so storing or passing on anything more
    /// would make it untrue.
    /// </summary>
    private const string Privacy = """
        <!doctype html>
        <html lang="zh-CN">
          <head>
            <meta charset="utf-8" />
            <meta name="viewport" content="width=device-width" />
            <title>雾阵三国 隐私协议</title>
          </head>
          <body style="max-width: 36em; margin: 2em auto; padding: 0 1em; line-height: 1.8">
            <h1>雾阵三国 隐私协议</h1>
            <h2>我们保存什么</h2>
            <p>服务器只保存您的账号名、加盐散列后的密码，以及游戏进度（含好友与邮件）。这些内容存放在运行服务器的电脑上。</p>
            <h2>我们不保存什么</h2>
            <p>登录时客户端会发送设备名称、系统、型号、设备标识与内存、显卡信息，本服务器读取后即丢弃。我们不向第三方提供任何数据，也不收取任何费用。</p>
            <h2>其他玩家能看到什么</h2>
            <p>同一服务器上的玩家可以看到您的主公名、等级、阵容、排名与聊天发言。</p>
            <h2>请注意</h2>
            <p>游戏的网络连接没有加密，请勿使用您在别处使用的密码。删除服务器的存档文件夹，即可清除全部数据。</p>
          </body>
        </html>
        """;

    /// <summary>
    /// Paths match exactly, case included, so the caller must cut off any query string first.
    /// </summary>
    public static (string Type, string Text)? Find(string path, IPEndPoint game) =>
        path switch
        {
            "/korvun.txt" => ("text/plain", Notice),
            "/korvun.html" => ("text/html", Privacy),
            "/korvun/server.xml" => ("application/xml", ServerList(game)),
            _ => null,
        };

    /// <summary>
    /// The closing quotes set the margin that is stripped, so the XML declaration starts at the
    /// very first character, as XML demands. Both entries lead to the same game address.
    /// </summary>
    private static string ServerList(IPEndPoint game) =>
        $"""
            <?xml version="1.0" encoding="utf-8"?>
            <Root>
              <Recommend Name="S2大陆服" />
              {Server(2, "S2大陆服", game)}
              {Server(1, "S1海外服", game)}
            </Root>
            """;

    /// <summary>
    /// The later lines are indented two spaces deeper than the first, because ServerList's own two
    /// spaces reach only the first line.
    /// </summary>
    private static string Server(int id, string name, IPEndPoint game) =>
        $"""
            <Server ID="{id}" Name="{name}" IsNew="False" IsHot="True">
                <Address IP="{game.Address}" Port="{game.Port}" />
                <RunState IsStop="False" Msg="" />
                <Version Ver="" TipMsg="" />
              </Server>
            """;
}
