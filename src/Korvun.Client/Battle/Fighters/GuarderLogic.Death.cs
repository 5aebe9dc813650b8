/*
 * Takes a fighter from the killing hit to its removal in stages spread over several frames. Die
 * runs inside the hit and only marks the death; NoticeDeath, called by the frame update, then sets
 * the state to DEAD and credits the killer. While IsDueForRemoval holds, StepState calls
 * RemoveFromBoard, which mourns once but may try the removal again. Renew resets these marks for a
 * new general and writes m_state directly, because the State setter lets DEAD change only to
 * RELIVE.
 */
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

// From the killing hit to the fighter's removal from the board.
public sealed partial class GuarderLogic
{
    private const float LyingSeconds = 1;
    private const float InputPauseSeconds = 0.2f;
    private const string GraveTemplate = "ObjDead";

    private float deadTime;
    private bool isKillUnclaimed;
    private bool isMourned;
    private Node? grave;

    /// <summary>Whether the fallen fighter has left the turns and freed his walls. A general's body stays on the board.</summary>
    public bool IsMourned => isMourned;

    /// <summary>The attacker of the killing hit.</summary>
    public GuarderLogic? Murder { get; private set; }

    /// <summary>
    /// A death at 12.0 is due after 13.0 at the earliest, and outside auto mode it also waits for
    /// the board's battle to end. A node without a GuarderBattle gives null here, which counts as
    /// over.
    /// </summary>
    private bool IsDueForRemoval =>
        !m_isLive
        && Clock.Now - deadTime > LyingSeconds
        && m_IsBorn
        && (!Board.IsInBattle || Board.IsAutoMode)
        && IsAllSkillOver()
        && Node.Get<GuarderBattle>()?.IsBattleOver() != false;

    /// <summary>
    /// An empty list gives true, and destroyed or DOT skills do not hold the removal back.
    /// </summary>
    public bool IsAllSkillOver() =>
        skill.TrueForAll(static own => !own.Exists() || own.IsDotSkill() || own.IsAvaliable());

    /// <summary>Makes the fighter alive, idle and unborn, for a new general to take its place.</summary>
    public void Renew()
    {
        // What was cast at the grave has waited unapplied, and is not meant for the newcomer.
        if (!m_isLive)
        {
            DelayEffects.Clear();
        }

        (m_isLive, m_state, m_IsBorn, isMourned) = (true, ACTION_STATE.IDEL, false, false);
        grave?.DestroyNow();
    }

    /// <summary>Frees the walls that the fighter guarded. A formation holds its walls until the last member falls.</summary>
    public void CheckFormGroupBroken()
    {
        if (FormGroupId != Room.NoFormGroup)
        {
            // The own cell is added before the check, so that the last member's walls are among
            // those that BreakFormation opens.
            Board.FormGroupsTomb.Add(Cell);
            if (!Board.VisibleEnemy.Exists(other => other != this && other.IsLivingMemberOf(FormGroupId)))
            {
                BreakFormation();
            }
        }
        else if (DirectAppear)
        {
            Board.SetEnableNeighborWall(Cell.X, Cell.Y, true);
        }
        else
        {
            Board.SetLockNeighborWall(Cell.X, Cell.Y, enable: true, isForce: false);
        }
    }

    /// <summary>
    /// The last test keeps two fighters outside any formation from counting as mates.
    /// </summary>
    public bool IsLivingMemberOf(int formation) =>
        !IsDestroyed && m_isLive && FormGroupId == formation && formation != Room.NoFormGroup;

    /// <summary>
    /// A further hit can land before NoticeDeath sets DEAD, since Hurt turns hits away by State and
    /// not by m_isLive. It ends at the check below, so the event, the killer and the time of death
    /// stay those of the first.
    /// </summary>
    private void Die(GuarderLogic? attacker)
    {
        HP = 0;
        if (!m_isLive)
        {
            return;
        }

        m_isLive = false;
        DeadEvent?.Invoke();
        (Murder, deadTime, isKillUnclaimed) = (attacker, Clock.Now, true);
        if (!Board.IsAutoMode)
        {
            Skill.CreateMask(Character?.name ?? "", InputPauseSeconds);
        }
    }

    /// <summary>
    /// The State setter refuses DEAD during ATTACK, so this can run in several frames until the
    /// strike ends. Clearing isKillUnclaimed keeps the killer from being paid again.
    /// </summary>
    private void NoticeDeath()
    {
        if (m_isLive || State == ACTION_STATE.DEAD)
        {
            return;
        }

        Performer?.Play(DeathClip);
        State = ACTION_STATE.DEAD;
        if (isKillUnclaimed && Murder.Exists())
        {
            isKillUnclaimed = false;
            Murder.ClaimKill();
        }
    }

    private void ClaimKill()
    {
        BeMuder?.Invoke();
        if (Group == 0)
        {
            GrowEnergy(KillEnergy, EnergyAnchor);
        }
    }

    private void RemoveFromBoard()
    {
        if (attribute is not { attribute: { } character } entry)
        {
            return;
        }

        // A fighter that is still gliding to its cell cannot be taken off it yet, and must not drop twice.
        if (!isMourned)
        {
            isMourned = true;
            // The index takes the row first and counts from 1: a cell with X 2 and Y 3 becomes
            // GetIndex(4, 3).
            Mourn(new NpcInfo(GetIndex((int)Cell.Y + 1, (int)Cell.X + 1), character.bsc.name, entry.type));
        }

        // If RemoveGuarder refuses, m_IsBorn stays set and the next frame tries again. The type is
        // tested first, so a general is not handed over at all.
        if (entry.type != NPC_TYPE.将领 && Board.RemoveGuarder(Cell))
        {
            m_IsBorn = false;
        }
    }

    private void Mourn(NpcInfo fallen)
    {
        Board.RemoveTurnActive(TurnKey);
        AttackOverEvent?.Invoke(this);
        Board.Deaders.Add(fallen);
        foreach (var own in LiveSkills())
        {
            own.Interapted();
            own.DestorySkill();
        }

        IsDead?.Invoke();
        LeaveTurns();
        Board.CheckIsClear();
        LeaveRemains();
        ClearBuffIcon();
    }

    private void LeaveRemains()
    {
        if (Board.IsAutoMode)
        {
            Avator?.DestroyNow();
            FxAnchor.DestroyChildren();
            // The order matters: the grave is raised after the children of FxAnchor are destroyed,
            // and moved to Node before FxAnchor is switched off, or it would vanish with them.
            RaiseGrave()?.SetParentInPlace(Node);
            FxAnchor.Active = false;
        }
        else if (Group != 0)
        {
            Board.StepDec(Room.KillStep);
            LeaveTomb();
            // Runs after LeaveTomb, so that when the last member falls its own tomb is already in
            // the list that BreakFormation clears.
            CheckFormGroupBroken();
            Board.RemoveformFormGroup(FormGroupId, Cell, this);
        }
        else
        {
            Node.Get<HeroLogic>()?.RemoveHero();
            RaiseGrave();
        }
    }

    private Node? RaiseGrave() => grave = GameDate.Instance.InitGameObj(GraveTemplate, GameDate.ResType.道具, FxAnchor);

    private void LeaveTomb()
    {
        if (Board.Tombs.ElementAtOrDefault(FormGroupId) is not { } tombs)
        {
            return;
        }

        var entry = Assign.Instance().CreatNpc(new NpcInfo { name = nameof(NPC_TYPE.坟墓), type = NPC_TYPE.坟墓 });
        entry.index = Cell;
        if (Board.CreateNpc(entry, isActive: true) is { } tomb)
        {
            tombs.Add(tomb);
        }
    }

    private void BreakFormation()
    {
        foreach (var cell in Board.FormGroupsTomb)
        {
            Board.SetLockNeighborWall(cell.X, cell.Y, enable: true, isForce: false);
        }

        Board.FormGroupsTomb.Clear();
        var tombs = Board.Tombs.ElementAtOrDefault(FormGroupId) ?? [];
        foreach (var tomb in tombs.Where(tomb => tomb.Exists()))
        {
            // The tomb marks the place, so whatever NPC lies at the same position is unlocked
            // before the tomb is destroyed.
            var place = tomb.Position.AsVector2();
            foreach (var buried in Board.mNpc.FindAll(obj => obj.Exists() && obj.Position.AsVector2() == place))
            {
                buried.GetInChildren<NpcLogic>()?.SetLock(false);
            }

            tomb.DestroyNow();
        }

        tombs.Clear();
    }
}
