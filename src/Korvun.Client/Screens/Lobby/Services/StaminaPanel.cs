/*
 * Builds two views of the lord's stamina: a small counter, and the dialog that its plus opens.
 * Both hand their labels to a UIActionData, which fills them from the lord's data in every update
 * and skips those left null. The counter also carries the UIUpdateEvent that makes stamina
 * recover.
 */
using static Korvun.Client.Screens.Cards.CardParts;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The stamina counter and the dialog behind its plus.</summary>
public static class StaminaPanel
{
    /// <summary>Also keeps the stamina coming back, so it belongs in every scene that spends any.</summary>
    public static Caption Counter(float width = 170)
    {
        var counter = Kit.Counter("体力", width: width, onPlus: Open).Named("Stamina");
        var view = new UIActionData { LbCurNum = Figure(), LbMaxNum = Figure() };
        counter.Label.Holding(Kit.Row(view.LbCurNum, Figure("/"), view.LbMaxNum).Spaced(0));
        return counter.With(new UIUpdateEvent(), view);

        static Label Figure(string text = "") => Small(text).Outlined(0).Tinted(Palette.Cream);
    }

    public static void Open() => Scenes.Add(Build().DestroyedOnClose().Node);

    private static Dialog Build()
    {
        // Created before the widgets, because the expressions below assign each label to it while
        // laying it out.
        var view = new UIActionData();
        var bar = Kit.Bar(BarKind.Life, 420).Holding(Ratio(view.LbCurNum = Small(), view.LbMaxNum = Small()));
        var buy = Kit.Button("购买", UIActionData.BuyMax).WithPrice("宝石").Sized(220, 60);
        (view.SldAction, view.LbBuyGold) = (bar, buy.Price?.Label);
        // The left figure is what remains: with 2 of 5 purchases made, the row reads 3 and 5.
        var offer = Kit.Column(
            Kit.Row(Kit.Icon("体力"), Kit.Heading("+"), view.LbBuyAction = Kit.Heading()).Spaced(2),
            Labelled("今日还可购买", Ratio(view.LbCurBuyNum = Value(), view.LbBuyNum = Value()))
        );
        // The slots of LbUseNums follow the order of the lord's useFlags, normal level first,
        // elite second.
        return LobbyPanels
            .Sheet(
                "体力",
                "frieze-kitchen",
                bar,
                view.LbRaiseTime = Kit.Text(),
                Kit.Row(
                        Labelled("普通据点消耗", view.LbUseNums[0] = Value()),
                        Labelled("精英据点消耗", view.LbUseNums[1] = Value())
                    )
                    .Spaced(40),
                Kit.Divider(480),
                Kit.Row(offer.Spaced(4), buy).Spaced(50)
            )
            .With(view);
    }
}
