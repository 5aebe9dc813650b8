namespace Korvun.Client.Screens.Heroes;

/// <summary>Copies of an owned general that show what he was or could be.</summary>
internal static class GeneralPreview
{
    /// <summary>The same general, with the same belongings, so many grades and evolutions further.</summary>
    public static InstCharacter Of(InstCharacter general, int grades = 0, int evolutions = 0)
    {
        var copy = UICharacter.Preview(general.bsc, general.Lv, (byte)(general.qualityGrade + grades));
        (copy.Exp, copy.depLv, copy.instWeapon) = (general.Exp, (byte)(general.depLv + evolutions), general.instWeapon);
        general.instEquips.CopyTo(copy.instEquips, 0);
        copy.LvUp(general.Lv, general.bsc);
        return copy;
    }
}
