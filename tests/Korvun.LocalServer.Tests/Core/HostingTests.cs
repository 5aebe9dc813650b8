/*
 * Tests a server's start, stop and sudden death against real files, ports and processes. The crash
 * test hands its data folder to ChildServer in a second process, kills that in mid-traffic and
 * reopens the folder here. The other tests start servers that must fail, and check that the
 * message names the cause. A server has to be disposed before its folder or port is used by
 * another.
 */
using System.Diagnostics;
using System.Net;
using Korvun.LocalServer.Storage;
using Microsoft.Data.Sqlite;

namespace Korvun.LocalServer.Tests.Core;

public sealed class HostingTests : IDisposable
{
    private readonly TestServer _server = new();

    private string SaveFile => Path.Combine(_server.Options.DataDir, SaveStore.FileName);

    [Fact]
    public async Task KillingTheServerLosesNothingAcknowledgedAndHalvesNothing()
    {
        const long Fortune = 1_000_000;
        _server.Join(prepare: context =>
            (context.Lord.Wallet[Currency.Gold], context.Lord.Wallet[Currency.Stones]) = (Fortune, 0)
        );
        _server.Server.Dispose();

        // Runs this test assembly as a program, which enters ChildServer.Main. Its input is
        // redirected because the child lives until that input ends.
        using var child = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(ChildServer).Assembly.Location, _server.Options.DataDir])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        // The child prints its address only once its server has started, so this line also waits
        // for it.
        using var client = new TestClient(IPEndPoint.Parse((await child.StandardOutput.ReadLineAsync())!));
        client.SendLogin("玄德", TestServer.Password);
        var acknowledged = 0L;
        // The explicit void selects the Action overload; a body that never reaches its end would
        // also fit a delegate returning a value.
        Assert.ThrowsAny<IOException>(void () =>
        {
            while (true)
            {
                client.Ask(ChildServer.TradeGoldForStone);
                // The kill runs on another thread while the trades go on, so it can strike in the
                // middle of one.
                if (++acknowledged == 100)
                    ThreadPool.QueueUserWorkItem(_ => child.Kill());
            }
        });
        await child.WaitForExitAsync();

        _server.Restart();
        var wallet = _server.Lord().Wallet;
        // The last trade may have been saved without its reply arriving, hence the one extra. The
        // floor of 100 fails a run in which the child died before it was killed.
        Assert.InRange(wallet.Of(Currency.Stones), Math.Max(100, acknowledged), acknowledged + 1);
        // Each trade turns one gold into one stone, so a half-saved trade would change the sum.
        Assert.Equal(Fortune, wallet.Of(Currency.Gold) + wallet.Of(Currency.Stones));
    }

    [Fact]
    public void APortOrFolderInUseIsNamedButAStoppedServersPortIsFree()
    {
        var port = _server.Server.EndPoint.Port;
        var elsewhere = _server.Options with { DataDir = Path.Combine(_server.Options.DataDir, "other"), Port = port };
        // Nothing that can be deleted under a running server holds its lock.
        File.Delete(Path.Combine(_server.Options.DataDir, "server.lock"));
        Assert.Contains("in use", Assert.Throws<ServerStartException>(() => GameServer.Start(_server.Options)).Message);
        Assert.Contains($":{port}", Assert.Throws<ServerStartException>(() => GameServer.Start(elsewhere)).Message);

        // A client is connected when the server stops, so the port must come free even after it
        // has been used.
        _server.Join();
        _server.Server.Dispose();
        GameServer.Start(elsewhere).Dispose();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("PRAGMA user_version = 99")]
    [InlineData("UPDATE saves SET json = '{\"Name\":' WHERE kind = 'Lord'")]
    [InlineData("ALTER TABLE saves RENAME TO old")]
    [InlineData("ALTER TABLE saves DROP COLUMN json")]
    [InlineData("DROP TABLE saves")]
    [InlineData("CREATE TABLE other (x); DROP TABLE saves")]
    [InlineData("DROP TABLE saves; PRAGMA user_version = 0")]
    public void DamagedSavesAreReportedAndLeftUntouched(string? damage)
    {
        _server.Server.Dispose();
        if (damage is null)
            File.WriteAllText(SaveFile, new string('?', 5000));
        else
        {
            // Without pooling the file is closed on disposal, before its bytes are read below.
            using var database = new SqliteConnection($"Data Source={SaveFile};Pooling=False");
            database.Open();
            new SqliteCommand(damage, database).ExecuteNonQuery();
        }
        // Taken after the damage, so the comparison shows what the failed start itself did to the
        // file.
        var before = File.ReadAllBytes(SaveFile);

        Assert.Contains(SaveFile, Assert.Throws<ServerStartException>(_server.Restart).Message);
        Assert.Equal(before, File.ReadAllBytes(SaveFile));
    }

    public void Dispose() => _server.Dispose();
}
