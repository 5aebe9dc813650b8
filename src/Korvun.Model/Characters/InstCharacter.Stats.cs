using static Korvun.Model.BaseCharacter;

namespace Korvun.Model;

// The stat formulas. Which steps run in single precision is part of the rules: 1.05 x 100 gives 104.
public partial class InstCharacter
{
    private const float GrowthPerGrade = 0.05f;
    private const double GrowthPerPoint = 0.01;
    private const double BonusPerEvolution = 0.05;
    private const float CritRatePerPoint = 0.02f;
    private const float FavouredFactionFactor = 1.05f;
    private const float OtherFactionFactor = 0.97f;
    private const string MountLifeAffix = "增加血上限";
    private const string FactionWords = "魏蜀吴";

    // What a point of each attribute adds to the power rating.
    private static readonly double[] StrengthWeights = [0.2, 2, 2, 1, 0.2, 1, 1, 1, 0.5, 0.2];

    private static readonly List<(string Attribute, int Percent)> Unrefined = [];

    private List<(string Attribute, int Percent)>? KnownRefined =>
        Mansion.RandomAttList.GetValueOrDefault(charName)?.GetValueOrDefault(name);

    /// <summary>A template's attribute at that level and grade, before any bonus.</summary>
    public static int GetAttributeGrowth(ATTI_TYPE type, int lv, byte qualityGrade, BaseCharacter initBsc)
    {
        var baseValue = initBsc.baseAttributes[(int)type];
        if (type == ATTI_TYPE.生命 && initBsc.charType == CHAR_TYPE.设施)
            return baseValue;

        var exponent = (double)(qualityGrade * GrowthPerGrade) + initBsc.attributesGrowth[(int)type] * GrowthPerPoint;
        return (int)Math.Ceiling(Math.Pow(lv, exponent) * baseValue);
    }

    /// <summary>The critical rate of an attacker of one level against a target of another.</summary>
    public static float GetCritRate(int crit, int fromLv, int toLv)
    {
        var rate = (crit - fromLv) * CritRatePerPoint;
        return rate + rate * (fromLv - toLv);
    }

    public int GetCurValue(ATTI_TYPE type) => attributes[(int)type];

    public void SetCurValue(ATTI_TYPE type, int value) => attributes[(int)type] = Math.Max(0, value);

    /// <summary>The attribute's full value, under the client's faction flag and table of refined attributes.</summary>
    public int GetMaxValue(ATTI_TYPE type) => GetMaxValue(type, Mansion.FlagString, KnownRefined ?? Unrefined);

    /// <summary>The attribute's full value with evolution, refining, weapon, gear, mount, bonds and faction.</summary>
    public int GetMaxValue(ATTI_TYPE type, string flag, IEnumerable<(string Attribute, int Percent)> refined)
    {
        var value = OwnValue(type, refined);
        foreach (var bond in FetterItem)
            value += bond.GetFetterValue(type, depLv, qualityGrade);
        return (int)(FactionFactor(flag) * value);
    }

    /// <summary>The power rating that the attributes are worth, apart from today's faction and the last battle's bonds.</summary>
    public uint RateStrength(IEnumerable<(string Attribute, int Percent)> refined) =>
        (uint)AttributeTypes.Sum(type => OwnValue(type, refined) * StrengthWeights[(int)type]);

    /// <summary>What the worn gear adds to the attribute, with the factors of its sets.</summary>
    public int GetAddonValue(ATTI_TYPE type)
    {
        var total = 0;
        foreach (var piece in instEquips)
        {
            if (piece is null)
                continue;
            var bonus = piece.GetEquipValue(type);
            total += HasSet(piece) ? (int)(SetFactor(SetOf(piece)) * bonus) : bonus;
        }
        return total;
    }

    /// <summary>Sets every current value to its maximum.</summary>
    public void RefillAttributes()
    {
        foreach (var type in AttributeTypes)
            attributes[(int)type] = GetMaxValue(type);
    }

    private int OwnValue(ATTI_TYPE type, IEnumerable<(string Attribute, int Percent)> refined)
    {
        var value = bsc.Attributes[(int)type];
        value += (int)(value * BonusPerEvolution * depLv);
        value += RefinedBonus(type, value, refined);
        value += instWeapon?.GetEquipValue(type) ?? 0;
        value = Math.Max(0, value + GetAddonValue(type));
        if (type == ATTI_TYPE.生命)
            value += MountLifeBonus(value);
        return value;
    }

    // Cards ask for every attribute in every frame, so these helpers do without queries and substrings.
    private int RefinedBonus(ATTI_TYPE type, int value, IEnumerable<(string Attribute, int Percent)> refined)
    {
        var rolls = refined as IReadOnlyList<(string Attribute, int Percent)> ?? [.. refined];
        long percent = 0;
        for (var i = 0; i < rolls.Count; i++)
            percent += rolls[i].Attribute == Enum.GetName(type) ? rolls[i].Percent : 0;
        return percent > 0 ? (int)(percent / 100f * value * depLv) : 0;
    }

    private static bool HasSet(InstItem? piece) => piece?.Item?.description.Length > 0;

    // A piece belongs to the set named by the first word of its description.
    private static ReadOnlySpan<char> SetOf(InstItem? piece)
    {
        var description = (piece?.Item?.description).AsSpan();
        return description.IndexOf(' ') is var end and >= 0 ? description[..end] : description;
    }

    private float SetFactor(ReadOnlySpan<char> set)
    {
        var pieces = 0;
        foreach (var piece in instEquips)
            pieces += HasSet(piece) && SetOf(piece).SequenceEqual(set) ? 1 : 0;
        return pieces switch
        {
            2 => 1.05f,
            3 => 1.1f,
            _ => 1f,
        };
    }

    // The affix reads "增加血上限+10%,最高500": a share of life, and the most it may add.
    private int MountLifeBonus(int life)
    {
        var affix = instEquips[MountSlot]?.Item?.description;
        if (affix is null || !affix.Contains(MountLifeAffix))
            return 0;

        var numbers = affix.Replace(MountLifeAffix + "+", "").Replace("%", "").Replace("最高", "").Split(',');
        return (int)Math.Min(NumberAt(0) * life / 100f, NumberAt(1));

        int NumberAt(int index) => int.TryParse(numbers.ElementAtOrDefault(index), out var number) ? number : 0;
    }

    private float FactionFactor(string flag)
    {
        if (flag == "" || !bsc.description.AsSpan().ContainsAny(FactionWords))
            return 1f;
        return bsc.description.Contains(flag) ? FavouredFactionFactor : OtherFactionFactor;
    }
}
