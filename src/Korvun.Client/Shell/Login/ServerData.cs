using System.Xml.Linq;

namespace Korvun.Client.Shell;

/// <summary>One game server of the list.</summary>
public sealed class ServerData
{
    public uint serverId { get; init; } = 1;
    public string name { get; init; } = "";
    public bool isNew { get; init; }
    public bool isHot { get; init; }
    public string ip { get; init; } = "";
    public int port { get; init; }

    /// <summary>Closed for maintenance.</summary>
    public bool isStop { get; init; }
    public string stateMsg { get; init; } = "";
    public string serverVersion { get; init; } = "";
    public string lowVerTipMsg { get; init; } = "";

    /// <summary>A built-in server at "IP:PORT".</summary>
    public static ServerData BuiltIn(uint id, string name, string address)
    {
        var colon = address.LastIndexOf(':');
        return new()
        {
            serverId = id,
            name = name,
            isHot = true,
            ip = address[..colon].Trim('[', ']'),
            port = int.Parse(address[(colon + 1)..]),
        };
    }

    /// <summary>Reads a "Server" element of the list document. Of children with one name the last counts.</summary>
    /// <exception cref="FormatException">A number or a flag is missing or malformed, or a child is no element.</exception>
    public static ServerData Parse(XElement server)
    {
        if (server.Nodes().Any(child => child is not XElement))
            throw new FormatException("A server holds something other than elements.");

        var (address, state, version) = (Last("Address"), Last("RunState"), Last("Version"));
        return new()
        {
            serverId = uint.Parse(Text(server, "ID")),
            name = Text(server, "Name"),
            isNew = bool.Parse(Text(server, "IsNew")),
            isHot = bool.Parse(Text(server, "IsHot")),
            ip = Text(address, "IP"),
            port = address is null ? 0 : int.Parse(Text(address, "Port")),
            isStop = state is not null && bool.Parse(Text(state, "IsStop")),
            stateMsg = Text(state, "Msg"),
            serverVersion = Text(version, "Ver"),
            lowVerTipMsg = Text(version, "TipMsg"),
        };

        XElement? Last(string child) => server.Elements(child).LastOrDefault();

        static string Text(XElement? element, string attribute) => element?.Attribute(attribute)?.Value ?? "";
    }
}
