namespace Korvun.LocalServer.LordSkills;

/// <summary>The lord's skills as they travel.</summary>
internal static class LordSkillRules
{
    /// <summary>Also those above the lord's level: no message can add a skill after the login.</summary>
    public static List<InstItem> LordSkillRecords(this LordContext context) =>
        [.. context.Data.LordSkills.Values.Select(context.ToRecord)];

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
