namespace Korvun.LocalServer.Rules;

/// <summary>The girls join a lord one by one, as his level makes room for them, and one of them comes along.</summary>
internal static class GirlRules
{
    /// <summary>The girl who comes along into battles: the one chosen last, or else the first to have joined.</summary>
    public static GirlSave? Companion(this LordContext context) =>
        context.Girl(context.Lord.Companion) ?? context.Lord.Girls.FirstOrDefault();

    /// <summary>The lord's girl of that name, as requests call her.</summary>
    public static GirlSave? Girl(this LordContext context, string name) =>
        context.Lord.Girls.Find(girl => girl.Name == name);

    /// <summary>
    /// Keeps the girl whom the board's account names as the one who comes along. The player chooses her on the
    /// client alone, so the account of the battle that she came along into is how the choice reaches the save.
    /// </summary>
    public static void TakeAlong(this LordContext context, FightResult account)
    {
        if (context.Girl(account.mmFormation) is { } girl)
            context.Lord.Companion = girl.Name;
    }

    /// <summary>Fills the places that a lord of that level has, and gives the newcomers.</summary>
    public static List<GirlSave> GatherGirls(this LordContext context, int level)
    {
        var girls = context.Lord.Girls;
        List<GirlSave> newcomers =
        [
            .. context
                .Data.Girls.Keys.Except(girls.Select(girl => girl.Template))
                .Take(context.Data.Levels[level - 1].Girls - girls.Count)
                .Select(name => new GirlSave(name)),
        ];
        girls.AddRange(newcomers);
        return newcomers;
    }
}
