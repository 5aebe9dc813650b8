namespace Korvun.LocalServer.LordSkills;

/// <summary>The lord's skills as they travel.</summary>
internal static class LordSkillRules
{
    /// <summary>Also those above the lord's level: no message can add a skill after the login.</summary>
    public static List<InstItem> LordSkillRecords(this LordContext context) =>
        [.. context.Data.LordSkills.Values.Select(context.ToRecord)];

    /// <summary>The per cent that the skill in use adds to a battle's gold or experience, as the leader casts it.</summary>
    public static int BattleBonusPercent(this LordContext context, BaseEquip.Effect.EFFECTATTRIBUTE gain)
    {
        var lord = context.Lord;
        if (
            context.Data.LordSkills.GetValueOrDefault(lord.LordSkillInUse) is not { } template
            || lord.Generals.GetValueOrDefault(lord.Formation[0]) is not { } leader
        )
            return 0;
        var skill = new BaseEquip();
        template.CloneTo(skill);
        skill.InitEffectValue(context.ToRecord(leader), (byte)context.ToRecord(template).Lv);
        return skill.effects.Where(effect => effect.effectAttrube == gain).Sum(effect => Math.Max(0, effect.CalcValue));
    }

    public static InstItem ToRecord(this LordContext context, BaseEquip lordSkill)
    {
        var save = context.Lord.LordSkills.GetValueOrDefault(lordSkill.name) ?? new();
        return new()
        {
            Item = lordSkill,
            Lv = (byte)save.Level,
            Exp = (ulong)save.Exp,
            ExpMax = (ulong)save.ExpNeeded,
        };
    }
}
