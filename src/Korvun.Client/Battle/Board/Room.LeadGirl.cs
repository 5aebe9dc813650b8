namespace Korvun.Client.Battle;

// The girl who travels with the party: her mood, and the skill that she lends the main general.
public sealed partial class Room
{
    private const int SulkingBelow = 20;
    private const int HappyFrom = 80;
    private const int LentSkillSlot = 1;

    /// <summary>The lead girl's mood.</summary>
    public enum MMstate
    {
        good,
        normal,
        bad,
    }

    /// <summary>The lead girl (妹妹).</summary>
    public GuarderLogic? MM { get; set; }

    public Skill? MMskill { get; set; }

    public MMstate MMState { get; private set; }

    /// <summary>The girl's attack value stands for her mood, which sets how often her skill succeeds.</summary>
    public void CheckMMState()
    {
        var mood = MM?.ATK ?? 0;
        (MMState, var rate) = mood switch
        {
            < SulkingBelow => (MMstate.bad, 0f),
            < HappyFrom => (MMstate.normal, (float)mood / HappyFrom * 100),
            _ => (MMstate.good, 100f),
        };
        MMskill?.SuccessRate = rate;
    }

    public void ShowMM()
    {
        if (MM.Exists())
        {
            MM.Node.GetInChildren<SelectMMState>()?.ShowSkill();
            CheckMMState();
            Make(MMskill is { IsSccess: true } ? "Fx/FX_MeiZiKaiXin" : "Fx/FX_MeiZiWeiQu", MM.Node.Child("Fx_Anchor"));
        }
    }

    public void ShowMMState() => MM?.Node.GetInChildren<SelectMMState>()?.ShowState(MMState);

    // She stands on no cell and takes no blows, so her skill works through the main general.
    private void SeatLeadGirl()
    {
        if (!MM.Exists() || !HeroDate.Exists() || Mansion.Main?.MMFormation is not [var girl, ..])
        {
            return;
        }

        MM.attribute = new AssignLiving { attribute = girl };
        MM.InitAttribute();
        if (girl.instItems.ElementAtOrDefault(LentSkillSlot)?.Skill is { } definition)
        {
            MMskill = Skill.Make(definition, HeroDate, MM.Node, girl.name + definition.name);
            MMskill.CastSkillNull += ShowMM;
            MMskill.Prepare(false);
        }

        CheckMMState();
    }

    // A skill that waits for an enemy's death listens to those of one floor only.
    private void RearmLeadGirl()
    {
        if (MMskill is { IsDestroyed: false, mSkill.condition: BaseEquip.EFFECTCONDITION.敌军死亡1人 })
        {
            MMskill.Prepare(false);
        }
    }
}
