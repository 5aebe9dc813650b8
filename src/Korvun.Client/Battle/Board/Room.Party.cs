namespace Korvun.Client.Battle;

// The skills of the board's fighters and of the lord, and the tutorial's change of general.
public sealed partial class Room
{
    private const int LentHeroLevel = 50;
    private const byte LentHeroGrade = 5;

    /// <summary>The parent of the skill objects of the board's fighters.</summary>
    public Node SkillHolder { get; } = new("Skill");

    /// <summary>The lord's own skill.</summary>
    public BaseEquip? MasterSkill { get; private set; }

    public Skill? MasterSkillObj { get; private set; }

    public List<Node> AssistantObj { get; } = [];

    public List<Node> AssistantSkillObj { get; } = [];

    /// <summary>Whether this floor's assistant objects have been cleared away.</summary>
    public bool IsInitMagic { get; private set; }

    /// <summary>Gives a fighter a skill object for each skill that its character has unlocked.</summary>
    public void InitCharacterSkill(GuarderLogic newGuarder)
    {
        if (CharacterOf(newGuarder) is not { } character)
        {
            return;
        }

        foreach (var (template, item) in character.bsc.skills.Zip(character.instItems))
        {
            if (template is not null && item?.Skill is { } definition && character.Lv >= template.unlockLv)
            {
                newGuarder.skill.Add(
                    Skill.Make(definition, newGuarder, SkillHolder, character.bsc.name + definition.name)
                );
            }
        }
    }

    public void ActiveSkill() => mPeopleInRoom.ForEach(InitCharacterSkill);

    /// <summary>Arms the lord's skill on the main general, once, and lets the battle begin.</summary>
    public void initMasterSkill()
    {
        HeroDate?.Node.Get<HeroLogic>()?.InitHeroEvent -= initMasterSkill;
        MasterSkill = BaseItem.HostSkillList.GetValueOrDefault(Mansion.Main?.curHostSkill ?? "");
        if (MasterSkill is not null && HeroDate.Exists())
        {
            MasterSkillObj = Skill.Make(MasterSkill, HeroDate, Node, $"主攻技{MasterSkill.name}");
            MasterSkillObj.Prepare(false);
        }

        SeatLeadGirl();
        RoomBeginEvent?.Invoke();
    }

    public void ClearMagician()
    {
        DestroyAll(AssistantObj);
        DestroyAll(AssistantSkillObj);
    }

    /// <summary>Puts a mighty general from the catalogue in the lead, and may lock the assistants away.</summary>
    public void ChangeHerobyEvent(string name, bool forbidenUser)
    {
        var template = BaseCharacter.CharacterList[name];
        var hero = new InstCharacter();
        hero.Create(template);
        hero.LvUp(LentHeroLevel, template);
        hero.QualityUp(LentHeroGrade, template);
        if (HeroDate?.Node.Get<HeroLogic>() is { } slot)
        {
            slot.RemoveHero();
            slot.InitHero(hero);
        }

        foreach (var assistant in AssistantDate.Where(assistant => forbidenUser && CharacterOf(assistant) is not null))
        {
            Make("UI/HeroLock", assistant.Node);
        }
    }
}
