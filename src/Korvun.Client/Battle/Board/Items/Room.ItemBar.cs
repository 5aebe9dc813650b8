using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

// The item bar, which keeps its items from floor to floor.
public sealed partial class Room
{
    /// <summary>In a quest the bar shows the sequence collected: one item to a slot, and none can be used.</summary>
    public static bool IsQuestBattle => BattleType is BATTLE_TYPE.征募卫兵 or BATTLE_TYPE.智勇夺金;

    public List<itemLogic> ItemSlots { get; } = [];

    public bool CheckItemFull(string name) => !ItemSlots.Exists(slot => slot.item is null || slot.Holds(name));

    /// <summary>False when no slot took it.</summary>
    public bool AddItem(AssignLiving item)
    {
        var stack = IsQuestBattle ? null : ItemSlots.Find(slot => slot.Holds(item.StructionName));
        var taker = stack ?? ItemSlots.Find(slot => slot.item is null);
        taker?.Take(item);
        return taker is not null;
    }

    /// <summary>Takes one unit from every slot that holds any.</summary>
    public void ClearItem(bool playFx)
    {
        foreach (var slot in ItemSlots.FindAll(slot => slot.Exists() && slot.item is not null))
        {
            slot.RemoveItem();
            if (playFx)
            {
                GameDate.Instance.InitGameObjWithZ("FX_ZhengFuXiaoShi", GameDate.ResType.特效, slot.Node);
            }
        }
    }
}
