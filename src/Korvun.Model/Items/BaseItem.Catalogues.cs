namespace Korvun.Model;

// The client's catalogues by display name, filled by the server's replies after login.
public partial class BaseItem
{
    /// <summary>Every template of the other catalogues. Entries are replaced but never removed.</summary>
    public static Dictionary<string, BaseItem> ItemList { get; } = [];
    public static Dictionary<string, BaseEquip> HostSkillList { get; } = [];
    public static Dictionary<string, BaseEquip> InventoryList { get; } = [];
    public static Dictionary<string, BaseItem> OtherItemList { get; } = [];
    public static Dictionary<string, HeroSoul> SoulItemList { get; } = [];

    /// <summary>The traps (机关), not the gear that generals wear.</summary>
    public static Dictionary<string, BaseEquip> GearList { get; } = [];
    public static Dictionary<string, RaceForm> RaceFormItemList { get; } = [];
    public static Dictionary<string, BaseItem> JewelryItemList { get; } = [];
    public static Dictionary<string, BaseItem> AmuletItemList { get; } = [];
    public static Dictionary<string, BaseItem> BootsItemList { get; } = [];
    public static Dictionary<string, RewardBox> RewardBoxList { get; } = [];
    public static Dictionary<string, SynthesisData> SynthesisItemList { get; } = [];
    public static Dictionary<string, BaseItem> MountItemList { get; } = [];
    public static Dictionary<string, BaseItem> FetterItemList { get; } = [];
    public static Dictionary<string, BaseItem> PVPItemList { get; } = [];
}
