/*
 * Answers a tap by building a dialog from the current stage, with its floor, enemy level,
 * description and goal. Without a stage nothing opens.
 */
namespace Korvun.Client.Battle;

/// <summary>Opens the dialog that tells which stage (关卡) this is and how its floor is won.</summary>
public sealed class BtnBattleGuanQia : Component, IClickHandler
{
    private const float Width = 460;

    private Dialog? Inquiry_top;

    public void OnClick() => Activate();

    public void Activate()
    {
        // A closed dialog is destroyed and no longer exists, so this allows one at a time and
        // builds the next afresh.
        if (Assign.Stage is { } stage && !Inquiry_top.Exists())
        {
            Inquiry_top = Describe(stage).DestroyedOnClose();
            Scenes.Add(Inquiry_top.Node);
        }
    }

    private static Dialog Describe(BaseStage stage)
    {
        var wanted = string.Join('、', stage.KillCondition.Select(condition => condition.name));
        var goal = wanted.Length > 0 ? $"击败{wanted}，或打通前往出口的道路。" : "拨开迷雾，打通前往出口的道路。";
        // Trim removes the line break left in front when the description is empty.
        return Kit.Dialog(
            stage.name.Length > 0 ? stage.name : "关卡",
            Kit.Well(
                Kit.Stat("层数", $"{stage.floor}/{stage.FloorCount}", Width),
                Kit.Stat("敌军等级", $"{stage.lv}", Width)
            ),
            Kit.Paragraph($"{stage.description}\n{goal}".Trim(), Width)
        );
    }
}
