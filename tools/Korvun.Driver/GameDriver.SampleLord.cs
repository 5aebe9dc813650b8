using Korvun.LocalServer;

namespace Korvun.Driver;

public sealed partial class GameDriver
{
    /// <summary>Logs in as a new lord of level 30 who has generals, gear, souls and money.</summary>
    public void EnterLobbyMidGame()
    {
        Server.CreateLord(DefaultAccount, DefaultPassword, DefaultLord, SampleLord.MakeMidGame);
        memory[$"account {DefaultAccount}"] = DefaultLord;
        EnterLobby();
    }
}
