using System.Diagnostics;
using System.Net;
using System.Xml.Linq;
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

        using var child = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(ChildServer).Assembly.Location, _server.Options.DataDir])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        using var client = new TestClient(IPEndPoint.Parse((await child.StandardOutput.ReadLineAsync())!));
        client.SendLogin("玄德", TestServer.Password);
        var acknowledged = 0L;
        Assert.ThrowsAny<IOException>(void () =>
        {
            while (true)
            {
                client.Ask(ChildServer.TradeGoldForStone);
                if (++acknowledged == 100)
                    ThreadPool.QueueUserWorkItem(_ => child.Kill());
            }
        });
        await child.WaitForExitAsync();

        _server.Restart();
        var wallet = _server.Lord().Wallet;
        Assert.InRange(wallet.Of(Currency.Stones), Math.Max(100, acknowledged), acknowledged + 1);
        Assert.Equal(Fortune, wallet.Of(Currency.Gold) + wallet.Of(Currency.Stones));
    }

    [Fact]
    public void APortOrFolderInUseIsNamedButAStoppedServersPortIsFree()
    {
        var port = _server.Server.EndPoint.Port;
        var elsewhere = _server.Options with { DataDir = Path.Combine(_server.Options.DataDir, "other"), Port = port };
        Assert.Contains("in use", Assert.Throws<ServerStartException>(() => GameServer.Start(_server.Options)).Message);
        Assert.Contains($":{port}", Assert.Throws<ServerStartException>(() => GameServer.Start(elsewhere)).Message);

        _server.Join();
        _server.Server.Dispose();
        GameServer.Start(elsewhere).Dispose();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("PRAGMA user_version = 99")]
    [InlineData("UPDATE saves SET json = '{\"Name\":' WHERE kind = 'Lord'")]
    public void DamagedSavesAreReportedAndLeftUntouched(string? damage)
    {
        _server.Server.Dispose();
        if (damage is null)
            File.WriteAllText(SaveFile, new string('?', 5000));
        else
        {
            using var database = new SqliteConnection($"Data Source={SaveFile};Pooling=False");
            database.Open();
            new SqliteCommand(damage, database).ExecuteNonQuery();
        }
        var before = File.ReadAllBytes(SaveFile);

        Assert.Contains(SaveFile, Assert.Throws<ServerStartException>(_server.Restart).Message);
        Assert.Equal(before, File.ReadAllBytes(SaveFile));
    }

    [Fact]
    public async Task TheWebPagesAreServedAndTheListLeadsToTheGame()
    {
        using var web = new HttpClient(new HttpClientHandler { UseProxy = false })
        {
            BaseAddress = _server.Server.WebAddress,
        };
        Assert.Contains("雾阵三国", await web.GetStringAsync("korvun.txt"));
        Assert.Contains("隐私协议", await web.GetStringAsync("korvun.html"));
        Assert.Equal(HttpStatusCode.NotFound, (await web.GetAsync("saves.db")).StatusCode);

        var address = XDocument.Parse(await web.GetStringAsync("korvun/server.xml")).Descendants("Address").First();
        Assert.Equal(
            _server.Server.EndPoint.ToString(),
            $"{address.Attribute("IP")?.Value}:{address.Attribute("Port")?.Value}"
        );
    }

    public void Dispose() => _server.Dispose();
}
