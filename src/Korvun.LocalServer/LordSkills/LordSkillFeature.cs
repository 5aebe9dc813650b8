namespace Korvun.LocalServer.LordSkills;

/// <summary>The skills of the lord himself.</summary>
internal sealed class LordSkillFeature : Feature
{
    public override void OnLordCreated(LordContext context) =>
        context.Lord.LordSkillInUse = context.Data.Start.LordSkill;
}
