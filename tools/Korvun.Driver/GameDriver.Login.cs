using Korvun.Client.Screens.Lobby;
using Korvun.Client.Shell;

namespace Korvun.Driver;

// The road from launch to the lobby.
public sealed partial class GameDriver
{
    public const string DefaultAccount = "player";
    public const string DefaultPassword = "secret123";
    public const string DefaultLord = "云中刘郎";

    /// <summary>Logs in, and closes the announcement board if it has opened by itself.</summary>
    public void EnterLobby(string account = DefaultAccount, string lord = DefaultLord)
    {
        LogIn(account, lord);
        Settle();
        if (UIAnnouncementMgr.Instance is { AnnouncementObj.Active: true } board)
        {
            Tap("Close", board.AnnouncementObj);
        }
    }

    /// <summary>
    /// Launches the game if need be and logs in. An account that this driver's folder has not seen yet is
    /// registered, and its lord named.
    /// </summary>
    public void LogIn(string account = DefaultAccount, string lord = DefaultLord)
    {
        var key = $"account {account}";
        ReachLogin();
        SubmitAccount(memory[key] is null ? "注册" : "登录", account);
        memory[key] = lord;
        if (Scenes.Current == SceneNames.Opening)
        {
            RescueCaptive();
            Type("LordName", lord);
            Tap("创建");
        }

        UntilScene(SceneNames.Lobby);
    }

    /// <summary>Launches the game if need be, agrees to the privacy policy and closes the notice.</summary>
    public void ReachLogin()
    {
        if (Scenes.Current.Length == 0)
        {
            Launch();
        }

        if (!Preferences.HasConsent)
        {
            Tap("同意");
        }

        UntilScene(SceneNames.Login);
        if (AwaitNotice())
        {
            Tap("知道了");
        }
    }

    /// <summary>Lets the login scene's notice arrive, which takes real time, and says whether it is up.</summary>
    public bool AwaitNotice()
    {
        var notice = Find<Login>();
        while (notice.IsFetching)
        {
            Thread.Sleep(5);
            Step();
        }

        return notice.Panel.Active;
    }

    /// <summary>Fills in the account form and presses one of its buttons.</summary>
    public void SubmitAccount(string button, string account = DefaultAccount, string password = DefaultPassword)
    {
        Type("Account", account);
        Type("Password", password);
        Tap(button);
    }

    /// <summary>Plays the opening scene up to the naming dialog.</summary>
    public void RescueCaptive()
    {
        Tap("Captive");
        Until(() => UIStory.Instance is { IsPlaying: true });
        SkipStory();
    }

    /// <summary>Taps through the story that is being told, if there is one.</summary>
    public void SkipStory()
    {
        while (UIStory.Instance is { IsPlaying: true })
        {
            TapAt(Vector2.Zero);
        }
    }
}
