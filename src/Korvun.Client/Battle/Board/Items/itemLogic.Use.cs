using static Korvun.Model.BaseEquip;

namespace Korvun.Client.Battle;

// An item's skill is made, confirmed or aimed, and cast; only then is a unit spent.
public sealed partial class itemLogic
{
    private const uint ChooseAnEnemy = 9083;

    private Skill? skill;

    public enum Use
    {
        Idle,

        /// <summary>The skill is made, and is prepared in the next frame.</summary>
        Started,
        AwaitingConfirmation,
        Aiming,
        Casting,
    }

    public Use State { get; private set; }

    /// <summary>The player has confirmed an item that needs no aim.</summary>
    public bool IsConfirm { get; set; }

    private bool FiresAtOnce => item?.be?.condition == EFFECTCONDITION.立即触发;

    /// <summary>A use of the named item that stands free of the bar, as the store's is.</summary>
    public static itemLogic For(string name) =>
        new() { item = Assign.Instance().CreatNpc(new(BaseStage.NpcInfo.NoCell, name, BaseStage.NPC_TYPE.道具)) };

    /// <summary>Uses an item that the store has been paid for: it needs no confirming, and spends nothing of the bar.</summary>
    public static void UseBought(string name)
    {
        if (Room.m_room.Exists())
        {
            var use = Room.m_room.Node.AddChild(new Node(name)).Add(For(name));
            use.IsConfirm = true;
            use.UseItem();
        }
    }

    /// <summary>Starts a use, by the main general unless another user is given.</summary>
    public bool UseItem(GuarderLogic? sponor = null)
    {
        if (State == Use.Casting)
        {
            return false;
        }

        DropSkill();
        skill = MakeSkill(sponor);
        State = skill is null ? Use.Idle : Use.Started;
        return skill is not null;
    }

    /// <summary>Whether the item has anyone to work on now.</summary>
    public bool CheckItemUseable()
    {
        skill = MakeSkill(sponsor: null);
        var isUsable = skill?.Prepare(true) ?? false;
        DropSkill();
        return isUsable;
    }

    /// <summary>Casts a trap's skill at once, with no aim and no confirmation.</summary>
    public void SetOff(GuarderLogic trap, Action finished)
    {
        skill = MakeSkill(trap);
        if (skill is { } sprung && sprung.Prepare(false) && sprung.Casting())
        {
            sprung.CastFinishNull += finished;
            return;
        }

        DropSkill();
        finished();
    }

    /// <summary>Gives up a use that has not been cast yet.</summary>
    public void Cancel()
    {
        if (State != Use.Casting)
        {
            IsConfirm = false;
            DropSkill();
        }
    }

    protected override void OnUpdate()
    {
        if (State is Use.Idle or Use.AwaitingConfirmation)
        {
            return;
        }

        if (!skill.Exists())
        {
            // The skill has gone with its user.
            Conclude(wasCast: State == Use.Casting);
        }
        else if (State == Use.Started && Room.Instance() is { IsInBattle: false, SkillMode: false })
        {
            Prepare(skill);
        }
        else if (State == Use.Aiming)
        {
            FollowAim(skill);
        }
    }

    // A bought item cannot be cancelled, so its aim must neither outlast the enemies nor be lost to another use.
    private void FollowAim(Skill aimed)
    {
        var (room, manager) = (Room.Instance(), SkillManager.Instance);
        if (aimed.MakeSymbel is null)
        {
            Cast(aimed);
        }
        else if (!room.VisibleEnemy.Exists(static enemy => enemy is { m_isLive: true, Group: not 0 }))
        {
            Refuse();
        }
        else if (!manager.IsReady && (manager.ReadySkill != aimed || !room.SkillMode))
        {
            manager.ReadySkill = aimed;
            aimed.CreateSelectSymbol();
        }
    }

    private Skill? MakeSkill(GuarderLogic? sponsor)
    {
        if (
            item?.be is not { } definition
            || !Room.m_room.Exists()
            || (sponsor ?? Room.m_room.HeroDate) is not { } user
        )
        {
            return null;
        }

        var made = Skill.Make(definition, user, Scenes.Find("SkillManger"), $"道具{item.StructionName}");
        made.IsItem = true;
        return SkillManager.Instance.ReadySkill = made;
    }

    private void Prepare(Skill ready)
    {
        if (FiresAtOnce && !IsConfirm)
        {
            State = Use.AwaitingConfirmation;
            return;
        }

        IsConfirm = false;
        if (!ready.Prepare(false))
        {
            Refuse();
        }
        else if (item?.be?.condition == EFFECTCONDITION.玩家选择)
        {
            ready.CreateSelectSymbol();
            State = Use.Aiming;
            if (info is null)
            {
                UIShowMsgError.ShowErrorInfo(ItemPanel.AimPrompt);
            }
        }
        else
        {
            Cast(ready);
        }
    }

    private void Cast(Skill ready)
    {
        SelectMaskLg.DisAbleSelectFx();
        if (!ready.Casting())
        {
            Refuse();
            return;
        }

        // A cast that is cut short has had its effect too, and must be paid for.
        State = Use.Casting;
        ready.CastedNull += SelfDisable;
        ready.CastFinishNull += SelfDisable;
        ready.CastFinishNull += () => ready.Node.Destroy();
    }

    private void SelfDisable()
    {
        skill?.CastedNull -= SelfDisable;
        skill?.CastFinishNull -= SelfDisable;
        Conclude(wasCast: true);
    }

    private void Refuse()
    {
        // A bought item has been paid for, and waits on the bar for a better moment.
        if (View is null && item is not null && !Room.IsQuestBattle)
        {
            Room.Instance().AddItem(item);
        }

        DropSkill();
        Conclude(wasCast: false);
        UIShowMsgError.OnShowErrorInfo(ChooseAnEnemy);
    }

    // A skill that lasts goes on by itself from here.
    private void Conclude(bool wasCast)
    {
        (skill, State) = (null, Use.Idle);
        if (View is null)
        {
            Node.Destroy();
        }
        else if (wasCast)
        {
            RemoveItem();
            info?.CloseSoon(this);
        }
    }

    private void DropSkill()
    {
        if (State == Use.Aiming)
        {
            SelectMaskLg.DisAbleSelectFx();
        }

        if (skill.Exists())
        {
            skill.Interapted();
            skill.Node.DestroyNow();
        }

        if (SkillManager.Instance.ReadySkill == skill)
        {
            SkillManager.Instance.ReadySkill = null;
        }

        (skill, State) = (null, Use.Idle);
    }
}
