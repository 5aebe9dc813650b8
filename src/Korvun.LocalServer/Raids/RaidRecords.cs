using Korvun.LocalServer.Achievements;
using Korvun.LocalServer.Lords;

namespace Korvun.LocalServer.Raids;

/// <summary>What a mansion holds for a raider, and the ledger of the raids that it has suffered.</summary>
internal static class RaidRecords
{
    /// <summary>The board's own countdown, rounded up.</summary>
    public const ushort RaidMinutes = 1;

    private const int MostEnemies = 10;
    private const int MostReports = 20;

    /// <summary>The ledger for a login. Its reports are shown once; the enemies stay.</summary>
    public static PvPSystemInfo TakeRaidLedger(this LordContext context)
    {
        var ledger = context.Lord.RaidLedger;
        context.Lord.RaidLedger = new() { enemies = ledger.enemies };
        return ledger;
    }

    /// <summary>No push could tell a playing lord of a loss, so what raiders took leaves his purse at his login.</summary>
    public static void PayRaidLosses(this LordContext context)
    {
        var (ledger, wallet) = (context.Lord.RaidLedger, context.Lord.Wallet);
        context.Spend(Currency.Gold, Math.Min(ledger.totalMoney, wallet.Gold));
        context.Spend(Currency.Stones, Math.Min(ledger.totalPill, wallet.Stones));
    }

    /// <summary>How far the mansion has filled up again since it was last looted, from 0 to 1.</summary>
    public static double Recovery(this LordContext context, LordSave mansion) =>
        Math.Clamp((context.Now - mansion.LootedAt) / context.Data.Raids.Recovery, 0, 1);

    /// <summary>The gold and stones that a raid on this lord would carry off now.</summary>
    public static (ulong Gold, ulong Stones) Loot(this LordContext defender)
    {
        var (lord, rules) = (defender.Lord, defender.Data.Raids);
        return (
            Share(Currency.Gold, lord.RaidLedger.totalMoney, rules.GoldPerLevel),
            Share(Currency.Stones, lord.RaidLedger.totalPill, rules.StonesPerLevel)
        );

        ulong Share(Currency currency, ulong alreadyLost, int mostPerLevel)
        {
            var exposed = Math.Max(0, lord.Wallet.Of(currency) - (long)alreadyLost) * rules.LootPercent / 100;
            return (ulong)(Math.Min(exposed, mostPerLevel * lord.Level) * defender.Recovery(lord));
        }
    }

    public static PvPDefendInfo TargetRecord(this LordContext attacker, LordContext defender)
    {
        var (plan, loot) = (defender.DefencePlan(BaseStage.BATTLE_TYPE.PVP), defender.Loot());
        return new()
        {
            mansionName = defender.Lord.Name,
            defendLv = plan.Level,
            defendCount = (byte)plan.Floors.Sum(floor => floor.Enemies.Count()),
            floorCount = (byte)plan.Floors.Count,
            money = loot.Gold,
            pill = loot.Stones,
            duration = RaidMinutes,
            changeGold = attacker.SearchPrice(),
        };
    }

    public static int SearchPrice(this LordContext context) =>
        context.Data.Raids.SearchGoldPerLevel * context.Lord.Level;

    /// <summary>Enters a raid in the defender's ledger and gives the report. Rivals keep no ledger, and so lose nothing.</summary>
    public static PvPSystemInfo.EnemyInfo Suffer(this LordContext defender, string attacker, Raid raid, bool isLooted)
    {
        var (gold, stones) = isLooted ? defender.Loot() : default;
        var report = new PvPSystemInfo.EnemyInfo
        {
            attackerName = attacker,
            startTime = raid.Start,
            overTime = raid.Start.AddMinutes(RaidMinutes),
            isSuccessful = isLooted,
            money = gold,
            pill = stones,
            spoofItems = raid.Pranks,
            betItems = raid.Wagers,
        };
        if (defender.AsRival() is null)
            defender.Record(report);
        return report;
    }

    private static void Record(this LordContext defender, PvPSystemInfo.EnemyInfo report)
    {
        var ledger = defender.Lord.RaidLedger;
        ledger.totalMoney += report.money;
        ledger.totalPill += report.pill;
        ledger.newEnemyInfos = [.. ledger.newEnemyInfos.Append(report).TakeLast(MostReports)];
        ledger.enemies = [.. ledger.enemies.Prepend(report.attackerName).Distinct().Take(MostEnemies)];
        if (!report.isSuccessful)
            defender.Achieve(AchievementInfo.ACHIEVEMENT_TYPE.固若金汤);
    }
}
