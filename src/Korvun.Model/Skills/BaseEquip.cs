namespace Korvun.Model;

/// <summary>The template of a skill, and of the usable items and traps that act like one.</summary>
public partial class BaseEquip : BaseItem
{
    public BaseEquip() => itemType = ITEM_TYPE.技能;

    /// <summary>The level at which a general's second skill opens. The server sends it, like the next.</summary>
    public static byte Skill2Unlock { get; set; }
    public static byte Skill3Unlock { get; set; }

    /// <summary>The character level from which the skill can be used.</summary>
    public byte unlockLv { get; set; }
    public TARGETTYPE castTargetType { get; set; }
    public EFFECTCONDITION condition { get; set; }

    /// <summary>A chance, a share of life, or a count of turns or steps, as the condition needs.</summary>
    public ushort conditionValue { get; set; }

    /// <summary>The uses left in a battle: 0 unlimited, 1 one left, 255 used up.</summary>
    public ushort spend { get; set; }

    /// <summary>The effects played on casting, joined by ",".</summary>
    public string fx { get; set; } = "";

    /// <summary>The energy that a cast needs.</summary>
    public byte Cooldown { get; set; }

    /// <summary>0 marks a passive skill.</summary>
    public byte useCount { get; set; }
    public TYPE skillType { get; set; } = TYPE.真实;
    public byte Lv { get; set; } = 1;

    /// <summary>The turns that the skill lasts; 255 for as long as its caster lives.</summary>
    public byte SkillDuration { get; set; }
    public PASSIVESKILL_TYPE PassiveSkillType { get; set; }
    public byte spendGrowth { get; set; }
    public byte cooldownGrowth { get; set; }
    public ushort initSpend { get; set; }
    public byte initCooldown { get; set; }

    /// <summary>The seconds between the cast and its effects.</summary>
    public float delayCast { get; set; }
    public List<Effect> effects { get; set; } = [];

    /// <summary>The description with its 【tokens】 replaced by the coloured values in force.</summary>
    public override string GetFormateDescription()
    {
        var text = description
            .Replace("【触发值】", Green($"{conditionValue}%"))
            .Replace("【消耗】", Red(spend))
            .Replace("【冷却】", Red(Cooldown))
            .Replace("【施法回合】", Red(SkillDuration))
            .Replace("【技能种类】", skillType.ToString());
        foreach (var (index, effect) in effects.Index())
        {
            var unit = effect.modifier == Effect.MODIFIER.Percent ? "%" : "";
            text = text.Replace($"【效果{index + 1}值】", Green($"{Math.Abs((long)effect.CalcValue)}{unit}"))
                .Replace($"【效果{index + 1}回合】", Green($"{effect.duration}"));
        }
        return text;

        // The client's green and red for words on paper, where descriptions are read.
        static string Green(string value) => $"[17692F]{value}[-]";
        static string Red(int value) => $"[B02A1E]{value}[-]";
    }

    /// <summary>Brings every field that has a growth term to that skill level.</summary>
    public void LvUp(byte lv)
    {
        if (spendGrowth != 0)
            spend = (ushort)SkillGrowth.Cost(lv, initSpend, spendGrowth);
        if (cooldownGrowth != 0)
            Cooldown = (byte)SkillGrowth.Cooldown(lv, initCooldown, cooldownGrowth);
        foreach (var effect in effects)
            effect.LvUp(lv);
    }

    /// <summary>Sets the growth terms from a text such as "消耗X1,冷却X2,效果1值X3,效果1回合X4".</summary>
    public void SetGrowthInfo(string info)
    {
        foreach (var entry in info.Split(','))
        {
            if (entry.Split('X') is [var term, var text, ..] && int.TryParse(text, out var growth))
                SetGrowth(term, growth);
        }
    }

    /// <summary>Recomputes the weighted effects from the caster's attributes and the skill level.</summary>
    public void InitEffectValue(InstCharacter character, byte skillLv)
    {
        foreach (var effect in effects)
            effect.InitValue(character, skillLv);
    }

    /// <summary>The full copy. It is no override: through a <see cref="BaseItem"/> only item fields are copied.</summary>
    public void CloneTo(BaseEquip target)
    {
        base.CloneTo(target);
        target.unlockLv = unlockLv;
        target.castTargetType = castTargetType;
        target.condition = condition;
        target.conditionValue = conditionValue;
        target.spend = spend;
        target.fx = fx;
        target.Cooldown = Cooldown;
        target.useCount = useCount;
        target.skillType = skillType;
        target.Lv = Lv;
        target.spendGrowth = spendGrowth;
        target.cooldownGrowth = cooldownGrowth;
        target.initSpend = initSpend;
        target.initCooldown = initCooldown;
        target.SkillDuration = SkillDuration;
        target.PassiveSkillType = PassiveSkillType;
        target.delayCast = delayCast;

        // The battle tells effects apart by identity, so the target keeps the objects it has.
        while (target.effects.Count < effects.Count)
            target.effects.Add(new Effect());
        foreach (var (source, copy) in effects.Zip(target.effects))
            source.CloneTo(copy);
    }

    private void SetGrowth(string term, int growth)
    {
        if (term == "消耗")
            spendGrowth = (byte)growth;
        else if (term == "冷却")
            cooldownGrowth = (byte)growth;

        foreach (var (index, effect) in effects.Index())
        {
            if (term == $"效果{index + 1}值")
                effect.valueGrowth = (short)growth;
            else if (term == $"效果{index + 1}回合")
                effect.durationGrowth = (byte)growth;
        }
    }
}
