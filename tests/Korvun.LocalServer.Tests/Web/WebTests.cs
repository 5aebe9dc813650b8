/*
 * Fetches pages from the server's web address and checks that the server list names the address on
 * which the game itself listens.
 */
using System.Net;
using System.Xml.Linq;

namespace Korvun.LocalServer.Tests.Web;

public sealed class WebTests : IDisposable
{
    private readonly TestServer _server = new();

    [Fact]
    public async Task TheWebPagesAreServedAndTheListLeadsToTheGame()
    {
        // A proxy configured on the machine would otherwise be asked for these local pages.
        using var web = new HttpClient(new HttpClientHandler { UseProxy = false })
        {
            BaseAddress = _server.Server.WebAddress,
        };
        Assert.Contains("雾阵三国", await web.GetStringAsync("korvun.txt"));
        Assert.Contains("隐私协议", await web.GetStringAsync("korvun.html"));
        Assert.Equal(HttpStatusCode.NotFound, (await web.GetAsync("saves.db")).StatusCode);

        // The test server asks for port 0, so the real port is known only once it runs and the
        // list has to carry that one.
        var address = XDocument.Parse(await web.GetStringAsync("korvun/server.xml")).Descendants("Address").First();
        Assert.Equal(
            _server.Server.EndPoint.ToString(),
            $"{address.Attribute("IP")?.Value}:{address.Attribute("Port")?.Value}"
        );
    }

    public void Dispose() => _server.Dispose();
}
