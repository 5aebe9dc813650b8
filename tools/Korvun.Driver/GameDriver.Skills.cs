using Korvun.Client.Battle;

namespace Korvun.Driver;

// Using the party's skills.
public sealed partial class GameDriver
{
    /// <summary>Opens every wall up to that row without spending a turn.</summary>
    public void UncoverUpTo(int row)
    {
        foreach (var wall in Board.mWalls.OfType<wallLogic>().Where(wall => wall.Exists() && wall.nRaw <= row).ToList())
        {
            wall.SetBroken(Islock: true);
        }

        Wait(1);
    }

    /// <summary>Counts turns as opening a wall does, and waits that many seconds after each.</summary>
    public void PassTurns(int turns, float seconds)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            Board.TurnAdd();
            Board.StepAdd(Room.WallStep);
            Wait(seconds);
        }
    }

    /// <summary>Fills a general's energy and taps the button of the energy skill.</summary>
    public void OpenEnergySkill(GuarderLogic general)
    {
        general.Energy = general.skill[0].mSkill.Cooldown;
        Tap(general.Node.Require<HeroLogic>().HeroSkills[0]);
    }

    /// <summary>Casts a general's energy skill by taps, at that enemy if it needs an aim, and waits until it has landed.</summary>
    public Skill CastEnergySkill(GuarderLogic general, GuarderLogic at)
    {
        OpenEnergySkill(general);
        var skill = SkillManager.Instance.ReadySkill ?? throw Failure("The skill dialog has no skill.");
        if (skill.mSkill.condition == BaseEquip.EFFECTCONDITION.玩家选择)
        {
            TapAt(at.Node.WorldPosition.AsVector2());
        }
        else
        {
            Tap("施放");
        }

        Until(() => skill.state is Skill.STATE.LASTING or Skill.STATE.FINISH);
        return skill;
    }
}
