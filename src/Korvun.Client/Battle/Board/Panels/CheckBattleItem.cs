/*
 * Fills the review panel from the state of the room at the moment RewardItemsActive is called;
 * nothing here refreshes it afterwards, so it has to be called at each opening, as BtnBattleTop
 * does. Each section empties its own container and then builds entries from the "Item/Buttel-"
 * templates through Make, except the lord's skill, which reuses one fixed item. Write fills an
 * entry's labels by name, so the names of the template's nodes must match those used here.
 */
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>The review panel: the spoils so far, the enemies met, the girl, the stance and the lord's skill.</summary>
public sealed class CheckBattleItem : Component
{
    private const float GuardScale = 0.7f;

    public required Node RewardItems { get; init; }

    public required Label Gold { get; init; }

    public required Node Monstors { get; init; }

    public required Node MM { get; init; }

    public required Node BattleState { get; init; }

    public required UIItem MasterSkill { get; init; }

    /// <summary>Fills every section anew.</summary>
    public void RewardItemsActive()
    {
        var room = Room.Instance();
        ShowSpoils(room);
        ShowEnemies(room);
        ShowGirl(room.MMState);
        ShowStance(room.HeroDate?.BattleState ?? default);
        ShowLordSkill(room.MasterSkill);
    }

    /// <summary>
    /// Adds one entry without clearing the list, so the caller has to empty it first.
    /// </summary>
    public void CreatMonster(NpcInfo i, bool isdead)
    {
        // The type is tested before Make runs, so other kinds, such as keys or traps, leave no
        // empty entry behind.
        if (
            i.type is not (NPC_TYPE.将领 or NPC_TYPE.护卫 or NPC_TYPE.怪物)
            || Make("guaiwu", Monstors) is not { } entry
        )
        {
            return;
        }

        entry.Require<UICharacter>().InstChar = Assign.Instance().CreatNpc(i).attribute;
        entry.Child("IsDead").SetActive(isdead);
    }

    /// <summary>
    /// Null when no such template is registered; callers then skip the entry.
    /// </summary>
    private static Node? Make(string kind, Node parent) => Templates.Find($"Item/Buttel-{kind}")?.Make(parent);

    /// <summary>
    /// Searches the whole subtree and takes the first match. A missing label throws, unlike a
    /// missing template.
    /// </summary>
    private static void Write(Node entry, string label, string text) =>
        entry.Subtree().First(node => node.Name == label).Require<Label>().Text = text;

    /// <summary>
    /// A spoil is only a name and a count, so its kind is worked out by lookups, from item record
    /// to guard to plain picture. A name that none of them knows still shows its name and count,
    /// with grade 1.
    /// </summary>
    private static void ShowSpoil(Node entry, FightResult.PickInfo pick)
    {
        var (slot, holder) = (entry.Require<IconSlot>(), entry.Child("Anim"));
        var record = BaseItem.ItemList.GetValueOrDefault(pick.name);
        slot.Show("", record?.qualityGrade ?? 1, $"X{pick.count}");
        Write(entry, "name", pick.name);
        if (record is { itemType: BaseItem.ITEM_TYPE.将魂 })
        {
            // Cuts the two characters of the suffix to get the general's portrait, so "X将魂" shows
            // the picture "X".
            holder?.AddChild(ObjectTemplates.Still("Item/ObjJianghun", pick.name[..^"将魂".Length]).Scaled(GuardScale));
        }
        else if (record is not null)
        {
            entry.Add(new UIItem { baseItem = record, SptIcon = slot.Icon });
        }
        else if (BaseCharacter.GuardList.ContainsKey(pick.name))
        {
            // The guard is created only for its attributes and never stands on the board, hence
            // NoCell.
            var guard = Assign.Instance().CreatNpc(new(NpcInfo.NoCell, pick.name, NPC_TYPE.护卫)).attribute;
            entry.Add(new UICharacter { InstChar = guard, PrefabAnchor = holder?.At(0, -38).Scaled(GuardScale) });
        }
        else if (Art.Has(pick.name))
        {
            slot.Icon.SpriteName = pick.name;
        }
    }

    private void ShowSpoils(Room room)
    {
        Gold.Set($"{room.mFightresult.money}");
        RewardItems.DestroyChildren();
        // Room.AddSpoil moves a spoil to the end whenever it is counted, so the latest one comes
        // last.
        foreach (var pick in room.PickItems)
        {
            if (Make("xiangzi", RewardItems) is { } entry)
            {
                ShowSpoil(entry, pick);
            }
        }
    }

    private void ShowEnemies(Room room)
    {
        Monstors.DestroyChildren();

        // One that has just fallen is still on the board, but may already be among the dead.
        foreach (var enemy in room.VisibleEnemy)
        {
            // Checks for life as well as existence, or a fallen enemy could be listed twice, here
            // and among the dead. One whose character is not set is passed over.
            if (enemy is { IsDestroyed: false, m_isLive: true, attribute: { attribute: { } character } entry })
            {
                CreatMonster(new(NpcInfo.NoCell, character.bsc.name, entry.type), isdead: false);
            }
        }

        room.Deaders.ForEach(fallen => CreatMonster(fallen, isdead: true));
    }

    private void ShowGirl(Room.MMstate mood)
    {
        MM.DestroyChildren();
        // Only the first of the formation is shown. With no formation, an empty one or no
        // template, the section stays empty and is hidden below.
        if (Mansion.Main?.MMFormation is [var girl, ..] && Make("meizi", MM) is { } entry)
        {
            entry.Require<UICharacter>().InstChar = girl;
            // Takes the girl's second skill, or null if she has fewer than two.
            entry.Require<UIItem>().baseItem = girl.bsc.skills.ElementAtOrDefault(1);

            // The display shows her face as it starts, so her mood has to follow that.
            entry.Add(new Cue(0, () => entry.Require<SelectMMState>().ShowState(mood)));
        }

        MM.Active = MM.Children.Count > 0;
    }

    private void ShowStance(GuarderLogic.BATTLESTATE stance)
    {
        BattleState.DestroyChildren();
        BattleState.Active = stance.state != GuarderLogic.BATTLE_STATE.无;
        if (BattleState.Active && Make("zitai", BattleState) is { } entry)
        {
            // Only the block stance has its own case, so whatever else is active shows the
            // critical cost.
            var cost = stance.state == GuarderLogic.BATTLE_STATE.格挡姿态 ? Date.BlockExpense : Date.CriticalExpense;
            entry.Child("Icon")?.Require<Sprite>().SpriteName = $"{stance.state}";
            Write(entry, "name", $"{stance.state}");
            Write(entry, "baoji-number", $"{stance.rate}%");
            Write(entry, "xiaohao-number", $"{cost}%");
        }
    }

    private void ShowLordSkill(BaseEquip? skill)
    {
        if (skill is not null)
        {
            // The panel's instance gets a copy, while baseItem remains the lord's own skill
            // object.
            var copy = new BaseEquip();
            skill.CloneTo(copy);
            (MasterSkill.baseItem, MasterSkill.InstItem) = (skill, new InstItem { Item = copy });
        }

        // Without a skill the item keeps its former content and is only hidden.
        MasterSkill.SetActive(skill is not null);
    }
}
