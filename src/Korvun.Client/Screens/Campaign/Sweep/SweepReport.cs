/*
 * Lays out every widget a sweep's reports can need once, hidden, before any report exists. The
 * returned manager sits on an outer node that is not hidden, and holds one lone view and a
 * scrolling list of ten. When reports come it hands each view its own, shows either the lone view
 * or the list, and opens the sheet. Each view's component then fills the labels made here.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>Builds the sweep report's sheet under its manager, which stays active to receive the reply.</summary>
internal static class SweepReport
{
    private const int Views = 10;
    private const int Slots = 5;
    private const float ViewWidth = 530;
    private const float CardSize = 56;

    public static UISweepResultMgr Build()
    {
        var single = View("战果");
        // The order counts: the report at index 0 goes to the view titled 第1战, and so on up to
        // 第10战.
        UISweepResult[] views = [.. Enumerable.Range(1, Views).Select(number => View($"第{number}战"))];
        var list = Kit.List(ViewWidth + 14, 660);
        list.Fill(views);
        var sheet = Kit.Dialog(
            "扫荡战报",
            608,
            single,
            list,
            Kit.Note().As(out var total),
            Kit.Button("确定").As(out var close)
        );
        close.OnTap(sheet.Close);
        return new Node("Sweeps", sheet.Hidden()).Add(
            new UISweepResultMgr
            {
                SweepReportObj = sheet.Node,
                SingleSweep = single,
                TenSweeps = views,
                TenSweepsObj = list,
                LbTotal = total,
            }
        );
    }

    private static UISweepResult View(string title)
    {
        var (exp, gold, stones) = (Kit.Price("经验"), Kit.Price("黄金"), Kit.Price("仙石"));
        // The list must be made at once. A lazy query would build new cards on each pass, so the
        // component would write to other cards than those laid out in the row.
        var party = Enumerable.Range(0, BaseStage.PartySize).Select(_ => General()).ToList();
        LootSlot[] slots = [.. Enumerable.Range(0, Slots).Select(_ => LootSlot.Build(CardSize))];
        var seats = party.Select(seat => Kit.Box(CardSize + 8, CardSize + 24, seat.Card.At(0, 12)));
        var spoils = slots.Select(slot => slot.InEmptyFrame());
        return Kit.Well(
                Kit.Row(Kit.Ribbon(title), Kit.Spacer(), exp, gold, stones).Spaced(18).Sized(ViewWidth - 28),
                Kit.Row([.. seats, Kit.Spacer(), .. spoils]).Spaced(2).Aligned(Align.Top).Sized(ViewWidth - 28)
            )
            .Sized(ViewWidth)
            .Add(
                new UISweepResult
                {
                    LbHostExp = exp.Label,
                    LbMoney = gold.Label,
                    LbPill = stones.Label,
                    Heros = party,
                    PickupItems = slots,
                }
            );
    }

    /// <summary>
    /// The label and the mark hang on the card and are also returned, so that the view can set them
    /// without searching the card's children.
    /// </summary>
    private static (UICharacter Card, Label Exp, Node LevelUp) General()
    {
        var exp = CardParts.Value().Tinted(Palette.GoodOnPaper).Sized(CardSize + 2).Anchored(Align.Bottom, 0, -24);
        var levelUp = Kit.Icon("提升", 30).Named("LevelUp").Anchored(Align.TopRight, 8, 8).Node;
        return (CharacterCards.Icon(size: CardSize).Holding(exp, levelUp), exp, levelUp);
    }
}
