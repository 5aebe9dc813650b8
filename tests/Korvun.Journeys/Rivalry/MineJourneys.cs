using Korvun.Client.Screens.Campaign;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Rules;

namespace Korvun.Journeys.Rivalry;

public sealed class MineJourneys
{
    private const string Lord = GameDriver.DefaultLord;

    [Fact]
    public void AMineIsFoundStartedGuardedAndCollected() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var corps = game.Server.ReadLord(Lord).Corps;
            game.Enter("矿洞", SceneNames.Mines);
            game.Tap("探矿");
            game.Tap("AcceptReward");
            game.Time.Advance(TimeSpan.FromMinutes(4));
            game.Step();
            var view = game.Find<UIMineData>();
            Assert.Equal("6", view.LbAutoProductTime?.Text);

            game.Enter("开采", SceneNames.CorpsEditor);
            game.PlaceInCorps("赵云", 7);
            game.Enter("确定", SceneNames.Mines);
            view = game.Find<UIMineData>();
            Assert.Equal("赵云", view.DefendFormation?.CorpsMembers[0].InstChar?.name);

            game.Tap("重探");
            game.Tap("取消");
            var mine = UIMineMgr.mCurMineData!;
            game.Time.Advance(TimeSpan.FromMinutes(30));
            game.Step();
            Assert.Equal($"{30 * mine.mineOutput}", view.LbProductOutput?.Text);

            game.Time.Advance(TimeSpan.FromMinutes(mine.productTime));
            game.Tap("收取");
            game.UntilSeen($"{mine.mineOutput * mine.productTime}");
            game.Tap("AcceptReward");
            game.UntilSeen("矿位空置");
            AssertPurseAgrees(game);

            game.Tap("Previous");
            game.Wait(0.5f);
            Assert.True(game.Sees("矿位未开启") && game.Sees("VIP3"));
            game.Tap("Previous");
            Assert.Equal(2, UIMineMgr.mCurMineData?.mineIndex ?? 0);

            game.Enter("Back", SceneNames.Lobby);
            game.Enter("斗将", SceneNames.CorpsRanking);
            Assert.Equal(corps, game.Server.ReadLord(Lord).Corps);
        });

    [Fact]
    public void GuardedAndUnguardedMinesArePlunderedAndTheLordsOwnComeBack() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.Enter("讨伐", SceneNames.Raid);
            game.Enter("Back", SceneNames.Lobby);
            game.OpenPlunderOf("南阳耕夫");
            game.Tap("Next");
            game.Tap("掠夺");
            game.Tap("AcceptReward");
            game.UntilSeen("已掠夺");

            game.Tap("Next");
            var takings = game.Find<UIMineData>().LbPlunderOutput!.Text;
            game.Enter("掠夺", SceneNames.CorpsEditor);
            game.PlaceInCorps("关羽", 2);
            game.Tap("确定");
            game.WatchRace();
            game.UntilSeen(takings);
            game.Tap("AcceptReward");
            game.Enter("返回", SceneNames.Plunder);
            Assert.True(game.Sees("已掠夺"));
            AssertPurseAgrees(game);

            game.Time.Advance(TimeSpan.FromMinutes(10));
            game.Tap("搜索");
            game.UntilSeen("分钟后失去踪迹");
            game.Enter("Back", SceneNames.Mines);
            Assert.True(game.Sees("矿位空置"));
            Assert.False(UIMineMgr.sIsPlunderMode);
        });

    [Fact]
    public void AYoungLordIsToldWhatOpensASlotAndWhenHisPlundersAreSpent() =>
        Journey.Run(game =>
        {
            const VipContext.INFO_TYPE Plunders = VipContext.INFO_TYPE.掠夺次数;
            game.EnterLobbyMidGame(context =>
            {
                context.Lord.Level = 12;
                var privilege = context.Privilege(Plunders);
                for (var use = 0; use < privilege.freeNum + privilege.extraNum; use++)
                    context.UsePrivilege(Plunders);
            });
            game.Enter("矿洞", SceneNames.Mines);
            game.Tap("Next");
            game.Step();
            Assert.Equal(["主公达到", "15", "级或", "VIP3", "后开启"], game.Texts(game.Find<MineLock>().ObjTipAllLv));

            game.Enter("Back", SceneNames.Lobby);
            game.OpenPlunderOf("南阳耕夫");
            game.Tap("掠夺");
            game.UntilSeen("使用次数已用完!");
            game.Wait(1);
            Assert.Equal(SceneNames.Plunder, Scenes.Current);
        });

    private static void AssertPurseAgrees(GameDriver game)
    {
        var (wallet, lord) = (game.Server.ReadLord(Lord).Wallet, Mansion.Lord);
        Assert.Equal((wallet.Gold, wallet.Gems, wallet.Stones), (lord.money, lord.gold, lord.expPill));
    }
}
