namespace Korvun.Client.Battle;

/// <summary>
/// Takes a skill from the player's choice through its banner to the cast. One serves the skill dialog; another, without
/// a dialog, sits on each fighter and plays the banners of its automatic casts.
/// </summary>
public sealed class SkillDialogConfirm : Component
{
    private const float BannerDelay = 0.8f;

    private float? DelayShowSlashFx;

    /// <summary>The panel, which is hidden while the banner plays; so this component sits outside it.</summary>
    public SkillDialogView? Dialog { get; init; }

    /// <summary>The definition shown and cast.</summary>
    public BaseEquip? b_skill { get; set; }

    /// <summary>The casting fighter.</summary>
    public GuarderLogic? magician { get; set; }

    /// <summary>The button that opened the dialog.</summary>
    public MagicianLg? ObjMagician { get; set; }

    public Skill? skill { get; set; }

    /// <summary>The banner.</summary>
    public Node? SlashFx { get; private set; }

    /// <summary>The banner has been started, and the cast waits for it to end.</summary>
    public bool IsFxPlayOver { get; private set; }

    /// <summary>The skill waits for a target or for confirmation.</summary>
    public bool IsInit { get; private set; }

    public bool IsConfirm { get; private set; }

    /// <summary>Whether the player has chosen and the cast is on its way.</summary>
    public bool IsCommitted => IsFxPlayOver || DelayShowSlashFx is not null;

    private bool IsAimedByPlayer => b_skill?.condition == BaseEquip.EFFECTCONDITION.玩家选择;

    /// <summary>Makes a fresh instance of the skill, so that an earlier cast can last on beside it.</summary>
    public void SetContext()
    {
        if (magician is null || b_skill is null)
        {
            return;
        }

        var holder = Scenes.Find(SkillManager.HolderName);
        skill = Skill.Make(b_skill, magician, holder, magician.Character?.name + b_skill.name);
        SkillManager.Instance.ReadySkill = skill;
        ObjMagician?.ObjSkill = skill;
    }

    /// <summary>Begins the aim of an active skill.</summary>
    public void InitSkill()
    {
        IsConfirm = false;
        SetContext();
        if (skill is not { IsPassive: false })
        {
            return;
        }

        if (!skill.Prepare(isCheck: true))
        {
            ReportNoTarget();
            return;
        }

        IsInit = true;
        skill.CreateSelectSymbol();
        Room.Instance().NotePlayerAction();
        Dialog?.ShowPrompt(!IsAimedByPlayer, skill.CastingTargets.Find(static target => target.Exists())?.Group);
    }

    public void ConfirmSkill() => IsConfirm = true;

    /// <summary>Closes the dialog without a cast.</summary>
    public void CancelSkill()
    {
        if (IsInit)
        {
            skill?.Interapted();
        }

        (IsInit, DelayShowSlashFx) = (false, null);
        SelfDisable();
        SelectMaskLg.DisAbleSelectFx();
        SkillManager.Instance.IsReady = false;
    }

    public void CreateSlashFx()
    {
        IsInit = IsConfirm = false;
        var room = Room.Instance();
        if (Dialog is not null || !room.SkillMode)
        {
            SelectMaskLg.DisAbleSelectFx();
        }

        var banner = skill?.mSponsor?.Group == 0 ? SkillTemplates.OwnBanner : SkillTemplates.EnemyBanner;
        SlashFx = SkillFx.Make(banner, room.Panle);
        SlashFx?.Require<SkillBanner>().Show(b_skill?.name ?? "", magician?.Character?.bsc.name ?? "");
        IsFxPlayOver = true;
        skill?.RecoverSelectSymbol();
        SelfDisable();
    }

    /// <summary>Casts once the banner has removed itself.</summary>
    public void checkSlashFx()
    {
        if (IsFxPlayOver && !SlashFx.Exists())
        {
            CastSkill();
        }
    }

    public void CastSkill()
    {
        IsFxPlayOver = false;
        ObjMagician?.RemoveHighlight();
        if (!skill.Exists())
        {
            return;
        }

        var wasLasting = skill.state == Skill.STATE.LASTING;
        var isArmed = skill.Prepare(isCheck: false) || Room.Instance().IsAutoMode;
        if (isArmed && skill.Casting())
        {
            ObjMagician?.ShowCoolDown();
            AnnounceWhenCasted(skill, magician);
        }
        else if (wasLasting)
        {
            // A refused repeat leaves the earlier cast to run out.
            skill.state = Skill.STATE.LASTING;
        }
        else if (!isArmed)
        {
            Abandon(skill);
        }
    }

    /// <summary>Hides the dialog.</summary>
    public void SelfDisable() => Dialog.SetActive(false);

    protected override void OnUpdate()
    {
        if (!skill.Exists())
        {
            // A skill is destroyed with its sponsor's death, and must not leave the dialog waiting.
            if (Dialog is not null && (IsInit || IsFxPlayOver))
            {
                IsFxPlayOver = false;
                CancelSkill();
            }

            return;
        }

        checkSlashFx();
        if (!IsFxPlayOver && IsInit && (IsAimedByPlayer ? skill.MakeSymbel is null : IsConfirm))
        {
            DelayShowSlashFx ??= Clock.Now;
            if (Clock.Now - DelayShowSlashFx > BannerDelay)
            {
                DelayShowSlashFx = null;
                CreateSlashFx();
            }
        }
    }

    protected override void OnDestroy()
    {
        if (Dialog is not null)
        {
            SkillManager.Instance.IsReady = false;
            SkillManager.Instance.ReadySkill = null;
        }
    }

    // By then the dialog may have moved on to another skill.
    private static void AnnounceWhenCasted(Skill cast, GuarderLogic? caster)
    {
        cast.CastedNull += activeSkillEvent;

        void activeSkillEvent()
        {
            cast.CastedNull -= activeSkillEvent;
            if (caster.Exists())
            {
                caster.AnnounceActiveSkill(cast);
            }
        }
    }

    private static void ReportNoTarget()
    {
        UIShowMsgError.OnShowErrorInfo(MSG_ERROR.ITEM_USE_TARGET_ERROR);
        SkillManager.Instance.ReadySkill = null;
    }

    // An enemy that falls during its banner is no business of the player's.
    private void Abandon(Skill refused)
    {
        if (Dialog is not null)
        {
            ReportNoTarget();
            refused.DestorySkill();
            SkillManager.Instance.IsReady = false;
        }
    }
}
