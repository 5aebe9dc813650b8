namespace Korvun.Client.Screens.Cards;

// A card has only the widgets that its screen needs.
public sealed partial class UICharacter
{
    /// <summary>Shown with a character, as <see cref="NoneObject"/> is without one.</summary>
    public Node? FilledObject { get; set; }
    public Node? NoneObject { get; set; }

    public Label? LbName { get; set; }
    public Label? LbDescription { get; set; }
    public Label? LbLv { get; set; }
    public Label? LbStrength { get; set; }
    public Label? LbState { get; set; }
    public Label? LbWeaponType { get; set; }

    public Sprite? SptIcon { get; set; }

    /// <summary>Takes the frame of the character's quality.</summary>
    public Sprite? SptFrame { get; set; }
    public Sprite? SptProfession { get; set; }
    public IReadOnlyList<Sprite> SptStars { get; set; } = [];
    public Sprite? IconQuality { get; set; }
    public UIPlayFxQuality? FxQuality { get; set; }
    public Node? PrefabAnchor { get; set; }

    /// <summary>Lead or deputy. Only for cards in a battle: the lead's card turns to the fighter on the board.</summary>
    public Sprite? HeroJob { get; set; }

    /// <summary>Shown while the character is engaged elsewhere.</summary>
    public Sprite? SptStateReady { get; set; }

    public Grid? AttributeGrid { get; set; }
    public Template? AttributePrefab { get; set; }
    public Slider? SdHP { get; set; }
    public Slider? SdLife { get; set; }
    public Slider? SdATK { get; set; }

    // Experience.
    public Label? LbExp { get; set; }
    public Label? LbExpMax { get; set; }
    public Slider? SdExp { get; set; }
    public Node? ExpObject { get; set; }

    /// <summary>Takes the place of <see cref="ExpObject"/> once the character has reached the lord's level.</summary>
    public Node? QualityLimitObject { get; set; }

    // Evolution.
    public Label? LbDevelopLv { get; set; }
    public Label? LbDepLv { get; set; }
    public Label? LbDepLvMax { get; set; }
    public Label? LbDepExp { get; set; }
    public Label? LbDepExpMax { get; set; }
    public Slider? SdDepExp { get; set; }

    // The cards of what the character carries.
    public UIItem? Weapon { get; set; }
    public IReadOnlyList<UIItem> Equips { get; set; } = [];
    public IReadOnlyList<UIItem> Skills { get; set; } = [];
    public UIHeroSoul? HeroSoul { get; set; }

    // Guards and girls.
    public Label? LbCount { get; set; }
    public Node? BtnBuy { get; set; }
    public Node? BtnChoose { get; set; }
    public Node? BtnRest { get; set; }

    // Notice marks.
    public Node? TipTop { get; set; }
    public Node? TipWeapon { get; set; }
    public Node? TipDevelop { get; set; }
    public IReadOnlyList<Node> TipSkills { get; set; } = [];
    public IReadOnlyList<Node> TipEquips { get; set; } = [];
}
