namespace Korvun.Client.Battle;

/// <summary>A battle bonus that a mount grants by its description, such as "吸血,+10%".</summary>
public sealed class Affix
{
    public static readonly Affix LessDodge = new("减少敌方闪避", ",-");
    public static readonly Affix LessDefence = new("减少敌方防御", ",-");
    public static readonly Affix StrikeDamage = new("普攻伤害", ",+");
    public static readonly Affix CriticalDamage = new("暴击伤害", ",+");
    public static readonly Affix SkillDamage = new("技能伤害", ",+");
    public static readonly Affix LifeSteal = new("吸血", ",+");
    public static readonly Affix LessDamage = new("伤害减免", ",-");
    public static readonly Affix Reflection = new("反弹物理伤害", ",-");
    public static readonly Affix Healing = new("增加治疗量", ",+");
    public static readonly Affix EnergySpeed = new("怒气速度", "X");

    private readonly string key;
    private readonly string prefix;

    private Affix(string key, string joint) => (this.key, prefix) = (key, key + joint);

    /// <summary>The one affix of an attacker's description that acts on a hit of this kind.</summary>
    public static Affix? OfAttacker(string text, BaseEquip.TYPE kind, bool isCritical)
    {
        Affix[] candidates = kind switch
        {
            BaseEquip.TYPE.普通攻击 => [StrikeDamage, CriticalDamage, LifeSteal],
            BaseEquip.TYPE.物理 => [SkillDamage, LifeSteal],
            BaseEquip.TYPE.法术 => [CriticalDamage, SkillDamage],
            _ => [SkillDamage],
        };
        return Array.Find(candidates, affix => affix.IsIn(text) && (isCritical || affix != CriticalDamage));
    }

    public bool IsIn(string text) => text.Contains(key);

    /// <summary>0 unless the description is this affix and nothing else.</summary>
    public int NumberIn(string text) =>
        IsIn(text) && int.TryParse(text.Replace(prefix, "").Replace("%", ""), out var number) ? number : 0;

    /// <summary>The affix's per cent of a value, rounded towards zero.</summary>
    public int ShareOf(float value, string text) => (int)(value * NumberIn(text) / 100);
}
