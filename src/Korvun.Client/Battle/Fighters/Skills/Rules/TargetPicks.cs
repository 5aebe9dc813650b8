namespace Korvun.Client.Battle;

/// <summary>The picks that the board's and the team battles' target rules share.</summary>
internal static class TargetPicks
{
    public static bool HasCharacter(GuarderLogic fighter) => fighter.attribute is not null;

    /// <summary>A list of the one fighter, or an empty one.</summary>
    public static IReadOnlyList<GuarderLogic> Only(GuarderLogic? fighter) => fighter.Exists() ? [fighter] : [];

    /// <summary>The first of those with the least life.</summary>
    public static IReadOnlyList<GuarderLogic> Weakest(IEnumerable<GuarderLogic> fighters) =>
        Only(fighters.MinBy(static fighter => fighter.HP));

    /// <summary>The first of those with the highest attack, buffs aside.</summary>
    public static IReadOnlyList<GuarderLogic> Strongest(IEnumerable<GuarderLogic> fighters) =>
        Only(fighters.Where(HasCharacter).MaxBy(AttackStrength));

    /// <summary>Without summons the list holds one empty entry, so that the cast is not refused.</summary>
    public static IReadOnlyList<GuarderLogic?> SummonsOf(GuarderLogic sponsor) =>
        sponsor.CurrentSummerObjs.Count > 0 ? (IReadOnlyList<GuarderLogic?>)sponsor.CurrentSummerObjs : [null];

    private static int AttackStrength(GuarderLogic fighter) =>
        fighter.MaxValue(BaseCharacter.ATTI_TYPE.物理攻击) + fighter.AddtionNormalDamage;
}
