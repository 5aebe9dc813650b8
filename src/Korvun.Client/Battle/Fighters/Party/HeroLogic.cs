using Korvun.Client.Screens.Cards;

namespace Korvun.Client.Battle;

/// <summary>One slot of the party: it puts a general on its fighter, and gives the general's skills their buttons.</summary>
public sealed class HeroLogic : Component
{
    private const float NearDeathShare = 0.2f;

    private Node? fx_dying;

    /// <summary>A general has been put in.</summary>
    public event Action? InitHeroEvent;

    public required GuarderLogic Logic { get; init; }

    /// <summary>The parent of the figure.</summary>
    public required Node Slot { get; init; }

    /// <summary>Shown at each survived hit; it hides itself.</summary>
    public required Node fx_hurt { get; init; }

    public required UIPlayFxQuality Aura { get; init; }

    /// <summary>0 for the main general, 1 and 2 for the assistants.</summary>
    public required int FormationSlot { get; init; }

    /// <summary>The buttons, by skill slot.</summary>
    public List<MagicianLg> HeroSkills { get; } = [];

    /// <summary>Whether the slot has taken its general from the battle's formation.</summary>
    public bool isInit { get; private set; }

    /// <summary>False once this general's death has been counted.</summary>
    public bool isLive { get; private set; }

    /// <summary>The figure.</summary>
    public Node? hero { get; private set; }

    /// <summary>Puts in the general who was selected last in a list of cells, if there is one.</summary>
    public void InitHero() => InitHero(UICorpsGrid.CurGrid?.UIHero?.InstChar);

    public void InitHero(InstCharacter? newHero)
    {
        if (newHero is null)
        {
            return;
        }

        RemoveHero();
        isLive = true;
        Logic.Renew();
        Logic.attribute = new AssignLiving { attribute = newHero };
        newHero.LvUp(newHero.Lv, newHero.bsc);
        (Logic.Group, Logic.IsMasterSkilleffect, Logic.AttackType) = (0, true, newHero.bsc.atkType);
        Logic.skill.Clear();
        InitSkill();
        hero = GameDate.Instance.InitGameObj(newHero.bsc.name, GameDate.ResType.角色, Slot)?.Named("animation");
        Logic.Avator = hero;
        Logic.InitAttribute();
        Logic.ReapplyAttributeChanges();
        Logic.UpdateInfo();
        (Aura.QualityGarde, Aura.Node.Active) = (newHero.qualityGrade, true);
        InitHeroEvent?.Invoke();
    }

    /// <summary>Takes the figure away, and ends the general's skills.</summary>
    public void RemoveHero()
    {
        if (!hero.Exists())
        {
            return;
        }

        foreach (var skill in Logic.skill.FindAll(skill => skill.Exists()))
        {
            skill.Interapted();
            skill.Node.DestroyNow();
        }

        hero.DestroyNow();
        Aura.Node.Active = false;
    }

    /// <summary>Shows each skill's picture on its button, whether or not the general has unlocked it.</summary>
    public void FlashSkillIcon()
    {
        foreach (var (button, item) in HeroSkills.Zip(Logic.Character?.instItems ?? []))
        {
            IconOf(button)?.SpriteName = item?.Item?.name ?? "";
        }
    }

    /// <summary>Hands each active skill to its button, which then shows the skill's remaining cool-down.</summary>
    public void ResetCoolDown()
    {
        foreach (var (button, skill) in HeroSkills.Zip(Logic.skill))
        {
            if (skill.Exists() && !skill.IsPassive)
            {
                button.ObjSkill = skill;
                button.RemoveCoolDown();
                button.ShowCurCoolDown();
            }
        }
    }

    /// <summary>Flashes the button of a passive skill that has fired.</summary>
    public void ShowPassSkill(string name)
    {
        foreach (var icon in HeroSkills.Select(IconOf).OfType<Sprite>().Where(icon => icon.SpriteName == name))
        {
            icon.Node.Get<ScaleTween>()?.Restart();
            icon.Node.Get<AlphaTween>()?.Restart();
        }
    }

    public void ResetPassiveSkill() =>
        Logic.skill.FindAll(skill => skill.Exists() && skill.IsPassive).ForEach(skill => skill.Finish());

    protected override void OnCreate() => Logic.IsHurt += () => fx_hurt.Active = true;

    protected override void OnUpdate()
    {
        var room = Room.Instance();
        if (!isInit && room.mPeopleInRoom.Count > 0)
        {
            isInit = true;
            InitHero(TakeGeneral());
            room.IsInitHero = true;
        }

        if (isLive && Logic.HP <= 0)
        {
            isLive = false;
            room.HeroDeadCount++;
        }

        ShowNearDeath(isLive && Logic.HP <= NearDeathShare * Logic.MaxLife);
    }

    private static Sprite? IconOf(MagicianLg button) => button.Unlock.Child("icon")?.Get<Sprite>();

    // Raids, challenges and the tutorial send no formation with the stage; the lord's own one fights them.
    private static InstCharacter?[] BattleFormation() =>
        Assign.Stage?.MyFormation is { } sent && sent.Any(general => general is not null)
            ? sent
            : [.. Mansion.Main?.Formation.Take(BaseStage.PartySize).Select(Mansion.Main.GetHero) ?? []];

    private InstCharacter? TakeGeneral()
    {
        var formation = BattleFormation();
        var general = formation.ElementAtOrDefault(FormationSlot);
        var names = formation.OfType<InstCharacter>().Select(member => member.bsc.name).ToHashSet();
        general?.FetterItem = Bonds.Of(general.bsc.name, names, BaseItem.FetterItemList.Values);
        return general;
    }

    private void InitSkill()
    {
        FlashSkillIcon();
        if (Logic.Character is not { } general)
        {
            return;
        }

        foreach (var definition in general.instItems.Take(HeroSkills.Count).Select(item => item?.Skill))
        {
            if (definition is not null && general.Lv >= definition.unlockLv)
            {
                AddSkill(definition, general.name + definition.name);
            }
        }
    }

    private void AddSkill(BaseEquip definition, string name)
    {
        var skill = Skill.Make(definition, Logic, Node, name);
        Logic.skill.Add(skill);
        if (skill.IsPassive)
        {
            skill.Prepare(false);
            skill.PassiveSkillEvent += ShowPassSkill;
        }
    }

    private void ShowNearDeath(bool isNear)
    {
        if (!isNear)
        {
            fx_dying?.DestroyNow();
        }
        else if (!fx_dying.Exists())
        {
            fx_dying = GameDate.Instance.InitGameObjWithZ("FX_Dying", GameDate.ResType.特效, Room.Instance().Ground);
        }
    }
}
