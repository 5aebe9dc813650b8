namespace Korvun.Client.Screens.Lobby;

/// <summary>The dialog that offers the day's three kinds of advertisement.</summary>
public static class AdPanel
{
    private const float Width = 516;

    public static void Open() => StoreScenes.OpenOnce("AdPanel", Build);

    private static Dialog Build()
    {
        var panel = new ADManage();
        return Kit.Dialog(
                "每日福利",
                580,
                Kit.Picture("store-gifts").Holding(Fx.Twinkle(Palette.Cream, 420, 110)),
                Kit.Column(
                    Offer(
                        "一箱宝石",
                        "宝石",
                        panel.DiamondCountText = Amount(),
                        panel.DiamondText = CardParts.Value(),
                        UIStoreItem.ZhuanshiAD
                    ),
                    Offer(
                        "一箱黄金",
                        "黄金",
                        panel.GoldCountText = Amount(),
                        panel.GoldText = CardParts.Value(),
                        UIStoreItem.GlodAD
                    ),
                    Offer(
                        "体力",
                        "体力",
                        panel.PowerCountText = Amount(),
                        panel.PowerText = CardParts.Value(),
                        UIStoreItem.PowerAD
                    )
                ),
                Kit.Column(
                        panel.NewCountText = CardParts.Value().Tinted(Palette.BadOnPaper),
                        Kit.Note("新人奖励只加在体力上；每看一次，VIP 经验 +1")
                    )
                    .Spaced(6),
                Kit.Row(Kit.Icon("沙漏", 36), panel.TimeText = Kit.Heading())
            )
            .With(panel);
    }

    private static Label Amount() => Kit.Heading("", 30).Tinted(Palette.BadOnPaper);

    private static Node Offer(string picture, string name, Label amount, Label seen, Action watch) =>
        Kit.Well(
            Kit.Row(
                    Kit.Box(96, 96, Kit.Glow(130), Kit.Icon(picture, 92)),
                    Kit.Column(Kit.Row(Kit.Heading(name), amount), CardParts.Labelled("今日已看", seen))
                        .Aligned(Align.Left)
                        .Growing(),
                    Kit.Button("观看", watch, ButtonKind.Gold).Named($"Watch{name}")
                )
                .Spaced(14)
                .Sized(Width - 28)
        );
}
