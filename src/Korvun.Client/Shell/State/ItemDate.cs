namespace Korvun.Client.Shell;

/// <summary>The items of the scripted first-play guide, which the server knows nothing of.</summary>
public sealed class ItemDate : Component
{
    public enum COIN_TYPE
    {
        GOLD,
        CRYSTAL,
        RMB,
    }

    public enum ITEM_TYPE
    {
        EXPEND,
        EQUIP,
    }

    public static ItemDate? Instance { get; private set; }

    public IReadOnlyList<BaseItem> items { get; } =
    [
        new()
        {
            id16 = 1,
            key = "xueping",
            name = "血瓶",
            description = "恢复将领的生命",
            iconName = "血瓶",
            price = 50,
        },
    ];

    public BaseItem? FindByName(string key) => items.FirstOrDefault(item => item.key == key);

    public BaseItem? FindById(int id16) => items.FirstOrDefault(item => item.id16 == id16);

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null;

    /// <summary>One item of the table.</summary>
    public sealed class BaseItem
    {
        public int id16 { get; init; }
        public string key { get; init; } = "";
        public string name { get; init; } = "";
        public string description { get; init; } = "";
        public string iconName { get; init; } = "";
        public ITEM_TYPE type { get; init; }
        public COIN_TYPE coinType { get; init; }
        public int price { get; init; }
        public int Count { get; set; }

        /// <summary>Where the item stands in <see cref="Date.Items"/> once it has been handed out.</summary>
        public int idx { get; set; }
    }
}
