namespace Korvun.LocalServer.Rules;

/// <summary>Finding, gaining and levelling a lord's generals.</summary>
internal static class GeneralRules
{
    /// <summary>The lord's general of that name, or a refusal.</summary>
    public static GeneralSave General(this LordContext context, string name) =>
        context.Lord.Generals.GetValueOrDefault(name) ?? throw Refuse(NO_THIS_HERO);

    /// <summary>Whether the lord's level lets him recruit or compose one more. A general given as a reward always fits.</summary>
    public static bool HasRoomForGeneral(this LordContext context) =>
        context.Lord.Generals.Count < context.LevelRow().Generals;

    public static GeneralSave AddGeneral(this LordContext context, string name, int grade = 1)
    {
        Require(context.Data.Generals.ContainsKey(name), NO_THIS_HERO);
        var general = new GeneralSave(name) { Grade = grade };
        Require(context.Lord.Generals.TryAdd(name, general), HAS_THIS_HERO);
        context.CountUpTo(StatisticsData.INFO_TYPE.收集武将, context.Lord.Generals.Count);
        return general;
    }

    /// <summary>The experience that the general or girl needs to leave that level.</summary>
    public static uint ExpNeeded(this LordContext context, ILevelled character) =>
        context.Data.Levels[character.Level - 1].GeneralExp;

    /// <summary>The points that the general needs for his next evolution.</summary>
    public static uint EvolutionNeeded(this LordContext context, GeneralSave general) =>
        (uint)(context.Data.Rates.EvolutionPerGear * (general.Evolution + 1) * (general.Evolution + 2));

    /// <summary>Adds experience and takes the levels that it pays for, never past the lord's level.</summary>
    public static void AddExp(this LordContext context, ILevelled character, long amount, int maxLevels = int.MaxValue)
    {
        character.Exp += amount;
        for (
            ;
            maxLevels > 0 && character.Level < context.Lord.Level && character.Exp >= context.ExpNeeded(character);
            maxLevels--
        )
        {
            character.Exp -= context.ExpNeeded(character);
            character.Level++;
        }
    }
}
