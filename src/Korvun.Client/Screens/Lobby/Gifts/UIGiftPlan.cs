using static Korvun.Model.GiftPlan;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The page of one gift plan. Those of the ranking and of recruiting offer one gift at a time.</summary>
public sealed class UIGiftPlan : Component
{
    // As the 斗将 screen says it of a lord whose corps has not raced yet.
    private const string Unranked = "暂无排名";

    private GiftPlan? InstData;

    public required PLAN_TYPE PlanType { get; init; }

    /// <summary>Slot i takes the gift whose key is i + 1, and is hidden until then.</summary>
    public required UIGiftData[] Gifts { get; init; }
    public Label? LbGiftRank { get; set; }

    /// <summary>Shown while no gift is on offer.</summary>
    public Node? ObjNone { get; set; }

    protected override void OnStart() => UIMansion.GetGiftPlan();

    protected override void OnUpdate()
    {
        if (!GiftPlanList.TryGetValue(PlanType.ToString(), out var plan))
            return;

        // A plan that starts over at midnight is replaced under the open page.
        if (plan != InstData)
            Bind(InstData = plan);

        if (PlanType == PLAN_TYPE.竞技)
            ShowOnly(GiftOfRank());
        else if (PlanType == PLAN_TYPE.招魂)
            ShowOnly(Array.Find(Gifts, static slot => slot.InstData is { hasRecieve: false }));
        var rank = GiftRank > 0 ? GiftRank : Mansion.Lord.corpsData?.Rank ?? 0;
        LbGiftRank?.Set(rank > 0 ? $"{rank}" : Unranked);
    }

    private void Bind(GiftPlan plan)
    {
        foreach (var entry in plan.giftList)
        {
            if (int.TryParse(entry.gift.key, out var number) && Gifts.ElementAtOrDefault(number - 1) is { } slot)
                (slot.InstData, slot.OwnerPlan, slot.Node.Active) = (entry, plan, true);
        }
    }

    /// <summary>The best of the gifts that the lord's rank is good enough for; none without a rank.</summary>
    private UIGiftData? GiftOfRank()
    {
        UIGiftData? best = null;
        if (GiftRank <= 0)
            return best;

        foreach (var slot in Gifts)
        {
            var lowestRank = slot.InstData?.gift.useValue;
            if (lowestRank >= GiftRank && (best is null || lowestRank < best.InstData?.gift.useValue))
                best = slot;
        }

        return best;
    }

    private void ShowOnly(UIGiftData? shown)
    {
        foreach (var slot in Gifts)
            slot.SetActive(slot == shown);
        ObjNone.SetActive(shown is null);
    }
}
