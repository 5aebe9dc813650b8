namespace Korvun.LocalServer.Rules;

/// <summary>Pays reward strings and fight reports exactly as the client will when it receives them.</summary>
internal static class RewardRules
{
    private const string LordExp = "主公经验";
    private const string Stamina = "体力";

    private static readonly Dictionary<string, Currency> Currencies = new()
    {
        ["黄金"] = Currency.Gold,
        ["宝石"] = Currency.Gems,
        ["仙石"] = Currency.Stones,
        ["点券"] = Currency.Points,
    };

    /// <summary>
    /// Pays a reward string such as "黄金X500,关羽将魂X5" and gives the string to send. That names a general's
    /// souls in his place if the lord has him, because the client would swap him for a fresh copy.
    /// </summary>
    /// <exception cref="ArgumentException">It names something that the client cannot credit, such as a fragment.</exception>
    public static string Grant(this LordContext context, string reward)
    {
        var entries = RewardEntry.Parse(reward).ToList();
        context.AddLordExp(entries.Where(entry => entry.Name == LordExp).Sum(entry => entry.Count));
        var paid = entries.ConvertAll(entry => context.Pay(entry.Name, entry.Count));
        return string.Join(',', paid.Select(entry => $"{entry.Name}X{entry.Count}"));
    }

    /// <summary>Pays a reward string and writes the reward block, whose item list no screen reads, to the reply.</summary>
    public static void GrantAndReply(this Request request, string reward)
    {
        request.Reply.Write(request.Grant(reward));
        request.Reply.Write((byte)0);
    }

    /// <summary>Pays all the reports of one reply, and fills in each one's level-ups of the party.</summary>
    public static void Credit(this LordContext context, params IReadOnlyList<FightReport> reports)
    {
        // First, because the client has the lord's new level before it reads any of the reports.
        context.AddLordExp(reports.Sum(report => report.expHost));
        foreach (var report in reports)
        {
            context.Earn(Currency.Gold, (long)report.money + report.moneyAddon);
            context.Earn(Currency.Stones, (long)report.pill);
            context.Earn(Currency.Gems, report.gold);
            context.Earn(Currency.Tokens, report.token);
            context.AddPartyExp(report);
            report.pickupItems.ForEach(found => context.PickUp(found.type, found.name, found.count));
            report.heros.ForEach(hero => context.AddGeneral(hero.name, hero.qualityGrade));
        }
    }

    /// <summary>Pays the report of a battle on the board, and shares its experience with the girl who came along.</summary>
    /// <param name="girl">Her name, as the board's account gives it. One that is not the lord's girl gains nothing.</param>
    public static void Credit(this LordContext context, FightReport report, string girl)
    {
        context.Credit(report);
        if (report.exp != 0 && context.Girl(girl) is { } companion)
            context.Raise(companion, companion.Name, report);
    }

    private static (string Name, long Count) Pay(this LordContext context, string name, long count)
    {
        var data = context.Data;
        if (Currencies.TryGetValue(name, out var currency))
            context.Earn(currency, count);
        else if (name == Stamina)
            context.AddStamina(count);
        else if (data.Souls.ContainsKey(name))
            context.Lord.Souls.Put(name, count);
        else if (data.Wearables.ContainsKey(name))
            context.GainGear(name, count);
        else if (context.Lord.Generals.ContainsKey(name))
            return context.Pay(name + GameData.SoulSuffix, data.Souls[name + GameData.SoulSuffix].totalCount1);
        else if (data.Generals.ContainsKey(name))
            return (name, context.AddGeneral(name, (int)Math.Clamp(count, 1, GameData.MaxGrade)).Grade);
        else if (name != LordExp)
            throw new ArgumentException($"'{name}' cannot be given in a reward string.");
        return (name, count);
    }

    private static void AddPartyExp(this LordContext context, FightReport report)
    {
        if (report.exp == 0)
            return;
        report.maxExps = new uint[Mansion.FormationSize];
        foreach (var (seat, name) in context.Lord.Formation.Index())
        {
            if (context.Lord.Generals.TryGetValue(name, out var general) && context.Raise(general, name, report))
                report.maxExps[seat] = context.ExpNeeded(general);
        }
    }

    /// <summary>
    /// Gives the report's experience to one below the lord's level, and says whether it raised him. A report can raise
    /// one by a level only, because the client raises those it names by one; what is left over stays for the next.
    /// </summary>
    private static bool Raise(this LordContext context, ILevelled character, string name, FightReport report)
    {
        if (character.Level >= context.Lord.Level)
            return false;
        var before = character.Level;
        context.AddExp(character, report.exp, maxLevels: 1);
        if (character.Level == before)
            return false;
        report.lvUpNpces.Add(name);
        return true;
    }

    private static void PickUp(this LordContext context, BaseStage.NPC_TYPE type, string name, long count)
    {
        if (type is BaseStage.NPC_TYPE.将魂)
            context.Lord.Souls.Put(name, count);
        else if (type is BaseStage.NPC_TYPE.碎片)
            context.Lord.Fragments.Put(name, count);
        else if (type is BaseStage.NPC_TYPE.护符 or BaseStage.NPC_TYPE.饰品 or BaseStage.NPC_TYPE.靴子)
            context.GainGear(name, count);
    }
}
