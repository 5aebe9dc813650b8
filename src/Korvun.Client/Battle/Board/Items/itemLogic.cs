using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>A slot of the item bar. One that stands free of the bar sets off a trap, or an item bought in the store.</summary>
public sealed partial class itemLogic : Component, IClickHandler
{
    private const float IconScale = 0.7f;

    private Node? icon;

    public AssignLiving? item { get; set; }

    public byte count { get; private set; }

    /// <summary>The slot's frame and count. Null off the bar, where there is no unit to spend.</summary>
    public IconSlot? View { get; init; }

    /// <summary>The panel that a tap opens.</summary>
    public ItemPanel? info { get; init; }

    public bool Holds(string name) => item?.StructionName == name;

    public void Take(AssignLiving entry)
    {
        (item, count) = (entry, byte.CreateSaturating(count + 1));
        init();
    }

    /// <summary>Takes one unit away.</summary>
    public void RemoveItem()
    {
        if (count > 0 && --count == 0)
        {
            item = null;
            icon?.DestroyNow();
            View?.Clear();
        }

        init();
    }

    /// <summary>Shows what the slot holds.</summary>
    public void init()
    {
        if (item is null || View is null)
        {
            return;
        }

        View.Show("", item.bi?.qualityGrade ?? 1, $"{count}");
        if (!icon.Exists())
        {
            icon = Node.AddChild(IconOf(item));
        }
    }

    public void OnClick()
    {
        if (!Room.IsQuestBattle && item is not null && !SkillManager.Instance.IsReady)
        {
            info?.Open(this);
        }
    }

    private static Node IconOf(AssignLiving entry)
    {
        var parts = entry.StructionName.Split('#');
        var isSoul = Assign.Instance().Battletype == BATTLE_TYPE.征募卫兵 && parts.Length > 1;
        var picture = ObjectTemplates.Still(isSoul ? "Item/ObjQuestItem" : "Item/ObjPickable", parts[0]);
        picture.GetInChildren<Label>()?.Text = parts[^1];
        return new Node("Item", picture.Scaled(IconScale)).PoppingIn();
    }
}
