namespace Korvun.Client.Battle;

/// <summary>Holds the skill that waits for the player, and the registered casts.</summary>
public sealed class SkillManager
{
    /// <summary>The name of the scene's node that the player's skill objects hang under.</summary>
    public const string HolderName = "SkillManger";

    private SkillManager() { }

    public static SkillManager Instance { get; } = new();

    public List<Skill> Skill_List { get; } = [];

    /// <summary>The skill that waits for the player's target or confirmation.</summary>
    public Skill? ReadySkill { get; set; }

    /// <summary>Whether a skill dialog is open, so that a tap on an enemy starts no fight.</summary>
    public bool IsReady { get; set; }
}
