namespace Korvun.LocalServer.Tests.Support;

/// <summary>A login's packets, read with the client's own parsers.</summary>
internal static class LoginRecords
{
    /// <summary>Logs in and builds the lord as the client would; the ack is left at the end of the lord record.</summary>
    public static (Mansion Lord, TqNwkPacket Ack, Dictionary<uint, TqNwkPacket> Pushes) LogInAndRead(
        this TestClient client,
        string account,
        string password
    )
    {
        var ack = client.SendLogin(account, password);
        var pushes = client.TakePushes().ToDictionary(push => push.GetPacketID());
        var lord = Mansion.WriteBaseData(pushes[MsgId.GET_MANSION_BASE]);
        var characters = pushes[MsgId.GET_MANSION_HERO2];
        Assert.Equal(lord.name, characters.ReadString());
        _ = ReadPairs(characters);
        Mansion.WriteCharacterData(lord, characters);
        _ = ack.ReadUInt16();
        Assert.Equal(lord.name, ack.ReadString());
        _ = ReadPairs(ack);
        Mansion.Write(lord, ack);
        return (lord, ack, pushes);
    }

    public static List<(string, string)> ReadPairs(TqBuffer packet) =>
        [.. Enumerable.Range(0, packet.ReadInt32()).Select(_ => (packet.ReadString(), packet.ReadString()))];
}
