using Korvun.LocalServer;
using Korvun.LocalServer.Core;

namespace Korvun.Driver;

public sealed partial class GameDriver
{
    /// <summary>Logs in as a new lord of level 30 who has generals, gear, souls and money.</summary>
    public void EnterLobbyMidGame() => EnterLobbyMidGame(_ => { });

    /// <summary>The same, with a change to his save before he logs in.</summary>
    internal void EnterLobbyMidGame(Action<LordContext> adjust)
    {
        Server.CreateLord(DefaultAccount, DefaultPassword, DefaultLord, SampleLord.MakeMidGame + adjust);
        EnterLobbyAgain();
    }

    /// <summary>Logs in with an account that the server knows already.</summary>
    public void EnterLobbyAgain(string account = DefaultAccount, string lord = DefaultLord)
    {
        memory[$"account {account}"] = lord;
        EnterLobby(account, lord);
    }
}
