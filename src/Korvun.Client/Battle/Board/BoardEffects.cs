/*
 * Registers the board's effects as templates under fixed names, each with a factory that builds a
 * fresh node tree. The banners and the moods end through FadeAway, which fades them and then
 * removes them, so whoever spawns one need not clean up. Pulse, Bob and Spread hand out new tweens
 * for a single node, and the board's templates use them too.
 */
namespace Korvun.Client.Battle;

/// <summary>The board's own effects, and the small motions that its pieces share.</summary>
internal static class BoardEffects
{
    private const float BannerSeconds = 2;

    public static void Register()
    {
        Templates.Register("Fx/FX_GeZiBianKuang", () => Kit.Picture("board-cell-frame").With(Pulse(1, 0.6f)));
        Templates.Register("Fx/UI-FX_ZhangAiWater", () => Ripples(new Vector2(-20, 14)));
        Templates.Register("Fx/UI-FX_ZhangAiWater02", () => Ripples(new Vector2(16, -16)));
        Templates.Register("Fx/UI-FX_ZhangAiWater03", () => Ripples(new(-18, 12), new(18, -16)));
        Templates.Register("Fx/UI-FX_TongTianTa", TowerBanner);
        Templates.Register("Fx/JiangLingLvUp", LevelUp);
        Templates.Register("Fx/FX_MeiZiKaiXin", () => Mood("高兴").Holding(Fx.Twinkle(Palette.Cream, 70, 70)));
        Templates.Register("Fx/FX_MeiZiWeiQu", () => Mood("不高兴"));
    }

    /// <summary>
    /// One way takes 0.6 s, so a full pulse from one value to the other and back lasts 1.2 s.
    /// </summary>
    public static AlphaTween Pulse(float from, float to) =>
        new()
        {
            From = from,
            To = to,
            Duration = 0.6f,
            Style = TweenStyle.PingPong,
        };

    /// <summary>
    /// The ends are positions, not offsets, so they replace whatever place the node was given. Up
    /// and down together take 0.9 s.
    /// </summary>
    public static PositionTween Bob(Vector3 from, Vector3 to) =>
        new()
        {
            From = from,
            To = to,
            Duration = 0.45f,
            Style = TweenStyle.PingPong,
            Ease = Ease.InOut,
        };

    /// <summary>Grows and fades, over and over, like a ring on water.</summary>
    public static Component[] Spread(float seconds, float delay) =>
        [
            new ScaleTween
            {
                // Both tweens share their duration and delay, so a ring has faded out by the time
                // it jumps back to a fifth of its size.
                From = new Vector2(0.2f),
                Duration = seconds,
                Delay = delay,
                Style = TweenStyle.Loop,
            },
            new AlphaTween
            {
                Duration = seconds,
                Delay = delay,
                Ease = Ease.In,
                Style = TweenStyle.Loop,
            },
        ];

    /// <summary>
    /// The index serves as the delay in seconds: the second ring starts one second after the first,
    /// and being fully faded it does not show while it waits.
    /// </summary>
    private static Node Ripples(params Vector2[] spots) =>
        new Node(
            "",
            spots.Select(
                (spot, i) => Kit.Picture("board-ripple").At(spot.X, spot.Y).Faded(0).With(Spread(2.4f, delay: i))
            )
        ).AtDepth(-1);

    /// <summary>
    /// Anchor and Text02 start blank and no reference to them is handed out, so their names are the
    /// handle for filling them in.
    /// </summary>
    private static Node TowerBanner() =>
        Banner(
            Kit.Picture("kit-toast").Sized(Canvas.Width, 150),
            Kit.Title("限", TextSize.Banner).At(-130, 0),
            new Node("Time", Kit.Number("", 84).Tinted(Palette.Amber).Named("Anchor")).At(-10, 0),
            Kit.Title("", TextSize.Banner).Named("Text02").FlushLeft().At(76, 0)
        );

    /// <summary>
    /// Unlike the tower banner this starts hidden and has to be shown. The anchor's scale doubles
    /// its child's offset too, so the blank Lv text comes to rest at -100 + 2 * -20 = -140.
    /// </summary>
    private static Node LevelUp() =>
        Banner(
                Fx.Rays(Palette.Amber, 560),
                Kit.Title("升级", TextSize.Banner).At(0, 170),
                new Node("Anchor", Kit.Title("", TextSize.Small).Named("Lv").At(0, -20))
                    .At(0, -100)
                    .Scaled(2)
                    .With(Rise()),
                Fx.Twinkle(Palette.Cream, 300, 300)
            )
            .Hidden();

    // The report chains its level-ups on the end of this tween, which it knows by the group.
    private static PositionTween Rise() =>
        new()
        {
            From = new(0, -130, 0),
            To = new(0, -100, 0),
            Duration = BannerSeconds - 0.2f,
            Ease = Ease.Out,
            Group = 10,
        };

    /// <summary>
    /// The board's centre is (0, 128), not the canvas's, as the bars above and below it differ in
    /// height.
    /// </summary>
    private static Node Banner(params IEnumerable<IElement> content) =>
        new Node("", content)
            .At(BattleLayout.Board.Centre.X, BattleLayout.Board.Centre.Y)
            .AtDepth(BattleDepth.Banners)
            .With(
                new ScaleTween
                {
                    From = new Vector2(0.4f),
                    Duration = 0.3f,
                    Ease = Ease.Back,
                }
            )
            .With(FadeAway(BannerSeconds));

    private static Node Mood(string face) =>
        new Node("", Kit.Icon(face, 56))
            .With(
                new PositionTween
                {
                    From = new(0, 20, -100),
                    To = new(0, 90, -100),
                    Ease = Ease.Out,
                }
            )
            .With(FadeAway(1.3f));

    /// <summary>
    /// The fade fills the last 0.3 s of the lifetime: for 2 s it starts at 1.7 s. The lifetime must
    /// not be shorter than the fade, or the delay turns negative.
    /// </summary>
    private static Component[] FadeAway(float seconds)
    {
        const float Fade = 0.3f;
        return [new AlphaTween { Delay = seconds - Fade, Duration = Fade }, new SelfDestory { liveTime = seconds }];
    }
}
