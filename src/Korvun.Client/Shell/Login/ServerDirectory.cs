using System.Xml;
using System.Xml.Linq;

namespace Korvun.Client.Shell;

/// <summary>The servers to choose from, and the name of the one for a player who has never chosen.</summary>
public sealed record ServerDirectory(IReadOnlyList<ServerData> Servers, string Recommended = "")
{
    /// <summary>The two built-in servers. A newcomer is offered the mainland one first.</summary>
    public static ServerDirectory BuiltIn(bool isFirstRun)
    {
        var overseas = ServerData.BuiltIn(1, "S1海外服", GameSettings.Current.FirstServer);
        var mainland = ServerData.BuiltIn(2, "S2大陆服", GameSettings.Current.SecondServer);
        return new(isFirstRun ? [mainland, overseas] : [overseas, mainland]);
    }

    /// <summary>Reads "server.xml"; null when any of it is malformed.</summary>
    public static ServerDirectory? Parse(string xml)
    {
        try
        {
            var root = XDocument.Parse(xml).Element("Root");
            return root?.Descendants("Recommend").FirstOrDefault() is { } recommend
                ? new(
                    [.. root.Descendants("Server").Select(ServerData.Parse)],
                    recommend.Attribute("Name")?.Value ?? ""
                )
                : null;
        }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>The server with the remembered number or, when none is remembered, the recommended one.</summary>
    public ServerData? Preferred(string? lastServer) =>
        Servers.LastOrDefault(server =>
            lastServer is null ? server.name == Recommended : $"{server.serverId}" == lastServer
        );

    /// <summary>Whether the client is at least as new as the server. Versions of different shapes never are.</summary>
    public static bool CheckVersion(string client, string server)
    {
        var (ours, theirs) = (client.Split('.'), server.Split('.'));
        if (ours.Length != theirs.Length)
            return false;

        foreach (var (our, their) in ours.Zip(theirs))
        {
            if (!int.TryParse(our, out var have) || !int.TryParse(their, out var need))
                return false;
            if (have != need)
                return have > need;
        }

        return true;
    }
}
