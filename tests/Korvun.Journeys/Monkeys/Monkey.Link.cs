using System.Globalization;
using System.Text.RegularExpressions;
using Korvun.Client.Shell;
using Korvun.Journeys.Heroes;
using Korvun.LocalServer;
using Korvun.Net;

namespace Korvun.Journeys.Monkeys;

// Logging in and out, and losing the server.
internal sealed partial class Monkey
{
    private const int ActionsPerCut = 150;
    private const int ActionsPerStop = 1500;
    private const int RequestsPerLostAnswer = 25;
    private const int LostAnswersPerKill = 3;
    private const int MostFramesOfOutage = 900;
    private const int MostLoginTries = 5;

    // Past the new login, so that a step of stamina that comes back meanwhile counts on both sides.
    private static readonly TimeSpan StaminaReckoning = TimeSpan.FromMinutes(10);

    private int? framesOfOutage;
    private bool isFragile;
    private int actionsSinceLogin;
    private (string Name, string Password)? account;

    /// <summary>How long it plays with the login screen, where it may well end up as another lord.</summary>
    public int ActionsAtLogin { get; set; }

    /// <summary>Whether the link is cut and the server stopped at random moments.</summary>
    public bool HasBadLuck { get; init; }

    /// <summary>How often the link was cut, the server still running.</summary>
    public int Cuts { get; private set; }

    /// <summary>How often the server was stopped, and of those how often with a request on its way.</summary>
    public (int All, int InARequest) Stops { get; private set; }

    private static NetworkDispatcher Link => NetworkDispatcher.Instance;

    /// <summary>Logs in as a new lord who has every screen open and money to spend.</summary>
    public void BecomeMidGameLord()
    {
        var name = $"猴{Frames}";
        game.Server.CreateLord(name, GameDriver.DefaultPassword, name, SampleLord.MakeMidGame);
        account = (name, GameDriver.DefaultPassword);
        LogIn();
        CloseDialogsOver("设置");
    }

    private void CheckHoldings()
    {
        game.Settle();
        var (lord, reckoning) = (Mansion.Lord, WallClock.Now + StaminaReckoning);
        var held = Holdings.Describe(lord, reckoning);

        // A rival's raid between two logins would rightly cost the lord something.
        game.Server.EditLord(lord.name, context => context.Lord.NextRivalRaid = DateTime.MaxValue);
        LogIn();

        Assert.NotSame(lord, Mansion.Lord);
        Assert.True(WallClock.Now < reckoning, "The login took longer than the stamina is reckoned ahead.");
        var (before, after) = (held.Split('\n'), Holdings.Describe(Mansion.Lord, reckoning).Split('\n'));
        Assert.Equal(string.Join('\n', after.Except(before)), string.Join('\n', before.Except(after)));
    }

    private void TendLogin()
    {
        if (UIServerList.IsSignedIn)
            account = (UIServerList.userName, UIServerList.password);
        if (game.HasQuit || (Scenes.Current == SceneNames.Login && ++actionsSinceLogin > ActionsAtLogin))
            LogIn();
    }

    /// <summary>Logs in to the last account that had a lord, or registers one.</summary>
    private void LogIn()
    {
        // After a quit, this stands for the next launch, which starts without a link.
        if (game.HasQuit)
            Link.LeaveGameServer();
        (actionsSinceLogin, game.HasQuit) = (0, false);
        EndOutage();
        game.Settle();
        Preferences.HasConsent = true;
        UILoading.LoadScene(SceneNames.Login);
        game.UntilScene(SceneNames.Login);
        game.AwaitNotice();
        CloseDialogsOver("Account");

        var (name, password) = account ?? ($"monkey{Frames}", GameDriver.DefaultPassword);
        var (button, wanted) = account is null ? ("注册", SceneNames.Opening) : ("登录", SceneNames.Lobby);
        game.SubmitAccount(button, name, password);

        // Taps on 登录 with whatever was typed count as wrong passwords, after which the server makes the account's
        // next try wait its turn, the longer the more there were; with the link failing meanwhile that takes longer
        // than a plain login. Told to wait longer than the server holds a try, a patient player waits and tries again.
        for (var tries = 1; ; tries++)
        {
            var rest = 0;
            game.Until(() => Scenes.Current == wanted || (rest = SecondsToWait()) > 0, seconds: 45);
            if (rest == 0)
                break;
            Assert.InRange(tries, 1, MostLoginTries);
            game.Wait(rest + 1);
            game.Until(() => SecondsToWait() == 0);
            game.Tap(button);
        }
        game.UntilScene(wanted);
    }

    /// <summary>How long the last refusal on screen asks the player to wait before trying again; zero without one.</summary>
    private int SecondsToWait() =>
        game.Texts().Select(text => ToldToWait().Match(text)).FirstOrDefault(match => match.Success) is { } told
            ? int.Parse(told.Groups[1].Value, CultureInfo.InvariantCulture)
            : 0;

    [GeneratedRegex(@"太频繁,请(\d+)秒后再试")]
    private static partial Regex ToldToWait();

    private void CloseDialogsOver(string control) =>
        game.Until(
            () =>
            {
                if (!game.CanTap(control))
                    game.PressBack();
                return game.CanTap(control);
            },
            what: $"a clear way to {control}"
        );

    private void MaybeBreakLink()
    {
        if (!HasBadLuck || !Link.IsConnectGameServer())
            return;

        isFragile = random.Next(RequestsPerLostAnswer) == 0;
        if (random.Next(ActionsPerCut) == 0)
            CutLink();
        else if (random.Next(ActionsPerStop) == 0)
        {
            CutLink();
            StopServer();
        }
    }

    private void TendLink()
    {
        if (framesOfOutage is not null && --framesOfOutage < 0)
            EndOutage();
        if (!isFragile || !Link.IsConnectGameServer() || !Link.IsAwaitingServer)
            return;

        isFragile = false;
        if (random.Next(LostAnswersPerKill) > 0)
            CutLink();
        else
        {
            // The request may not have arrived, may be half done or may be stored: the client cannot tell which.
            StopServer();
            Stops = Stops with { InARequest = Stops.InARequest + 1 };
        }
    }

    private void CutLink()
    {
        game.CutLink();
        isFragile = false;
        Cuts++;
    }

    private void StopServer()
    {
        game.StopServer();
        framesOfOutage = random.Next(MostFramesOfOutage);
        Stops = Stops with { All = Stops.All + 1 };
    }

    private void EndOutage()
    {
        if (framesOfOutage is not null)
            game.StartServer();
        framesOfOutage = null;
    }
}
