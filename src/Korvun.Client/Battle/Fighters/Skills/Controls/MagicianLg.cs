namespace Korvun.Client.Battle;

/// <summary>
/// The button of one skill of a general: it fills with energy, lights up, and opens the skill dialog. A tap while it
/// fills says that the skill is still cooling down.
/// </summary>
public sealed class MagicianLg : Component, IClickHandler
{
    private const float HighlightDepth = -15;

    private bool hasSet;

    /// <summary>The general's fighter.</summary>
    public required GuarderLogic Logic { get; init; }

    /// <summary>Which of the general's skills this is.</summary>
    public required int SkillIndex { get; init; }

    public required SkillDialogConfirm btnConfirm { get; init; }

    /// <summary>Shown while the energy gathers.</summary>
    public required Slider SkillSLD { get; init; }

    public required Node Lock { get; init; }

    /// <summary>Covers the lock while the skill can be used. Its child "icon" is the skill's picture.</summary>
    public required Node Unlock { get; init; }

    /// <summary>The skill whose cool-down the button shows.</summary>
    public Skill? ObjSkill { get; set; }

    /// <summary>The highlight of a skill that is ready.</summary>
    public Node? fx { get; private set; }

    /// <summary>The overlay of a cool-down taken over in a swap.</summary>
    public Node? mSkillCoolDown { get; private set; }

    /// <summary>The energy that the cool-down runs up to.</summary>
    public ushort mCooldown { get; private set; }

    private BaseEquip? Definition => Logic.Character?.instItems[SkillIndex]?.Skill;

    /// <summary>Null for an empty slot and for one that the general's level has not opened.</summary>
    private Skill? OwnSkill =>
        SkillIndex < Logic.skill.Count && Definition is not null ? Logic.skill[SkillIndex] : null;

    private bool IsCoolingDown => SkillSLD.Node.Active || mSkillCoolDown.Exists();

    public void OnClick()
    {
        var room = Room.Instance();
        if (OwnSkill is null || room.IsInBattle || btnConfirm.IsCommitted)
        {
            return;
        }

        SkillManager.Instance.IsReady = InitButtonSkill();
        room.NotePlayerAction();
    }

    /// <summary>Opens the dialog on this skill. False when that is refused.</summary>
    public bool InitButtonSkill()
    {
        if (Logic.Character is not { } character || Definition is not { } definition)
        {
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.ITEM_USE_TARGET_ERROR);
            return false;
        }

        btnConfirm.CancelSkill();
        if (IsCoolingDown)
        {
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.SKILL_IS_COOLDOWN);
            return false;
        }

        character.InitSkillValue();
        btnConfirm.Dialog?.Show(definition, character);
        HandToDialog(definition);
        btnConfirm.InitSkill();
        return true;
    }

    /// <summary>Empties the general's energy and starts gathering it again.</summary>
    public void ShowCoolDown()
    {
        if (ObjSkill is null)
        {
            return;
        }

        Logic.Energy = 0;
        mCooldown = ObjSkill.mSkill.Cooldown;
        SkillSLD.SetActive(true);
        UpdatCoolDown();
    }

    /// <summary>Shows what is left of the skill's cool-down after a swap.</summary>
    public void ShowCurCoolDown()
    {
        if (ObjSkill is null)
        {
            return;
        }

        // The energy that the slot holds has already been taken off what is left, or was another general's.
        (mCooldown, Logic.Energy) = (ObjSkill.CurrentCoolDown, 0);
        mSkillCoolDown?.DestroyNow();
        mSkillCoolDown = SkillTemplates.CoolDown.Make(Node);
        UpdatCoolDown();
    }

    public void UpdatCoolDown()
    {
        var missing = Math.Max(0, mCooldown - Logic.Energy);
        SkillSLD.Value = missing == 0 ? 1 : (float)Logic.Energy / mCooldown;
        OwnSkill?.CurrentCoolDown = (ushort)missing;
        if (missing == 0)
        {
            RemoveCoolDown();
        }
        else if (mSkillCoolDown.Exists())
        {
            mSkillCoolDown.GetInChildren<Label>()?.Set($"{missing}");
        }
    }

    public void RemoveCoolDown()
    {
        mSkillCoolDown?.DestroyNow();
        SkillSLD.SetActive(false);
    }

    public void RemoveHighlight() => fx?.DestroyNow();

    protected override void OnUpdate()
    {
        if (Logic.Character is null)
        {
            return;
        }

        if (!hasSet && OwnSkill is { } first)
        {
            hasSet = true;
            ObjSkill = first;
            ShowCoolDown();
        }

        var skill = Logic.m_isLive ? OwnSkill : null;
        if (skill is null)
        {
            RemoveCoolDown();
        }

        UpdatCoolDown();
        Unlock.Active = skill is not null;
        if (skill is null || skill.IsPassive || IsCoolingDown)
        {
            RemoveHighlight();
        }
        else
        {
            Beckon(skill);
        }
    }

    private void HandToDialog(BaseEquip definition)
    {
        btnConfirm.magician = Logic;
        btnConfirm.b_skill = definition;
        btnConfirm.ObjMagician = this;
    }

    private void Beckon(Skill skill)
    {
        var room = Room.Instance();
        if (!fx.Exists())
        {
            fx = skill.Prepare(isCheck: true) ? SkillTemplates.Highlight.Make(Node).AtDepth(HighlightDepth) : null;
        }
        else if (Room.IsLordGuided && btnConfirm.Dialog is not { Node.Active: true })
        {
            if (ItemPanel.IsOpen || !skill.Prepare(isCheck: true))
            {
                room.RemoveSkillFinger();
            }
            else if (!Logic.IsCastSkill && !SkillManager.Instance.IsReady)
            {
                room.ShowFinger(Node);
            }
        }
    }
}
