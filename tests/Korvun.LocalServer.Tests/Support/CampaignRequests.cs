namespace Korvun.LocalServer.Tests.Support;

/// <summary>The campaign's requests as the client writes them, and its floor reports as the client reads them.</summary>
internal static class CampaignRequests
{
    public static object[] Start(byte chapter, byte level, bool isElite = false) =>
        ["", chapter, level, (byte)1, isElite];

    public static FightReport? EndFloor(TestClient client, byte chapter, byte level, byte floor, FightResult account)
    {
        Action<TqBuffer> result = body => FightResult.Read(account, body);
        var reply = client.Ask(MsgId.PVE_OVER, chapter, level, floor, true, false, result);
        var (hasReport, _) = (reply.ReadBool(), reply.ReadBool());
        return hasReport ? FightReport.Write(reply, "") : null;
    }
}
