namespace Korvun.LocalServer.Tests.Core;

/// <summary>What this assembly does when it is run: a server in a process that a test can kill.</summary>
internal static class ChildServer
{
    public const uint TradeGoldForStone = 9999;

    private static void Main(string[] args)
    {
        using var server = GameServer.Start(
            new()
            {
                DataDir = args[0],
                Port = 0,
                Time = new TestClock(),
            }
        );
        server.Realm.Routes.On(
            TradeGoldForStone,
            request =>
            {
                request.Spend(Currency.Gold, 1L);
                request.Earn(Currency.Stones, 1);
            }
        );
        Console.WriteLine(server.EndPoint);
        Console.In.ReadToEnd();
    }
}
