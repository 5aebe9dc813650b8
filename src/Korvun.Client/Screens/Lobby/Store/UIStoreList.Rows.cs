/*
 * Fills the page's grid with one row per goods of its kind. UIStoreList calls UpdateGrid on every
 * update, and the number of rows in the grid tells whether there is work to do, so rows appear
 * soon after a catalogue arrives. Each kind has its own builder, which chooses the goods and their
 * sort names, and the builders make their rows through AddRow.
 */
using static Korvun.Model.BaseItem;

namespace Korvun.Client.Screens.Lobby;

// Building the rows from the catalogues. A row's name is the key that the grid sorts it by.
public sealed partial class UIStoreList
{
    private const string FirstFightItem = "震雷咒";

    private static readonly string[] WagerGrades = ["初级", "中级", "高级"];

    private int RowCount => Grid.Node.Children.Count;

    public void UpdateGrid()
    {
        switch (StoreType)
        {
            case STORE_TYPE.RMB when RowCount == 0:
                UpdateRMB();
                break;
            case STORE_TYPE.功能 when RowCount != StoreData.FunctionList.Count:
                UpdateFunction();
                break;
            case STORE_TYPE.战斗 when RowCount != StoreData.FightList.Count:
                UpdateFight();
                break;
            // The raid pages share PvPList and show only a part of it, so their row count can't be
            // compared with the catalogue's. They build only while the grid is empty.
            case STORE_TYPE.恶搞 when RowCount == 0:
                UpdateSpoof();
                break;
            case STORE_TYPE.对赌 when RowCount == 0:
                UpdateBet();
                break;
            // A restock can bring as many goods as before, which the count would not reveal, so
            // RefreshStoreType can also ask for new rows.
            case STORE_TYPE.点券 when RefreshStoreType == STORE_TYPE.点券 || RowCount != StoreData.PointList.Count:
                UpdatePoint();
                break;
        }
    }

    private static bool IsRaidItem(StoreData goods, ITEM_TYPE type) =>
        PVPItemList.GetValueOrDefault(goods.name)?.itemType == type;

    private void UpdateRMB()
    {
        foreach (var goods in StoreData.RMBList.Values)
        {
            // The money tree gets no row here: its goods are handed to UIMoneyTree. Generals that
            // the lord already has are left out.
            if (goods.name == UIMoneyTree.GoodsName)
                UIMoneyTree.MoneyTreeData = goods as StoreDataRMB;
            else if (Mansion.Lord.GetHero(goods.name) is null)
                AddRow(goods.id, goods, BaseCharacter.CharacterList.ContainsKey(goods.name) ? PrefabBuyHero : null);
        }
    }

    private void UpdateFunction()
    {
        Grid.Node.DestroyChildren();
        foreach (var (key, goods) in StoreData.FunctionList)
            AddRow(key, goods);
    }

    private void UpdateFight()
    {
        Grid.Node.DestroyChildren();
        // The "00" puts this item ahead of the others. The ValueObject's name is extended by the
        // key without that prefix.
        foreach (var (key, goods) in StoreData.FightList)
            AddRow(key == FirstFightItem ? $"00{key}" : key, goods).ValueObject?.Name += key;
    }

    private void UpdateSpoof()
    {
        foreach (var (key, goods) in StoreData.PvPList)
        {
            // RowCount grows with each row added, so the prefixes run 00, 01, 02 and keep the
            // catalogue's order.
            if (IsRaidItem(goods, ITEM_TYPE.恶搞))
                AddRow($"{RowCount:00}{key}", goods);
        }
    }

    private void UpdateBet()
    {
        foreach (var (key, goods) in StoreData.PvPList)
        {
            if (IsRaidItem(goods, ITEM_TYPE.对赌))
                AddRow(
                    Array.FindIndex(WagerGrades, key.Contains) is >= 0 and var grade ? $"{grade:00}{key}" : key,
                    goods
                );
        }
    }

    private void UpdatePoint()
    {
        // Cleared at once, or the rows would be rebuilt on every update.
        RefreshStoreType = STORE_TYPE.未知;
        Grid.Node.DestroyChildren();
        ShowRefreshTimes();
        foreach (var (key, goods) in StoreData.PointList)
        {
            // These child names must match the ones that VoucherPage.Row gives. The head holds a
            // card for a soul and one for an item, and only the fitting one is shown.
            var head = AddRow(key, goods).Node.Child("Head");
            var isSoul = key.Contains(CardText.Soul);
            Bind(head?.Child("Soul"), isSoul, SoulItemList.GetValueOrDefault(key));
            Bind(head?.Child("Item"), !isSoul, ItemList.GetValueOrDefault(key));
        }

        static void Bind(Node? card, bool isShown, BaseItem? item)
        {
            card?.Get<UIItem>()?.baseItem = item;
            card.SetActive(isShown);
        }
    }

    private UIStoreItem AddRow(string name, StoreData goods, Func<UIStoreItem>? prefab = null)
    {
        // Without a prefab of its own, the row is made by PrefabStoreItem. Goods and owner are set
        // before the row joins the grid, so that it has them when it first draws.
        var row = (prefab ?? PrefabStoreItem)().Named(name);
        (row.InstItem, row.Owner) = (goods, this);
        Grid.SortsByName = true;
        return Grid.Node.AddChild(row);
    }
}
