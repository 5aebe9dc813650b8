/*
 * Stops the game at points along its start, from the first screen to the login, the opening and
 * the naming of the lord. Launch begins at the very start, while ReachLogin skips ahead to the
 * login scene; Rescue and Story go on from Opening. Panels that lie over every scene are called up
 * directly through their static methods, without the mishap that would normally raise them.
 */
using Korvun.Client.Look;
using Korvun.Client.Shell;
using Korvun.Net;

namespace Korvun.Gallery.Pages;

/// <summary>The road from launch to the lobby, and the panels that are kept over every scene.</summary>
internal static class ShellPages
{
    [Page("shell-launch")]
    public static void Launch(GameDriver game)
    {
        game.Launch();
        game.Wait(1);
    }

    [Page("shell-consent")]
    public static void Consent(GameDriver game)
    {
        game.Launch();
        game.Tap("拒绝");
    }

    [Page("shell-notice")]
    public static void Notice(GameDriver game)
    {
        game.Launch();
        game.Tap("同意");
        // Consent leads to another scene, so the notice can only be awaited once the login scene
        // is there.
        game.UntilScene(SceneNames.Login);
        game.AwaitNotice();
        game.Wait(0.5f);
    }

    [Page("shell-login")]
    public static void LoginForm(GameDriver game)
    {
        game.ReachLogin();
        game.Type("Account", "liulang2026");
        game.Type("Password", GameDriver.DefaultPassword);
        game.Wait(2);
    }

    [Page("shell-servers")]
    public static void Servers(GameDriver game)
    {
        game.ReachLogin();
        game.Tap("换区");
        game.Wait(0.5f);
    }

    [Page("shell-opening")]
    public static void Opening(GameDriver game)
    {
        game.ReachLogin();
        BtnJoinGM.JoinGame();
        game.Wait(2);
    }

    /// <summary>
    /// One tap on Captive starts a sequence that runs on by itself; the seconds choose the rescue,
    /// the thanks or the naming.
    /// </summary>
    [Page("shell-rescue", 0.3f), Page("shell-thanks", 2.5f), Page("shell-naming", 20f)]
    public static void Rescue(GameDriver game, float seconds)
    {
        Opening(game);
        game.Tap("Captive");
        game.Wait(seconds);
    }

    [Page("shell-story")]
    public static void Story(GameDriver game)
    {
        Opening(game);
        // If no UIStory is present the call is skipped without an error, and the page shows the
        // plain opening.
        UIStory.Instance?.ShowStory(
            ["R-张角,黄巾术士,黄巾力士:苍天已死，黄天当立！岁在甲子，天下大吉！尔等闯入雾阵，休想活着出去。"],
            0
        );
        game.Wait(0.5f);
    }

    [Page("shell-waiting", 1f), Page("shell-reconnect", 21f)]
    public static void Waiting(GameDriver game, float seconds)
    {
        game.ReachLogin();
        // Nothing ends this wait, so time alone decides the picture: the waiting sign after 1
        // second, the offer to reconnect after 21.
        UILoading.ShowLoading();
        game.Wait(seconds);
    }

    [Page("shell-loading", SceneNames.Campaign)]
    [Page("shell-loading-lobby", SceneNames.Lobby)]
    public static void Loading(GameDriver game, string scene)
    {
        game.ReachLogin();
        // The component is switched off so that its own updates cannot move the bar or close the
        // panel, and its object is switched on by hand. The progress then stays at 0.6.
        var loading = game.Find<UILoading>();
        (loading.Enabled, loading.LoadObject.Active) = (false, true);
        loading.ShowProgress(scene, 0.6f);
        game.Wait(0.5f);
    }

    [Page("shell-no-gold")]
    public static void NoGold(GameDriver game)
    {
        game.EnterLobby();
        UIShowMsgError.OnShowErrorInfo(MSG_ERROR.NOT_ENOUGH_MONEY);
        game.Wait(0.5f);
    }

    [Page("shell-register-wait")]
    public static void RegisterWait(GameDriver game)
    {
        game.ReachLogin();
        game.Type("Account", "newcomer");
        game.Type("Password", GameDriver.DefaultPassword);
        // The text comes ready-made, as from a server, so the 8 seconds are part of the message
        // and not counted here.
        UIShowMsgError.OnShowErrorInfoEx((uint)MSG_ERROR.NO_USE_TIME, "注册太频繁,请8秒后再试!");
        game.Wait(0.5f);
    }

    [Page("shell-settings")]
    public static void Settings(GameDriver game)
    {
        game.EnterLobby();
        game.Tap("设置");
        game.Wait(0.5f);
    }

    [Page("shell-trail")]
    public static void Trail(GameDriver game)
    {
        const int Frames = 48;
        var trail = new UIStripSprite
        {
            SpriteName = "kit-fill-experience",
            StripWidth = 10,
            stripUV = UIStripSprite.StripUV.Dynamic,
            FadeoutTime = 1.5f,
        };
        game.Show(Kit.Page(Backdrops.Night, new Node("Trail").With(trail)));
        // Drops whatever the strip gathered at its first place, so it starts with the curve.
        trail.Reset();
        for (var frame = 0; frame < Frames; frame++)
        {
            // A rising spiral: frame 0 is at (0, -350) and frame 47 near (-230, 400), after almost
            // four turns. A step follows each move, because the strip can only grow from positions
            // it has seen in a frame.
            trail.At(230 * MathF.Sin(frame * 0.5f), (frame * 18) - 440 + (90 * MathF.Cos(frame * 0.5f)));
            game.Step();
        }
    }
}
