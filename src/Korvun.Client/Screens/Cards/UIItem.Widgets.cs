namespace Korvun.Client.Screens.Cards;

// A card has only the widgets that its screen needs.
public partial class UIItem
{
    public Label? LbName { get; set; }
    public Label? LbDescription { get; set; }
    public Label? LbWeaponType { get; set; }
    public Label? LbUseLv { get; set; }
    public Label? LbQuality { get; set; }
    public Label? LbProfession { get; set; }
    public Label? LbSalePrice { get; set; }

    /// <summary>The stock of gear, traps or souls. With it, a selected piece of gear leaves its list once none is left.</summary>
    public Label? LbCount { get; set; }

    public Sprite? SptIcon { get; set; }
    public Sprite? SptIconFragment { get; set; }
    public Sprite? SptIconSoul { get; set; }

    /// <summary>Takes the frame of the item's quality.</summary>
    public Sprite? SptFrame { get; set; }

    public Grid? AttributeGrid { get; set; }
    public Template? AttributePrefab { get; set; }
    public Node? PrefabAnchor { get; set; }
    public Template? PrefabObject { get; set; }

    /// <summary>Shown with an item, as <see cref="NoneObject"/> is without one.</summary>
    public Node? AttsGroupObject { get; set; }
    public Node? NoneObject { get; set; }

    /// <summary>Hidden for the formation that is in use.</summary>
    public Node? BtnSelect { get; set; }

    /// <summary>Marks the formation in use, in the place of <see cref="BtnSelect"/>.</summary>
    public Node? InUseMark { get; set; }

    // Of an owned item.
    public Label? LbLv { get; set; }
    public Label? LbExp { get; set; }
    public Label? LbExpMax { get; set; }
    public Slider? SdExp { get; set; }
    public Label? LbOwnerName { get; set; }
    public Node? ObjOwner { get; set; }
    public Node? ObjNoneOwner { get; set; }
    public Label? LbLvUpMoney { get; set; }
    public Label? LbMaxLvCount { get; set; }

    // Of a skill.
    public Label? LbSpendHP { get; set; }
    public Label? LbSkillType { get; set; }
    public Label? LbSkillUnlcokLv { get; set; }

    /// <summary>The lock on a skill whose general is below its level.</summary>
    public Node? ObjSkillUnlock { get; set; }
}
