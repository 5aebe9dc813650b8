using Korvun.LocalServer.LordSkills;

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    public string LordSkillInUse { get; set; } = "";

    /// <summary>By name. A skill that has never been fed has no entry.</summary>
    public Dictionary<string, LordSkillSave> LordSkills { get; } = [];
}
