using Korvun.Client.Messages;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Shell;
using Korvun.Net;

namespace Korvun.Journeys.Shell;

public sealed class ConnectionJourneys
{
    [Fact]
    public void ARequestOutlastsAStoppedServer() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            var (lord, vip) = (Mansion.Lord, Mansion.Lord.CurVipInfo);
            AskStoppedServer(game);
            game.Tap("重新连接");

            Assert.Same(lord, Mansion.Lord);
            Assert.NotSame(vip, lord.CurVipInfo);
            Assert.False(UILoading.IsShow);
        });

    [Fact]
    public void TheReconnectPanelAlsoLeadsToANewLogin() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            var lord = Mansion.Lord;
            AskStoppedServer(game);
            game.Tap("返回登录");
            game.EnterLobby();

            Assert.NotSame(lord, Mansion.Lord);
            Assert.False(UILoading.IsShow);
        });

    [Fact]
    public void MidnightAsksTheServerOnceAndOnlyForALordInPlay() =>
        Journey.Run(game =>
        {
            var received = new List<uint>();
            NetworkDispatcher.Instance.OnShowReceiveInfo += (id, _) => received.Add(id);
            game.ReachLogin();
            UIPVE_Boss.SoulCount["1"] = 5;
            game.Time.Advance(TimeSpan.FromDays(1));
            game.Wait(0.1f);
            Assert.Empty(UIPVE_Boss.SoulCount);
            Assert.False(UILoading.IsShow);

            game.EnterLobby();
            received.Clear();
            game.Time.Advance(TimeSpan.FromDays(1));
            game.Wait(1);
            Init.Instance!.AdTime = WallClock.Now.AddDays(-1);
            game.Until(() => received.Contains(MsgId.GETFLAG));
            game.Wait(1);

            uint[] asked = [MsgId.PAYMENT_BUY_GOLD_AD_COUNT2, MsgId.PVE_DAY_BOSS_RANK, MsgId.GETFLAG];
            Assert.All(asked, id => Assert.Single(received, id));
        });

    /// <summary>Sends a request into the void, sits out the overlay and brings the server back.</summary>
    private static void AskStoppedServer(GameDriver game)
    {
        game.StopServer();
        game.Until(() => !NetworkDispatcher.Instance.IsConnectGameServer());
        CharacterMsg.Instance().SubmiteGetVipInfo();
        game.Wait(19);
        Assert.Equal("WaitOverlay", Input.Pick(Vector2.Zero)?.Name);
        game.UntilSeen("重新连接", seconds: 2);
        game.StartServer();
    }
}
