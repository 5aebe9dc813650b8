namespace Korvun.LocalServer.LordSkills;

/// <summary>How far a lord has raised one of his skills by feeding it souls.</summary>
internal sealed record LordSkillSave(int Level = 1, long Exp = 0)
{
    private const int ExpPerLevel = 50;

    public long ExpNeeded => ExpPerLevel * Level;

    /// <summary>What is left over at the highest level allowed is kept for later.</summary>
    public LordSkillSave Fed(long exp, int maxLevel)
    {
        var skill = this with { Exp = Exp + exp };
        while (skill.Level < maxLevel && skill.Exp >= skill.ExpNeeded)
            skill = new(skill.Level + 1, skill.Exp - skill.ExpNeeded);
        return skill;
    }
}
