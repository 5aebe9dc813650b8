namespace Korvun.Client.Battle;

// The board's part in the automatic team battles, whose drivers ask it for one round of fighting after another.
public sealed partial class Room
{
    private const float LongestAction = 2;

    private readonly List<AutoBtTurn> ActiveInTurn = [];

    /// <summary>No action is running. With nothing queued, this is raised in every frame.</summary>
    public event Action? TurnOver;

    /// <summary>The fighter that answers the next finished attack or cast which has the counter-action hooked on.</summary>
    public static GuarderLogic? Opp { get; set; }

    /// <summary>The index of the skill that <see cref="Opp"/> answers with, or -1 for a plain attack.</summary>
    public static int useSkillOfOpp { get; set; }

    /// <summary>The turn limit of the day boss.</summary>
    public int MaxTurn { get; set; } = 18;

    /// <summary>Whether a round may start.</summary>
    public bool AutoModeBegin { get; set; }

    /// <summary>Asks for the next round of fighting.</summary>
    public void InBattle() => AutoModeBegin = true;

    public void RaiseTurnOver() => TurnOver?.Invoke();

    /// <summary>Makes one formation of all living enemies and starts the target's fight against it.</summary>
    public void StartAutoModeFight(GuarderLogic target)
    {
        var enemies = mPeopleInRoom.FindAll(fighter => IsStanding(fighter) && fighter.Group != 0);
        var cells = enemies.ConvertAll(enemy => enemy.Cell);
        FormGroups.Clear();
        FormGroups.Add(new FormGroup(enemies.LastOrDefault()?.FormGroupId ?? 0, cells));
        foreach (var (enemy, cell) in enemies.Zip(cells))
        {
            ActiveFormGroup(cell, enemy);
        }

        var fight = target.Node.Require<GuarderBattle>();
        fight.BattleSort();
        fight.StartBattleFormGroup();
    }

    /// <param name="Action">The fighter's group followed by its character's name.</param>
    public void AddTurnActive(string Action)
    {
        if (IsAutoMode)
        {
            ActiveInTurn.Add(new AutoBtTurn(Action, Clock.Now));
            Log.Info(Action);
        }
    }

    public void RemoveTurnActive(string Action)
    {
        if (!IsAutoMode || ActiveInTurn.Count == 0)
        {
            return;
        }

        if (ActiveInTurn.Find(turn => turn.ActionDesc.Contains(Action)) is { } ended)
        {
            ActiveInTurn.Remove(ended);
        }

        if (ActiveInTurn.Count == 0)
        {
            Log.Info("回合结束");
            RaiseTurnOver();
        }
    }

    public void UpdateTurnActive()
    {
        if (ActiveInTurn.Count == 0)
        {
            RaiseTurnOver();
        }
        else if (Clock.Now - ActiveInTurn[0].ActionTime > LongestAction)
        {
            ActiveInTurn.RemoveAt(0);
        }
    }

    /// <summary>A handler for the end of a cast, which lets <see cref="Opp"/> answer it once.</summary>
    public void OpponentAction(Skill sk)
    {
        if (Opp.Exists())
        {
            sk.CastFinishOpp -= OpponentAction;
            Answer(Opp);
        }
    }

    /// <summary>A handler for the end of an attack, which lets <see cref="Opp"/> answer it once.</summary>
    public void OpponentAction(GuarderLogic gl)
    {
        if (Opp.Exists())
        {
            gl.AttackOverEvent -= OpponentAction;
            Answer(Opp);
        }
    }

    private void Answer(GuarderLogic opponent)
    {
        var hasStarted =
            useSkillOfOpp == -1
                ? opponent.Attack(opponent.CurrentTarget, opponent.AddtionAtkTs + 1)
                : CastAtCurrentTarget(opponent, opponent.skill[useSkillOfOpp]);
        if (!hasStarted)
        {
            RemoveTurnActive(opponent.TurnKey);
        }
    }

    private bool CastAtCurrentTarget(GuarderLogic caster, Skill skill)
    {
        SkillTarget_Select = caster.CurrentTarget;
        return skill.Prepare(true) && skill.Casting();
    }

    private void UpdateAutoBattle()
    {
        UpdateTurnActive();
        if (!IsInBattle && AutoModeBegin && mPeopleInRoom.Find(static f => IsStanding(f) && f.Group == 1) is { } target)
        {
            StartAutoModeFight(target);
            TurnAdd();
        }
    }

    private sealed record AutoBtTurn(string ActionDesc, float ActionTime);
}
