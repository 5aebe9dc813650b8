/*
 * Builds the dialog that trades gems for gold. Build attaches a UIVipInfo, which is given the
 * labels for the day's remaining exchanges, and a UIPurchaseSpendGold, which calls Tier once for
 * each tier on its list and keeps one of the rows active.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The money changer's counter, which opens over any scene.</summary>
public static class ExchangeDialog
{
    public static void Open() => StoreScenes.OpenOnce("Exchange", Build);

    private static Dialog Build()
    {
        // Effects get a node of their own outside the tiers' grid, because UpdateGrid compares the
        // number of the grid's children with the number of tiers and would take an effect for a
        // tier.
        var (tiers, effects) = (Kit.Wrap(1), new Node("Effects").AtDepth(-10));
        var uses = new UIVipInfo(VipContext.INFO_TYPE.兑换黄金);
        var left = CardParts.Ratio(uses.LbRemainFreeNum = CardParts.Value(), uses.LbMaxFreeNum = CardParts.Value());
        return Kit.Dialog(
                "兑换黄金",
                580,
                Kit.Box(516, 470, Kit.Picture("store-bank").Anchored(Align.Top), tiers.Anchored(Align.Top), effects),
                CardParts.Labelled("今日还可兑换", left),
                Kit.Note("兑换越多越划算，提升 VIP 可增加次数")
            )
            .With(
                uses,
                new UIPurchaseSpendGold
                {
                    Grid = tiers,
                    Prefab = Tier,
                    FxAnchor = effects,
                }
            );
    }

    private static UIPurchaseGoldGoods Tier()
    {
        // The gain's picture goes to the tier, which sets it again in OnCreate from the kind of
        // purchase. The price's picture is not handed over, so it stays 宝石.
        var (price, gain) = (Kit.Price("宝石", size: 30), Kit.Price("黄金", size: 30));
        var tier = new UIPurchaseGoldGoods
        {
            LbName = gain.Label,
            SptCurrency = gain.Picture,
            LbGold = price.Label,
            Icon = Kit.Icon("", 170),
        };
        return Kit.Column(
                Kit.Box(516, 320, Fx.Rays(Palette.Amber, 280).At(0, -14), tier.Icon.At(0, -22).PoppingIn()),
                Kit.Row(price, Kit.Icon("kit-arrow", 30), gain).Spaced(24),
                Kit.Button("兑换", tier.Purchase, ButtonKind.Gold).Sized(220, 70)
            )
            .Spaced(16)
            .Add(tier);
    }
}
