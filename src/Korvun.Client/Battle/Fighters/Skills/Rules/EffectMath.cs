using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.Client.Battle;

/// <summary>The arithmetic of a skill's effects.</summary>
public static class EffectMath
{
    private const int DoublingBelowLevel = 123;

    /// <summary>The value from the caster's attribute and the skill's level; without weights, the stored one.</summary>
    public static int Value(Effect effect, int casterValue, int skillLv)
    {
        if (effect is { CharacterWight: 0, SkillWight: 0 })
        {
            return effect.CalcValue;
        }

        var fromCaster = (int)(0.5f + (Math.Abs(effect.CharacterWight) * casterValue));
        return (effect.CharacterWight < 0 ? -fromCaster : fromCaster) + (int)(effect.SkillWight * skillLv);
    }

    /// <summary>What a source adds to an attribute. A change of nothing counts as -1.</summary>
    public static int Entry(int value, MODIFIER modifier, int maximum)
    {
        var change = modifier switch
        {
            MODIFIER.Added => value,
            MODIFIER.Percent => (int)((double)value * maximum * 0.01),
            _ => 0,
        };
        return change == 0 ? -1 : change;
    }

    /// <summary>An attribute with all its entries. They never take it below 1, and a negative full value is held at 1.</summary>
    public static int Total(int maximum, IReadOnlyCollection<int> entries) =>
        maximum < 0 ? 1
        : entries.Count == 0 && maximum == 0 ? 0
        : Math.Max(1, maximum + entries.Sum());

    /// <summary>The life that a value gives or takes.</summary>
    public static int Life(int value, MODIFIER modifier, int maxLife) =>
        modifier == MODIFIER.Percent ? (int)(Math.Abs(value) * 0.01 * maxLife) : Math.Abs(value);

    public static byte SummonLevel(byte summonerLevel) =>
        summonerLevel < DoublingBelowLevel ? (byte)(2 * summonerLevel) : byte.MaxValue;

    /// <summary>Whether this effect shows the icon of a permanent skill: the permanent ones do, or else the first.</summary>
    public static bool CarriesIcon(BaseEquip skill, Effect effect) =>
        skill.SkillDuration == Skill.Permanent
        && (
            skill.effects.Sum(each => each.duration) >= Skill.Permanent
                ? effect.duration == Skill.Permanent
                : effect == skill.effects.FirstOrDefault()
        );
}
