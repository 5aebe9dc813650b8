/*
 * Copies a report into one view's widgets on each update, so the manager only has to assign the
 * report. Amounts and spoils come from the report, while the party's names come from the lord's
 * formation as it stands at that moment.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>One sweep's gains, the party's experience seat by seat, and its spoils.</summary>
public sealed class UISweepResult : Component
{
    public FightReport? InstData { get; set; }

    public required Label LbHostExp { get; init; }
    public required Label LbMoney { get; init; }
    public required Label LbPill { get; init; }
    public required IReadOnlyList<(UICharacter Card, Label Exp, Node LevelUp)> Heros { get; init; }
    public required IReadOnlyList<LootSlot> PickupItems { get; init; }

    protected override void OnUpdate()
    {
        if (InstData is not { } report)
            return;

        LbHostExp.Set($"{report.expHost}");
        LbMoney.Set($"{report.money}");
        LbPill.Set($"{report.pill}");
        ShowParty(report);
        for (var i = 0; i < PickupItems.Count; i++)
        {
            // With three spoils in five slots, slots 0 to 2 are filled and 3 and 4 hidden. Spoils
            // beyond the last slot are not shown.
            var (slot, isFilled) = (PickupItems[i], i < report.pickupItems.Count);
            slot.SetActive(isFilled);
            if (isFilled && slot.Show(report.pickupItems[i].name))
                slot.Number.Set($"{report.pickupItems[i].count}");
        }
    }

    private void ShowParty(FightReport report)
    {
        for (var seat = 0; seat < Heros.Count; seat++)
        {
            var (card, exp, levelUp) = Heros[seat];
            // An empty name marks an empty seat, whose card is hidden. The formation needs an
            // entry for each card.
            var name = Mansion.Lord.Formation[seat];
            card.InstChar = Mansion.Lord.GetHero(name);
            card.SetActive(name != "");
            exp.Set($"+{report.exp}");
            levelUp.Active = report.lvUpNpces.Contains(name);
        }
    }
}
