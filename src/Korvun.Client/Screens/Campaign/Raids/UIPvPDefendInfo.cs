/*
 * Runs the raid screen around one static target, which SetTarget stores with the revenge flag and
 * which outlives the component. If no target is there when the screen starts, it asks for the
 * list. Each frame it polls the two waits, redraws the labels from the target and lists the
 * enemies in the lord's ledger. Shop rows reach it through Instance to add or remove pranks and to
 * swap the wager marker. StartFight goes through the guards' wait and then the generals' before
 * the raid is submitted.
 */
using Korvun.Client.Battle;
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The raid screen: the target, what the lord stakes on the raid, and the lords he owes a revenge.</summary>
public sealed class UIPvPDefendInfo : Component
{
    // The start waits for the guards, then for the generals, and asks for each catalogue once.
    private readonly WaitingStart guards = WaitingStart.ForGuards();
    private readonly WaitingStart generals = WaitingStart.ForGenerals();

    /// <summary>
    /// Static, so that a revenge can be set from another screen before the raid scene is loaded;
    /// OnStart then finds a target and doesn't ask for the list.
    /// </summary>
    public static PvPDefendInfo? instDefendInfo { get; set; }
    public static bool IsRevenge { get; private set; }
    public static UIPvPDefendInfo? Instance { get; private set; }

    public Label? LbName { get; set; }
    public Label? LbDefendLv { get; set; }
    public Label? LbDefendCount { get; set; }
    public Label? LbFloorCount { get; set; }
    public Label? LbPill { get; set; }
    public Label? LbMoney { get; set; }
    public Label? LbTime { get; set; }
    public Label? LbChangeSpend { get; set; }
    public Label? LbDefenderName { get; set; }
    public Label? LbTotalMoney { get; set; }
    public Label? LbTotalGold { get; set; }

    public UIStoreList? SpoofItemList { get; set; }
    public UIStoreList? BetItemList { get; set; }

    /// <summary>The pranks chosen.</summary>
    public Grid? GridSpoof { get; set; }
    public required Func<UIStoreItem, UIPvPShowSpoof> PrefabSpoof { get; init; }

    /// <summary>Holds the marker of whether a wager is laid.</summary>
    public Node? AnchorThief { get; set; }
    public required Func<Node> PrefabThiefSelect { get; init; }
    public required Func<Node> PrefabThiefUnselect { get; init; }

    public Node? SearchObject { get; set; }
    public Node? RevengeObject { get; set; }
    public Grid? GridRegevenge { get; set; }
    public required Func<string, UIRevengeInfo> PrefabRegevenge { get; init; }

    public static void SetTarget(PvPDefendInfo target, bool isRevenge)
    {
        (instDefendInfo, IsRevenge) = (target, isRevenge);
        Assign.Instance().SavePvPDefendInfo(target);
    }

    public static void ChangePVP() => FightMsg.Instance().SubmitPVPGetList();

    public static void FightReady()
    {
        if (StoreData.PvPList.Count == 0)
            PurchasetMsg.Instance().SubmitStoreListPVP();
    }

    public void StartFight()
    {
        // The generals' wait begins inside the guards' callback, which keeps the two in order.
        // Both move on through Poll in OnUpdate.
        if (instDefendInfo is not null)
            guards.Begin(() => generals.Begin(SendStart));
    }

    public void AddSpoof(UIPvPStoreItem item)
    {
        // The prank's node is named after the row's label, and that name is the key: a second tap
        // on the same goods finds the child and adds nothing, and RemoveSpoof looks it up by the
        // same name.
        if (GridSpoof is { } grid && item.StoreItem.LbName is { Text: var name } && grid.Node.Child(name) is null)
            grid.Node.AddChild(PrefabSpoof(item.StoreItem).Named(name));
    }

    public void RemoveSpoof(string name) => GridSpoof?.Node.Child(name)?.DestroyNow();

    public void AddBet(bool bSelected)
    {
        // The old marker goes first, so that the anchor holds a single one, whichever state it
        // shows.
        AnchorThief?.DestroyChildren();
        AnchorThief?.AddChild(bSelected ? PrefabThiefSelect() : PrefabThiefUnselect());
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        AddBet(false);
        if (instDefendInfo is null)
            FightMsg.Instance().SubmitPVPUpdateList();
    }

    protected override void OnUpdate()
    {
        guards.Poll();
        generals.Poll();
        if (instDefendInfo is { } target)
            Show(target);
        if (Mansion.Lord.pvpSystemInfo is { } ledger)
            ListEnemies(ledger.enemies);
    }

    protected override void OnDestroy() => Instance = null;

    private void SendStart()
    {
        // Checked again, because this runs as a callback and the static target may have changed
        // since StartFight.
        if (instDefendInfo is { } target)
            FightMsg.Instance().SubmitPVPStart(GetPvPAttackerInfo(target));
    }

    private PvPAttackerInfo GetPvPAttackerInfo(PvPDefendInfo target)
    {
        // Pranks are sent with their counts, wagers by name alone. A page that isn't set gives an
        // empty list, and a row without an item gives an empty name.
        return new()
        {
            defenderName = target.mansionName,
            spoofItems = [.. Chosen(SpoofItemList)],
            betItems = [.. Chosen(BetItemList).Select(wager => wager.name)],
        };

        static IEnumerable<FightResult.PickInfo> Chosen(UIStoreList? page) =>
            page?.mStoreItemList.Select(row => new FightResult.PickInfo(
                row.InstItem?.name ?? "",
                (byte)row.mCurBuyCount
            )) ?? [];
    }

    private void Show(PvPDefendInfo target)
    {
        LbName?.Set(target.mansionName);
        LbDefenderName?.Set(target.mansionName);
        LbDefendLv?.Set($"{target.defendLv}");
        LbFloorCount?.Set($"{target.floorCount}");
        LbDefendCount?.Set($"{target.defendCount}");
        LbPill?.Set($"{target.pill}");
        LbMoney?.Set($"{target.money}");
        LbTime?.Set($"{target.duration}分钟");
        LbChangeSpend?.Set($"{target.changeGold}");
        SearchObject.SetActive(!IsRevenge);
        RevengeObject.SetActive(IsRevenge);
        LbTotalMoney?.Set($"{(SpoofItemList?.TotalMoney ?? 0) + (BetItemList?.TotalMoney ?? 0)}");
        LbTotalGold?.Set($"{(SpoofItemList?.TotalGold ?? 0) + (BetItemList?.TotalGold ?? 0)}");
    }

    private void ListEnemies(List<string> enemies)
    {
        // Called each frame, so it leaves the rows alone while there are as many of them as names.
        if (GridRegevenge?.Node is not { } grid || grid.Children.Count == enemies.Count)
            return;

        grid.DestroyChildren();
        // The index in front keeps node names distinct even if a lord is listed twice: the fourth
        // entry gets "03" and then the name.
        foreach (var (index, name) in enemies.Index())
            grid.AddChild(PrefabRegevenge(name).Named($"{index:D2}{name}"));
    }
}
