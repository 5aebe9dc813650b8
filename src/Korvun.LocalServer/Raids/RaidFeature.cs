/*
 * Takes a raid on another lord's mansion from the search to the last floor. Search stores its find
 * in RaidTarget, and Start accepts that lord or one from the ledger's enemies, charges the stake,
 * starts the run and stores the OpenRaid. EndFloor then advances the run, or closes the raid
 * through Win or GiveUp, both of which report to the defender through Suffer. The amounts come
 * from RaidRecords.
 */
using Korvun.LocalServer.Achievements;
using Korvun.LocalServer.Runs;
using static Korvun.Model.BaseStage;

namespace Korvun.LocalServer.Raids;

/// <summary>Finding a mansion to raid, staking pranks and wagers, and fighting through its floors.</summary>
internal sealed class RaidFeature : Feature
{
    private const int MostOfOnePrank = 99;

    // Room for loading and for a reconnection, on top of the board's countdown.
    private const int GraceMinutes = 4;

    public override void Register(Routes routes)
    {
        routes.On(MsgId.PVP_GET_LIST, Search);
        routes.On(MsgId.PVP_UPDATE_LIST, Refresh);
        routes.On(MsgId.PVP_REVENGE, Revenge);
        routes.On(MsgId.STORE_LIST_PVP, ListGoods);
        routes.On(MsgId.PVP_START, Start);
        routes.On(MsgId.PVP_OVER, EndFloor);
    }

    public override void OnNewDay(LordContext context) => context.Lord.WagersToday.Clear();

    public override void OnLevelUp(LordContext context) => context.DrawRivalsAttention();

    /// <summary>
    /// The order matters. Rival raids add to the ledger's totals, so the payment has to follow them
    /// to include their loot. Loot also subtracts those totals from the purse, and would count a
    /// loss twice if it had already been paid.
    /// </summary>
    public override void OnLogin(LordContext context)
    {
        GiveUp(context);
        context.SufferRivalRaids();
        context.PayRaidLosses();
    }

    private static void Search(Request request)
    {
        var lord = request.Lord;
        request.RequireLevel(OpeningLevels.Raids);
        // The search is free while no target is held, and a win clears the target. Replacing one
        // costs SearchGoldPerLevel times the lord's level.
        var price = lord.RaidTarget is null ? 0 : request.SearchPrice();
        request.Spend(Currency.Gold, (long)price);

        // The target already held is left out, so a paid search cannot find the same mansion
        // again.
        var choice = request.NeighboursWho(other =>
            other.Name != lord.RaidTarget && (other.IsRival || other.Level >= OpeningLevels.Raids)
        );
        Require(choice.Count > 0, NO_MATCH_PLAYER);
        // The weight goes from 1 for a mansion looted just now to 101 for one fully recovered;
        // half recovered gives 51. The added 1 keeps a freshly looted mansion in the draw.
        lord.RaidTarget = request.Random.Pick(choice, other => 1 + (int)(100 * request.Recovery(other))).Name;
        request.Reply.Write((uint)price);
        WriteTarget(request, lord.RaidTarget);
    }

    private static void Refresh(Request request) =>
        WriteTarget(request, request.Lord.RaidTarget ?? throw Refuse(NOT_HAS_PVP_TARGET));

    private static void Revenge(Request request)
    {
        var enemy = request.Body.ReadString();
        // Looking at an enemy leaves RaidTarget alone, so the last search's find is still there
        // afterwards.
        Require(request.Lord.RaidLedger.enemies.Contains(enemy), PVP_CHAR_ERROR);
        WriteTarget(request, enemy);
    }

    /// <summary>
    /// The loot is worked out anew at each call, so a refresh can show other amounts than the
    /// search did.
    /// </summary>
    private static void WriteTarget(Request request, string name) =>
        PvPDefendInfo.Read(request.TargetRecord(Defender(request, name)), request.Reply);

    private static LordContext Defender(LordContext context, string name) =>
        context.FindLord(name) ?? throw Refuse(CHAR_NOT_EXIST);

    private static void ListGoods(Request request)
    {
        List<RaidGoods> all = [.. request.Data.Pranks.Values, .. request.Data.Wagers.Values];
        request.Reply.WriteList(all.Select(goods => goods.Item), BaseItem.Read);
        request.Reply.Write(nameof(BATTLE_TYPE.PVP));
        request.Reply.WriteList(
            all.Select(goods => new StoreData
            {
                id = goods.Item.name,
                name = goods.Item.name,
                gold = goods.Price,
            }),
            StoreData.Read
        );
    }

    private static void Start(Request request)
    {
        var (attack, lord) = (PvPAttackerInfo.Write(request.Body), request.Lord);
        var name = attack.defenderName;
        Require(name == lord.RaidTarget || lord.RaidLedger.enemies.Contains(name), PVP_CHAR_ERROR);
        // A raid still open is closed first, since the assignment to OpenRaid below would
        // otherwise drop it without a report to its defender.
        GiveUp(request);
        var stake = Stake(request, attack);
        var defender = Defender(request, name);
        // The defender's name is given to the run as well, and EndFloor asks for the run by that
        // same name.
        var firstFloor = request.StartRun(defender.DefencePlan(BATTLE_TYPE.PVP), name);
        lord.OpenRaid = new(name, request.Now, attack.spoofItems, attack.betItems);

        request.Reply.Write((uint)stake);
        request.Reply.Write(lord.Wallet.Gems);
        request.Reply.WriteList(
            defender.Lord.Formation.Where(general => general != "").Select(defender.General).Select(defender.ToRecord),
            InstCharacter.Read
        );
        BaseStage.Read(firstFloor, request.Reply);
    }

    /// <summary>Charges for the pranks and wagers, and gives their price.</summary>
    private static long Stake(Request request, PvPAttackerInfo attack)
    {
        var (pranks, price) = (attack.spoofItems, 0L);
        // Two entries of 60 for one prank would pass the limit on each entry and still exceed 99
        // together, so a name may appear only once.
        Require(pranks.DistinctBy(prank => prank.name).Count() == pranks.Count, DATA_ERROR);
        foreach (var (name, count) in pranks)
        {
            Require(count is >= 1 and <= MostOfOnePrank, DATA_ERROR);
            price += count * (request.Data.Pranks.GetValueOrDefault(name) ?? throw Refuse(NO_STORE_ITEM)).Price;
        }
        foreach (var name in attack.betItems)
        {
            price += (request.Data.Wagers.GetValueOrDefault(name) ?? throw Refuse(NO_STORE_ITEM)).Price;
            // Add gives false for a wager already staked today, which also catches a name listed
            // twice in one request. OnNewDay empties the set.
            Require(request.Lord.WagersToday.Add(name), USE_NUM_IS_ZERO, $"今日已立过{name}！");
        }
        request.Spend(Currency.Gems, price);
        return price;
    }

    private static void EndFloor(Request request)
    {
        // The fight result is read and dropped; only the win flag is used, and Win works out the
        // amounts itself.
        var (isWon, _) = (request.Body.ReadBool(), FightResultPVP.WritePVP(request.Body));
        var (raid, reply) = (request.Lord.OpenRaid, request.Reply);
        // The limit is 1 + 4 = 5 minutes from the start of the raid, for all its floors together.
        // A defeat, a late report or a missing run ends the raid.
        if (
            !isWon
            || raid is null
            || request.Now > raid.Start.AddMinutes(RaidRecords.RaidMinutes + GraceMinutes)
            || request.RunOf(BATTLE_TYPE.PVP, raid.Defender) is not { } run
        )
        {
            GiveUp(request);
            WriteOutcome(reply, hasReport: false, continues: false);
            return;
        }

        // The flags tell what follows: true and false a report, true and true the next floor,
        // false and false nothing.
        WriteOutcome(reply, hasReport: true, continues: !run.IsOnLastFloor);
        if (run.IsOnLastFloor)
            FightReport.Read(Win(request, raid, run), reply);
        else
            BaseStage.Read(run.Advance(), reply);
    }

    private static void WriteOutcome(TqBuffer reply, bool hasReport, bool continues)
    {
        reply.Write(hasReport);
        reply.Write(continues);
    }

    private static FightReport Win(Request request, Raid raid, Run run)
    {
        var (lord, rules, defender) = (request.Lord, request.Data.Raids, Defender(request, raid.Defender));
        // Recovery and Suffer both have to come before LootedAt is set, because from then on the
        // mansion counts as empty and the rewards would be 0.
        var recovery = request.Recovery(defender.Lord);
        var loss = defender.Suffer(lord.Name, raid, isLooted: true);
        defender.Lord.LootedAt = request.Now;
        (lord.OpenRaid, lord.RaidTarget) = (null, null);

        var report = request.FinishRun(run, account: null);
        (report.money, report.pill) = (loss.money, loss.pill);
        // The loss is the same object that a player's ledger now holds, so setting its token here
        // completes the defender's report too. With 10 tokens and a recovery of 0.5, both show 5.
        report.token = loss.token = (uint)(rules.Tokens * recovery);
        report.expHost = (uint)(rules.ExpPerLevel * defender.Lord.Level * recovery);
        report.gold = (uint)raid.Wagers.Sum(wager => request.Data.Wagers.GetValueOrDefault(wager)?.Payout ?? 0);
        // Credit comes after the last amount has been filled in.
        request.Credit(report);
        request.Achieve(AchievementInfo.ACHIEVEMENT_TYPE.劫富济贫);
        return report;
    }

    /// <summary>Counts the open raid, if there is one, as beaten off.</summary>
    private static void GiveUp(LordContext context)
    {
        if (context.Lord.OpenRaid is not { } raid)
            return;

        // The raid is closed even if the defender can no longer be found. With isLooted false the
        // report carries no gold or stones.
        context.Lord.OpenRaid = null;
        context.FindLord(raid.Defender)?.Suffer(context.Lord.Name, raid, isLooted: false);
    }
}
