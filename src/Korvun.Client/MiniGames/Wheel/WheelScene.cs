namespace Korvun.Client.MiniGames;

/// <summary>The prize wheel on its stage.</summary>
internal static class WheelScene
{
    public static Node Build()
    {
        var (disc, prize, tips) = (Kit.Picture("wheel-disc").Node, Kit.Icon("", 120), Kit.Paragraph("", 320, 26));
        var report = Kit.Dialog(
            "转盘",
            Kit.Row(Kit.Box(150, 130, Fx.Rays(Palette.Gold, 190), prize), tips),
            Kit.Button("确定").As(out var confirm)
        );
        confirm.OnTap(report.Close);

        var flick = new RotationTween
        {
            From = -22,
            Duration = 0.14f,
            Enabled = false,
        };
        var wheel = new zhuanpan_ctrl
        {
            zhuanpan = disc,
            JiangpingItem = new Template("Segment", Segment),
            JiangpingRoot = disc,
            // Low on the screen, so that the prize under the pointer stays in sight.
            report = report.At(0, -290).Hidden(),
            tips = tips,
            Prize = prize,
            PointerFlick = flick,
        };
        var stand = new Node(
            "Wheel",
            disc,
            Kit.Picture("wheel-rim"),
            Kit.Picture("wheel-pointer").Pivoted(new(0.5f, 0.72f)).At(0, 296).With(flick),
            Kit.Picture("wheel-hub").Named("Spin").Holding(Kit.Title("转", 60)).Tappable().With(wheel)
        );
        var start = UIVipInfo.StartButton(VipContext.INFO_TYPE.大转盘, "抽奖", wheel.OnClick);
        return GameParts.Screen(
            "幸运转盘",
            FairScene.Open,
            "wheel-backdrop",
            stand.At(0, 84),
            Kit.Lacquer(Kit.Note("点击盘心或下方按钮，指针所指即是奖品"), start).Sized(460).At(0, -448),
            report
        );
    }

    private static Node Segment()
    {
        var (picture, name) = (Kit.Picture("").Scaled(0.72f), Kit.Number("", 20).Tinted(Palette.Cream));
        var amount = Kit.Number("", TextSize.Small).Tinted(Palette.Cream);
        var caption = new Node("Caption", name.At(0, 11), amount.At(0, -11)).With(new StaysLevel());
        return new Node("Segment", picture.At(0, 202), caption.At(0, 132)).With(
            new zhuanpan_jiangping(picture, name, amount)
        );
    }
}
