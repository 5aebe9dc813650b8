using System.Collections.Concurrent;
using Korvun.LocalServer.Data;
using Korvun.LocalServer.Storage;
using Korvun.LocalServer.Tests.Data;

namespace Korvun.LocalServer.Tests.Support;

/// <summary>A real server on a folder of its own. Disposing it fails the test if the server logged a problem.</summary>
internal sealed class TestServer : IDisposable
{
    public const string Password = "口令-secret";

    private readonly List<TestClient> _clients = [];

    /// <param name="loginWait">How long a login that comes too soon after wrong passwords is held.</param>
    public TestServer(TimeSpan loginWait = default)
    {
        Options = new()
        {
            DataDir = Directory.CreateTempSubdirectory("korvun-server-").FullName,
            Port = 0,
            Data = ShippedData.Instance,
            Time = Clock,
            Random = new(1),
            Log = Problems.Enqueue,
            PasswordIterations = 1,
            LoginWait = loginWait,
        };
        Server = GameServer.Start(Options);
    }

    public TestClock Clock { get; } = new();
    public ConcurrentQueue<string> Problems { get; } = [];
    public ServerOptions Options { get; }
    public GameServer Server { get; private set; }
    public GameData Data => Server.Realm.Data;

    public TestClient Connect()
    {
        _clients.Add(new(Server.EndPoint));
        return _clients[^1];
    }

    /// <summary>Makes a new lord, whose account has the same name, prepares him and logs him in.</summary>
    public TestClient Join(string name = "玄德", Action<LordContext>? prepare = null)
    {
        Server.CreateLord(name, Password, name, prepare);
        return LogIn(name);
    }

    /// <summary>As <see cref="Join"/>, with a lord who is well into the game before <paramref name="adjust"/>.</summary>
    public TestClient JoinMidGame(string name = "玄德", Action<LordContext>? adjust = null) =>
        Join(name, SampleLord.MakeMidGame + adjust);

    public TestClient LogIn(string account)
    {
        var client = Connect();
        Assert.Equal(0u, client.SendLogin(account, Password).GetPacketResult());
        client.TakePushes();
        return client;
    }

    public LordSave Lord(string name = "玄德") => Server.ReadLord(name);

    public void Edit(Action<LordContext> edit, string name = "玄德") => Server.EditLord(name, edit);

    /// <summary>Every save as text, to show that nothing has changed.</summary>
    public List<string?> Saves()
    {
        var store = Server.Realm.Store;
        List<string?> saves = [];
        Server.Realm.Run(_ =>
            saves.AddRange(
                Enum.GetValues<SaveKind>().SelectMany(kind => store.Names(kind).Select(name => store.Read(kind, name)))
            )
        );
        return saves;
    }

    public void Restart()
    {
        Server.Dispose();
        Server = GameServer.Start(Options);
    }

    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        Server.Dispose();
        Directory.Delete(Options.DataDir, recursive: true);
        Assert.True(Problems.IsEmpty, string.Join('\n', Problems));
    }
}
