/*
 * Plays the special battles beside the campaign: the tower, the boss, the gold run and the guard
 * run. A test enters the lobby, opens a challenge, fights through PlayBattle, leaves the report
 * and checks the rewards on screen. AssertAgreesWithServer from the map tests then compares the
 * client's sums with the server's save. SetCollector chooses the moves in the two runs that pay
 * for sets of four.
 */
using Korvun.Client.Battle;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Raids;
using static Korvun.Journeys.Campaign.MapJourneys;

namespace Korvun.Journeys.Campaign;

public sealed class ChallengeJourneys
{
    [Fact]
    public void PassingATowerFloorOpensTheNextAndTheDailyReward() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.OpenChallenge("通天塔");
            game.Tap("每日奖励");
            // No floor has been passed yet, so the daily reward is refused.
            game.UntilSeen("还没有通过任何关卡");

            game.Tap("登塔");
            Assert.True(game.PlayBattle());
            Assert.Equal("1", game.AwaitReport().LbLevel?.Text);
            game.LeaveReport();
            var cards = game.Find<UITowerMgr>().UITowers;
            Assert.Equal(["1", "2", "3"], cards.Select(card => card.LbTowerFloor.Text));
            Assert.True(cards[0].ObjPass.Active && cards[1].ObjUnlock.Active && cards[2].ObjLock.Active);
            Assert.Equal("240秒", cards[1].LbCondition.Text);

            game.Tap("排行");
            game.UntilScene(SceneNames.TowerRanking);
            game.Tap("登塔");
            Assert.True(game.PlayBattle());
            game.LeaveReport();
            game.UntilSeen("登塔结果");
            // Two floors are passed by now, and SelfLevel stands one above them.
            Assert.Equal((3u, true), (UIPVE_Infinite.SelfLevel, UIPVE_Infinite.SelfRank > 0));
            game.Tap("确定");
            game.Tap("Back");

            game.Tap("每日奖励");
            game.Until(() => Mansion.Lord.heroPoint == 3000 + 60 + 80 + 40);
            AssertAgreesWithServer(game);
        });

    [Fact]
    public void ABossPaysItsSoulsForItsFeeAndTheWayBackLeadsToTheHub() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame(context =>
            {
                // This gold pays the fee once but not twice, which the refusal at the end relies
                // on.
                context.Lord.Wallet[LocalServer.Rules.Currency.Gold] = 700000;
                foreach (var general in context.Lord.Generals.Values)
                    general.Grade = 6;
            });
            game.OpenChallenge("魔窟斩将");
            game.Tap("第二关");
            game.UntilSeen("本次必出 小乔将魂  已出数量0/200");
            Assert.True(game.Sees("董卓"));

            game.Tap("挑战");
            Assert.True(game.PlayBattle());
            game.UntilSeen("X25");
            game.LeaveReport();
            game.Tap("第二关");
            game.UntilSeen("已出数量25/200");
            AssertAgreesWithServer(game);

            game.Tap("挑战");
            game.UntilSeen("黄金不够");
            game.Tap("Back");
            game.UntilScene(SceneNames.Expeditions);
        });

    [Fact]
    public void FourOrbsOfAColourPayTheGoldRunsRewardOnce() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            // Read before the run, since the win adds to the same purse.
            var before = Mansion.Lord.money;
            game.OpenChallenge("智勇夺金");
            game.Tap("第二关");
            game.UntilSeen("郿坞金库");
            game.Tap("挑战");
            Assert.True(game.PlayBattle(choose: SetCollector()));
            // Taken from the board before the report is left, while the battle is still there.
            var gathered = game.Board.FightResult.money;
            game.LeaveReport();

            Assert.InRange(gathered, 15000u, 100000u);
            // The purse must grow by exactly what the board counted, so a reward credited twice
            // would fail here.
            Assert.Equal(before + gathered, Mansion.Lord.money);
            AssertAgreesWithServer(game);
        });

    [Fact]
    public void AGuardRunFieldsThePartyAndEarnsDefenceExperience() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.Enter("布防", SceneNames.Defence);
            Assert.Equal("0", game.Find<UIDefendData>().LbExp?.Text);
            game.Enter("Back", SceneNames.Lobby);
            game.OpenChallenge("征服卫兵");
            game.Tap("挑战");
            game.UntilScene(SceneNames.Battle);
            game.Until(() => game.Board.HeroDate?.attribute?.attribute?.name == "关羽");
            Assert.True(game.PlayBattle(choose: SetCollector()));
            // In a guard run money counts defence experience and not gold.
            var gathered = game.Board.FightResult.money;
            Assert.Equal($"{gathered}", game.AwaitReport().LbMoney?.Text);
            game.LeaveReport();

            game.UntilSeen("操练结果");
            var save = game.Server.ReadLord(GameDriver.DefaultLord);
            Assert.NotEqual(0u, gathered);
            // Experience starts again from 0 at a new level, so what level 1 took is added back.
            // The sum holds for a run that ends at level 1 or 2.
            Assert.Equal(gathered, save.DefenceExp + (save.DefenceLevel > 1 ? DefenceLevel.ExpToLeave(1) : 0));
            game.Tap("确定");
            game.Enter("Back", SceneNames.Expeditions);
            game.Enter("Back", SceneNames.Lobby);
            game.Enter("布防", SceneNames.Defence);
            // Looked up again, because the screen was left and loaded anew since the first look.
            var defence = game.Find<UIDefendData>();
            // The guards fight at the lord's level, and a level above it for each level of defence gained.
            var level = save.Level + save.DefenceLevel - 1;
            Assert.Equal(($"{level}", $"{save.DefenceExp}"), (defence.LbLv?.Text, defence.LbExp?.Text));
            AssertAgreesWithServer(game);
        });

    /// <summary>A player who takes only the orbs or souls that go on with his set, and leaves a floor last of all.</summary>
    private static Func<List<Node>, Node> SetCollector()
    {
        // Both variables live on in the returned function, so a collector remembers its set from
        // move to move. Each battle here gets a new one, which starts without a set.
        var (wanted, held) = ("", 0);
        return moves =>
        {
            // A kind is chosen only while no set is begun, at 0, 4 or 8 tokens held. With three
            // red orbs and one blue on offer, red is chosen and kept until four are taken. With no
            // token on offer the wanted kind becomes empty. A lookup gives an empty sequence for a
            // missing key, so no test for it is needed.
            var tokens = moves.ToLookup(KindOfToken);
            if (held % 4 == 0)
                wanted = tokens.Where(kind => kind.Key != "").MaxBy(kind => kind.Count())?.Key ?? "";
            // Without a fitting token he makes some other move, with doors last, because false
            // sorts before true. When only unfitting tokens are on offer he takes the first move,
            // so the list must not be empty.
            if (wanted == "" || tokens[wanted].FirstOrDefault() is not { } token)
                return tokens[""].OrderBy(move => move.Get<doorLogic>() is not null).FirstOrDefault() ?? moves[0];

            held++;
            return token;
        };

        // The name is cut at '#', so "狂战护卫#Ⅲ" counts as "狂战护卫", while a name without '#' stays
        // whole. A move that is neither orb nor soul gets the empty key.
        static string KindOfToken(Node move) =>
            move.Get<NpcLogic>()?.InstNpc is { type: BaseStage.NPC_TYPE.宝珠 or BaseStage.NPC_TYPE.魂魄 } entry
                ? entry.StructionName.Split('#')[0]
                : "";
    }
}
