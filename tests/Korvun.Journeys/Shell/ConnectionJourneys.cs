using Korvun.Client.Battle;
using Korvun.Client.Messages;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Rules;

namespace Korvun.Journeys.Shell;

public sealed class ConnectionJourneys
{
    [Fact]
    public void AnActionOutlastsAStoppedServer() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            var lord = Mansion.Lord;
            game.Tap("签到");
            TapWithServerStopped(game, "签到");
            game.Tap("重新连接");

            game.UntilSeen("获得奖励");
            Assert.Same(lord, Mansion.Lord);
            Assert.False(UILoading.IsShow);
        });

    [Fact]
    public void AnAnswerLostWithTheLinkIsMadeUpForByANewSnapshot() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            game.Tap("签到");
            game.PressAt(game.Reach("签到"));
            game.Release();
            game.CutLink();
            game.UntilSeen("重新连接", seconds: 21);
            game.Tap("重新连接");

            game.UntilScene(SceneNames.Lobby);
            Assert.True(SignInData.InstData?.IsSignInOfDay(WallClock.Now.DayOfWeek));
            Assert.Equal(game.Server.ReadLord(GameDriver.DefaultLord).Wallet.Gold, Mansion.Lord.money);
        });

    [Fact]
    public void ANewcomerReconnectsBeforeHeHasALord() =>
        Journey.Run(game =>
        {
            game.ReachLogin();
            game.SubmitAccount("注册");
            game.RescueCaptive();
            game.Type("LordName", GameDriver.DefaultLord);
            TapWithServerStopped(game, "创建");
            game.Tap("重新连接");

            game.UntilScene(SceneNames.Lobby);
        });

    [Fact]
    public void TheReconnectPanelAlsoLeadsToANewLogin() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            var lord = Mansion.Lord;
            game.Tap("签到");
            TapWithServerStopped(game, "签到");
            game.Tap("返回登录");

            // As when the way out under 设置 tells the server over the dead link: the reconnect that this starts comes
            // up at the login screen, and must not sign the lord in after all.
            NetworkDispatcher.Instance.ReconnectGameServer();
            game.Until(NetworkDispatcher.Instance.IsConnectGameServer);
            game.Settle();
            game.EnterLobby();

            Assert.NotSame(lord, Mansion.Lord);
            Assert.False(UILoading.IsShow);
            Assert.False(SignInData.InstData?.IsSignInOfDay(WallClock.Now.DayOfWeek));
        });

    [Fact]
    public void TheHeartbeatKeepsRealTimeInAFastBattle() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            game.OpenMap();
            game.StartLevel(1);
            var beats = 0;
            NetworkDispatcher.Instance.OnShowReceiveInfo += (id, _) => beats += id == MsgId.BROADCAST_SYSTEM ? 1 : 0;
            CorpsRaceMgr.Speed = 4;
            for (var seconds = 0; seconds < 24; seconds += 3)
            {
                // The server answers a beat only when it has news, and that answer comes before a later request's.
                game.Server.EditLord(
                    GameDriver.DefaultLord,
                    context => context.Count(StatisticsData.INFO_TYPE.收集武将)
                );
                game.Wait(3);
                CharacterMsg.Instance().SubmiteGetVipInfo();
                game.Settle();
            }

            Assert.Equal(4, Clock.Scale);
            Assert.InRange(beats, 2, 3);

            Assign.Instance().LoadLastLevel();
            game.UntilScene(SceneNames.Campaign);
            Assert.Equal(1, Clock.Scale);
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

    /// <summary>Taps a button whose request goes into the void, sits out the overlay and brings the server back.</summary>
    private static void TapWithServerStopped(GameDriver game, string button)
    {
        game.StopServer();
        game.Until(() => !NetworkDispatcher.Instance.IsConnectGameServer());
        game.Tap(button);
        game.Wait(19);
        Assert.Equal("WaitOverlay", Input.Pick(Vector2.Zero)?.Name);
        game.UntilSeen("重新连接", seconds: 2);
        game.StartServer();
    }
}
