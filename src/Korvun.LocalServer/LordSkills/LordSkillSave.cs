namespace Korvun.LocalServer.LordSkills;

/// <summary>How far a lord has raised one of his skills by feeding it souls.</summary>
internal sealed record LordSkillSave(int Level = 1, long Exp = 0)
{
    private const int ExpPerLevel = 50;

    public long ExpNeeded => ExpPerLevel * Level;
}
