namespace Korvun.LocalServer.Rules;

/// <summary>The girls join a lord one by one, as his level makes room for them.</summary>
internal static class GirlRules
{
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
