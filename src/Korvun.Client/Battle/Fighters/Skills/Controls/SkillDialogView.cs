using static Korvun.Model.BaseEquip;

namespace Korvun.Client.Battle;

/// <summary>The panel that describes a skill while it is aimed. It lies over the party, so the board stays in view.</summary>
public sealed class SkillDialogView : Component
{
    private const float ModelScale = 1.5f;

    public required Label skillName { get; init; }

    public required Label skillDesc { get; init; }

    public required Sprite skillIcon { get; init; }

    public required Sprite SkillRange { get; init; }

    /// <summary>Holds the general's figure.</summary>
    public required Node magicianAnim { get; init; }

    public required Node Initiative { get; init; }

    public required Node Passive { get; init; }

    public required Node physic { get; init; }

    public required Node magic { get; init; }

    /// <summary>The hints for a skill that aims at the enemy and at the party.</summary>
    public required IReadOnlyList<Label> SkillHelpMsg { get; init; }

    public required Node ConfirmTable { get; init; }

    /// <summary>The sprite that pictures a target type.</summary>
    public static string RangeIconOf(TARGETTYPE type) =>
        $"{type}" switch
        {
            var name when name.Contains("全体") => "全屏",
            var name when name.Contains('单') => "单体",
            var name => name,
        };

    public void Show(BaseEquip skill, InstCharacter general)
    {
        Node.Active = true;
        skillName.Text = skillIcon.SpriteName = skill.name;
        skillDesc.Text = skill.GetFormateDescription();
        SkillRange.SpriteName = RangeIconOf(skill.castTargetType);
        Passive.Active = skill.useCount == 0;
        Initiative.Active = !Passive.Active;
        physic.Active = skill.skillType == TYPE.物理;
        magic.Active = !physic.Active;
        magicianAnim.DestroyChildren();
        GameDate.Instance.InitGameObj(general.bsc.name, GameDate.ResType.角色, magicianAnim)?.Scaled(ModelScale);
        ShowPrompt(needsConfirmation: false, targetSide: null);
    }

    /// <summary>Tells the player what to do next; without a side to aim at there is no hint.</summary>
    public void ShowPrompt(bool needsConfirmation, int? targetSide)
    {
        ConfirmTable.Active = needsConfirmation;
        SkillHelpMsg[0].Text = needsConfirmation ? "将对敌军施放" : "在战场上点选或拖动瞄准";
        SkillHelpMsg[0].SetActive(targetSide is not (null or 0));
        SkillHelpMsg[1].SetActive(targetSide == 0);
    }
}
