/*
 * Tests raids on mansions, from finding a target to the report the victim reads, and the mansions
 * that are raided. The constructor joins a victim and then the attacker, whose client the tests
 * share. Most tests set RaidTarget with Edit instead of searching, then start with the body built
 * by Attack and finish floor by floor with EndFloor. Other tests take a DefencePlan from a lord
 * and check its strength, or the floors that StageGenerator makes of it.
 */
using Korvun.LocalServer.Raids;
using Korvun.LocalServer.Stages;
using static Korvun.Model.BaseStage;

namespace Korvun.LocalServer.Tests.Raids;

public sealed class RaidTests : IDisposable
{
    private const string Victim = "孟德";

    private readonly TestServer _server = new();
    private readonly TestClient _client;

    public RaidTests()
    {
        _server.JoinMidGame(Victim);
        _client = _server.JoinMidGame();
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Another_player_pays_for_a_raid_once_and_reads_of_it_at_his_next_login()
    {
        // One bought floor makes two in all, which is why the second EndFloor below ends the raid.
        _server.Edit(context => context.Lord.FloorsBought = 1, Victim);
        _server.Edit(context => context.Lord.RaidTarget = Victim);
        var (own, his) = (_server.Lord().Wallet.Gold, _server.Lord(Victim).Wallet.Gold);
        var target = PvPDefendInfo.Write(_client.Ask(MsgId.PVP_UPDATE_LIST));

        _client.Ask(MsgId.PVP_START, Attack(Victim, [new("爆竹", 2)]));
        // The first win leads on to the next floor, the second finishes the raid, and the third
        // finds no raid to end. The calls run in the order written.
        Assert.Equal([(true, true), (true, false), (false, false)], [EndFloor(true), EndFloor(true), EndFloor(true)]);
        Assert.Equal(0u, _client.Ask(MsgId.PVP_GET_LIST).ReadUInt32());

        var report = Assert.Single(_server.Lord(Victim).RaidLedger.newEnemyInfos);
        Assert.Equal(("玄德", true, new("爆竹", 2)), (report.attackerName, report.isSuccessful, report.spoofItems[0]));
        // He logs in twice to show that the loss is taken once: his gold must be down by exactly
        // target.money.
        _server.LogIn(Victim);
        var revenge = _server.LogIn(Victim);
        // Without this, a target worth nothing would let the comparison of the wallets pass with
        // no gold moved.
        Assert.NotEqual(0u, target.money);
        Assert.Equal(
            (own + target.money, his - target.money),
            (_server.Lord().Wallet.Gold, _server.Lord(Victim).Wallet.Gold)
        );
        Assert.Equal("玄德", PvPDefendInfo.Write(revenge.Ask(MsgId.PVP_REVENGE, "玄德")).mansionName);

        // Targets the same victim again right after the raid: he now has no gold to offer.
        _server.Edit(context => context.Lord.RaidTarget = Victim);
        Assert.Equal(0u, PvPDefendInfo.Write(_client.Ask(MsgId.PVP_UPDATE_LIST)).money);
    }

    [Fact]
    public void A_raid_needs_a_found_target_and_honest_stakes_and_must_end_in_time()
    {
        Assert.Equal(NOT_HAS_PVP_TARGET, _client.Refused(MsgId.PVP_UPDATE_LIST));
        Assert.Equal(PVP_CHAR_ERROR, _client.Refused(MsgId.PVP_REVENGE, Victim));
        Assert.Equal(PVP_CHAR_ERROR, _client.Refused(MsgId.PVP_START, Attack(Victim, [])));

        // Sets the target and leaves the attacker 1 gold, too little for the paid request that
        // follows.
        _server.Edit(context => (context.Lord.RaidTarget, context.Lord.Wallet[Currency.Gold]) = (Victim, 1));
        Assert.Equal(NOT_ENOUGH_MONEY, _client.Refused(MsgId.PVP_GET_LIST));
        // The same item is refused as a prank but accepted as a wager, and only for one start.
        Assert.Equal(NO_STORE_ITEM, _client.Refused(MsgId.PVP_START, Attack(Victim, [new("初级赌约", 1)])));
        _client.Ask(MsgId.PVP_START, Attack(Victim, [], "初级赌约"));
        Assert.Equal(USE_NUM_IS_ZERO, _client.Refused(MsgId.PVP_START, Attack(Victim, [], "初级赌约")));

        // Ten minutes is too late: the floor is reported as won, yet the raid ends and the
        // victim's report shows a failed attack.
        _server.Clock.Now += TimeSpan.FromMinutes(10);
        Assert.Equal((false, false), EndFloor(true));
        Assert.False(Assert.Single(_server.Lord(Victim).RaidLedger.newEnemyInfos).isSuccessful);
    }

    [Fact]
    public void A_mansion_fights_at_its_lords_level_with_all_that_he_bought_for_it()
    {
        _server.Edit(
            context =>
            {
                (context.Lord.GuardsBought, context.Lord.FloorsBought, context.Lord.DefenceLevel) = (3, 2, 2);
                context.Lord.GuardLevels["巨盾护卫"] = 4;
            },
            Victim
        );
        _server.Edit(context => context.Lord.RaidTarget = Victim);
        // Filled by the callback on the next line, which has to run before Edit returns because
        // the plan is read straight after.
        var plan = default(StagePlan)!;
        _server.Edit(context => plan = context.DefencePlan(BATTLE_TYPE.PVP), Victim);

        Assert.Equal(SampleLord.Level + 1, plan.Level);
        Assert.Equal(plan.Level, DefendData.Write(_server.LogIn(Victim).Ask(MsgId.GET_DEFEND_DATA)).lv);
        Assert.Equal(plan.Level, PvPDefendInfo.Write(_client.Ask(MsgId.PVP_UPDATE_LIST)).defendLv);
        // Two bought floors make three, and three bought guards put three enemies on each.
        Assert.Equal([3, 3, 3], plan.Floors.Select(floor => floor.Enemies.Count()));
        // The best trained guards the exit of the first floor.
        Assert.Equal("4级巨盾护卫", plan.Floors[0].Squads[^1].Single());
    }

    [Fact]
    public void Every_floor_of_a_mansion_has_its_door_a_few_clear_steps_from_the_stairs_past_a_guard()
    {
        _server.Edit(context => (context.Lord.GuardsBought, context.Lord.FloorsBought) = (6, 2), Victim);
        var plans = new List<StagePlan>();
        // The victim comes last so that plans[^1] below is his, with all three floors. The rivals'
        // mansions must pass the same check on their layout.
        foreach (var mansion in _server.Data.Rivals.Keys.Append(Victim))
            _server.Edit(context => plans.Add(context.DefencePlan(BATTLE_TYPE.PVP)), mansion);

        // Builds each plan with the seeds 0 to 49, so a layout that fails will fail again on the
        // next run.
        var floors = plans.SelectMany(plan =>
            Enumerable.Range(0, 50).SelectMany(seed => StageGenerator.Generate(_server.Data, plan, new Random(seed)))
        );
        Assert.All(floors, AssertShortWay);
        Assert.Equal(3, plans[^1].Floors.Count);

        // Requires 3 or 4 steps between entrance and exit, no obstacle on any shortest way, and a
        // guard next to the exit on such a way.
        static void AssertShortWay(BaseStage floor)
        {
            var (entrance, exit) = (CellOf(floor, NPC_TYPE.入口).Single(), CellOf(floor, NPC_TYPE.出口).Single());
            Assert.InRange(Steps(entrance, exit), 3, 4);
            Assert.DoesNotContain(CellOf(floor, NPC_TYPE.障碍), obstacle => IsOnShortWay(obstacle));
            Assert.Contains(CellOf(floor, NPC_TYPE.护卫), guard => Steps(guard, exit) == 1 && IsOnShortWay(guard));

            // A cell lies on a shortest way if the detour through it adds no steps. From (0,0) to
            // (2,1) is 3 steps: through (1,1) it is 2 + 1 = 3, so it counts, while through (0,2)
            // it is 2 + 3 = 5.
            bool IsOnShortWay(int cell) => Steps(entrance, cell) + Steps(cell, exit) == Steps(entrance, exit);
        }

        static IEnumerable<int> CellOf(BaseStage floor, NPC_TYPE type) =>
            floor.NpcInfos.Where(entry => entry.type == type).Select(entry => (int)entry.index);

        // Counts steps along rows and columns, without diagonals.
        static int Steps(int from, int to)
        {
            GetRowCol(from, out var row, out var column);
            GetRowCol(to, out var toRow, out var toColumn);
            return Math.Abs(row - toRow) + Math.Abs(column - toColumn);
        }
    }

    [Fact]
    public void Rivals_raid_an_absent_lord_but_spare_a_beginner()
    {
        _server.Join("新手");
        // Puts the next raid an hour ahead, so it falls due within the three days that pass before
        // the login.
        _server.Edit(context => context.Lord.NextRivalRaid = context.Now.AddHours(1));
        _server.Clock.Now += TimeSpan.FromDays(3);
        _server.LogIn("玄德");
        _server.LogIn("新手");

        // The number of raids is left open between 1 and 3; three days away must bring at least
        // one.
        Assert.InRange(_server.Lord().RaidLedger.enemies.Count, 1, 3);
        Assert.Empty(_server.Lord("新手").RaidLedger.enemies);
    }

    [Fact]
    public void Defence_purchases_end_at_their_limits()
    {
        var name = "巨盾护卫";
        foreach (var _ in _server.Data.Defence.LevelStones)
        {
            // Each upgrade gives the guard a new name, the third value of the reply, and the next
            // request must use it. The old name is refused at the end as a guard he does not have.
            var reply = _client.Ask(MsgId.INCREASE_GUARD_LV, name);
            (var _, var _, name) = (reply.ReadUInt32(), reply.ReadUInt64(), reply.ReadString());
        }
        foreach (var _ in _server.Data.Defence.FloorGems)
            _client.Ask(MsgId.INCREASE_DEFEND_FLOOR);
        _client.Ask(MsgId.UNLOCK_GUARD, "毒爪护卫");

        Assert.Equal(5, _server.Data.Guards[name].starNum);
        Assert.Equal(GUARD_LV_IS_MAX, _client.Refused(MsgId.INCREASE_GUARD_LV, name));
        Assert.Equal(DEFEND_NO_GUARD, _client.Refused(MsgId.INCREASE_GUARD_LV, "巨盾护卫"));
        Assert.Equal(IS_MAX, _client.Refused(MsgId.INCREASE_DEFEND_FLOOR));
        // Unlocking a guard a second time is not an error; the reply just carries 0.
        Assert.Equal(0, _client.Ask(MsgId.UNLOCK_GUARD, "毒爪护卫").ReadUInt16());
    }

    /// <summary>
    /// Returns a callback that writes the attacker's data into the request body. In these model
    /// classes Read fills a buffer from an object, while Write, used on the replies, builds an
    /// object from a buffer.
    /// </summary>
    private static Action<TqBuffer> Attack(string target, List<FightResult.PickInfo> pranks, params string[] wagers) =>
        body =>
            PvPAttackerInfo.Read(
                new()
                {
                    defenderName = target,
                    spoofItems = pranks,
                    betItems = [.. wagers],
                },
                body
            );

    /// <summary>
    /// Reports the current floor as won or lost with an empty fight result, and returns the two
    /// flags in the order the reply holds them.
    /// </summary>
    private (bool HasReport, bool Continues) EndFloor(bool isWon)
    {
        var reply = _client.Ask(
            MsgId.PVP_OVER,
            isWon,
            (Action<TqBuffer>)(body => FightResultPVP.Read(new FightResultPVP(), body))
        );
        return (reply.ReadBool(), reply.ReadBool());
    }
}
