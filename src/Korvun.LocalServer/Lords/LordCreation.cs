/*
 * Builds new lords in the world, for an account or from the rivals in the game data. Both ways
 * call AddLord for the bare save, fill in what differs, and end in Finish, which seats the
 * generals, sets the opening counters and tells the features. Finish has to come last, because it
 * copies the lord's level and lets the features see him complete.
 */
using Korvun.LocalServer.Accounts;

namespace Korvun.LocalServer.Lords;

/// <summary>Makes the lords of players, and the rivals of the game data.</summary>
internal static class LordCreation
{
    private const int RivalGoldPerLevel = 5000;
    private const int RivalStonesPerLevel = 200;

    public static LordContext AddPlayerLord(this Transaction transaction, Account account, string name)
    {
        var (context, start) = (transaction.AddLord(name, isRival: false), transaction.Data.Start);
        var lord = context.Lord;
        // Ties the account to its lord by name.
        account.LordName = name;
        lord.Wallet[Currency.Gold] = start.Gold;
        lord.Wallet[Currency.Gems] = start.Gems;
        lord.Wallet[Currency.Stones] = start.Stones;
        lord.Girls.Add(new(start.Girl));
        foreach (var (item, count) in start.Gear)
            lord.Items.Put(item, count);
        foreach (var (soul, count) in start.Souls)
            lord.Souls.Put(soul, count);
        Finish(context, start.Generals.Select(general => new GeneralSave(general)));
        return context;
    }

    /// <summary>Strongest first, so that a lord's id is also a fair first place in the rankings.</summary>
    public static void AddMissingRivals(this Transaction transaction)
    {
        // Rivals already in the world are skipped by name, so running this again adds only those
        // that are missing.
        foreach (
            var rival in transaction
                .Data.Rivals.Values.Reverse()
                .Where(rival => transaction.FindLord(rival.Name) is null)
        )
        {
            var context = transaction.AddLord(rival.Name, isRival: true);
            // Set before Finish, which copies the level into the 主公等级 counter; set later, the
            // counter would stay at 1.
            context.Lord.Level = rival.Level;
            // Wealth is proportional to level: a rival of level 20 starts with 100000 gold and
            // 4000 stones.
            context.Lord.Wallet[Currency.Gold] = rival.Level * RivalGoldPerLevel;
            context.Lord.Wallet[Currency.Stones] = rival.Level * RivalStonesPerLevel;
            Finish(context, rival.Corps.Select(member => RivalGeneral(rival, member.General)));
        }
    }

    /// <summary>The game data's entry for this lord; null for a player.</summary>
    public static Rival? AsRival(this LordContext context) =>
        context.Lord.IsRival ? context.Data.Rivals.GetValueOrDefault(context.Lord.Name) : null;

    /// <summary>
    /// The id comes from raising the world's count first, so the lord added at a count of 7 gets id
    /// 8. Stamina starts full, with its time set to the same moment so that the pair agrees.
    /// </summary>
    private static LordContext AddLord(this Transaction transaction, string name, bool isRival) =>
        transaction.For(
            transaction.Add(
                new LordSave
                {
                    Name = name,
                    Id = ++transaction.World.LordCount,
                    IsRival = isRival,
                    CreatedAt = transaction.Now,
                    Day = DateOnly.FromDateTime(transaction.Now),
                    StoredStamina = transaction.Data.Stamina.Max,
                    StaminaTime = transaction.Now,
                }
            )
        );

    private static GeneralSave RivalGeneral(Rival rival, string name) =>
        new(name)
        {
            Level = rival.Level,
            Grade = rival.Grade,
            Evolution = rival.Evolution,
        };

    private static void Finish(LordContext context, IEnumerable<GeneralSave> generals)
    {
        var lord = context.Lord;
        // Seats fill in the order given, so the first general leads. Those beyond the party size
        // join without a seat, and a repeated name makes Add throw.
        foreach (var (seat, general) in generals.Index())
        {
            lord.Generals.Add(general.Name, general);
            if (seat < BaseStage.PartySize)
                lord.Formation[seat] = general.Name;
        }
        // Written directly because the level and the generals were set without passing through any
        // counting.
        lord.TotalCounters[StatisticsData.INFO_TYPE.主公等级] = (uint)lord.Level;
        lord.TotalCounters[StatisticsData.INFO_TYPE.收集武将] = (uint)lord.Generals.Count;
        // Rivals get this call too, so a feature's OnLordCreated must not assume a player.
        context.Tell(feature => feature.OnLordCreated(context));
    }
}
