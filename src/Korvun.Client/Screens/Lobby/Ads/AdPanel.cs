/*
 * Builds the dialog in which the player picks an advertisement to watch for gems, gold or stamina.
 * Open hands Build to StoreScenes.OpenOnce. Build makes one ADManage, lets the offer of each Kind
 * put two labels into it, and attaches it to the dialog, so that ADManage.OnUpdate can write the
 * amounts and counts from then on.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The dialog that offers the day's three kinds of advertisement.</summary>
public static class AdPanel
{
    private const float Width = 516;

    /// <summary>
    /// Each kind of advertisement: its picture, what it pays, how to watch one, and which of the panel's labels are
    /// given the amount it pays and how many were seen today.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new(
            "一箱宝石",
            "宝石",
            UIStoreItem.ZhuanshiAD,
            (panel, amount, seen) => (panel.DiamondCountText, panel.DiamondText) = (amount, seen)
        ),
        new(
            "一箱黄金",
            "黄金",
            UIStoreItem.GlodAD,
            (panel, amount, seen) => (panel.GoldCountText, panel.GoldText) = (amount, seen)
        ),
        new(
            "体力",
            "体力",
            UIStoreItem.PowerAD,
            (panel, amount, seen) => (panel.PowerCountText, panel.PowerText) = (amount, seen)
        ),
    ];

    public static void Open() => StoreScenes.OpenOnce("AdPanel", Build);

    private static Dialog Build()
    {
        // The panel is made before the layout, because the offers and the assignments inside the
        // tree below store their labels in it while the tree is being built.
        var panel = new ADManage();
        return Kit.Dialog(
                "每日福利",
                580,
                Kit.Picture("store-gifts").Holding(Fx.Twinkle(Palette.Cream, 420, 110)),
                Kit.Column([.. Kinds.Select(kind => Offer(panel, kind))]),
                Kit.Column(
                        panel.NewCountText = CardParts.Value().Tinted(Palette.BadOnPaper),
                        Kit.Note("新人奖励只加在体力上；每看一次，VIP 经验 +1")
                    )
                    .Spaced(6),
                Kit.Row(Kit.Icon("沙漏", 36), panel.TimeText = Kit.Heading())
            )
            .With(panel);
    }

    private static Node Offer(ADManage panel, Kind kind)
    {
        var amount = Kit.Heading("", 30).Tinted(Palette.BadOnPaper);
        var seen = CardParts.Value();
        // For 体力 the amount label becomes PowerCountText, which ADManage sets to "100" or "300",
        // and the seen label becomes PowerText, which gets a pair such as "1/5". The names with
        // Count hold what is paid, not how many were seen.
        kind.Attach(panel, amount, seen);
        return Kit.Well(
            Kit.Row(
                    Kit.Box(96, 96, Kit.Glow(130), Kit.Icon(kind.Picture, 92)),
                    Kit.Column(Kit.Row(Kit.Heading(kind.Reward), amount), CardParts.Labelled("今日已看", seen))
                        .Aligned(Align.Left)
                        .Growing(),
                    Kit.Button("观看", kind.Watch, ButtonKind.Gold).Named($"Watch{kind.Reward}")
                )
                .Spaced(14)
                .Sized(Width - 28)
        );
    }

    /// <summary>
    /// Attach takes the amount label first and the seen label second. Both are of one type, so the
    /// compiler does not notice if they are swapped.
    /// </summary>
    private sealed record Kind(string Picture, string Reward, Action Watch, Action<ADManage, Label, Label> Attach);
}
