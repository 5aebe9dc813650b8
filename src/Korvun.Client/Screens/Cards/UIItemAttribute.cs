using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Screens.Cards;

/// <summary>One attribute of an item or a character.</summary>
public sealed class UIItemAttribute : Component
{
    public BaseItem.AttributeParam Attribute { get; set; }

    /// <summary>When set, the value is this item's at its level.</summary>
    public InstItem? OwnerItem { get; set; }

    /// <summary>When set, the row also shows what this character's gear adds.</summary>
    public InstCharacter? OwnerChar { get; set; }

    public Label? LbName { get; set; }
    public Sprite? SptIcon { get; set; }
    public Label? LbValue { get; set; }
    public Label? LbAddonValue { get; set; }

    public void UpdateUI()
    {
        var type = Attribute.type;
        LbName?.Set(CardText.Word(type));
        SptIcon?.SpriteName = CardText.Word(type == ATTI_TYPE.物理韧性 ? ATTI_TYPE.物理防御 : type);
        LbValue?.Set($"{OwnerItem?.GetEquipValue(type) ?? Attribute.value}");
        if (OwnerChar != null)
            LbAddonValue?.Set($"{OwnerChar.GetAddonValue(type):(+0);(-0);''}");
    }

    protected override void OnUpdate() => UpdateUI();
}
