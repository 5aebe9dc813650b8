/*
 * Builds the wax-dripping game as a panel and wires its parts to one dila_ctrl. The candle, the
 * drop and the seal share the table node, so their positions are in the same coordinates. When a
 * fall ends, the drop's tween tells the controller and then shows the splash. The result panel
 * offers two ways to go on, each with its own component, and onLeave serves both the header's way
 * back and the result.
 */
namespace Korvun.Client.MiniGames;

/// <summary>A desk with a letter to seal and a candle over it; the girl watches from behind the desk.</summary>
internal static class WaxPanel
{
    /// <summary>
    /// Shared by the seal, the end of the fall and the splash, so that all three meet when it is
    /// changed.
    /// </summary>
    private static readonly Vector3 SealSpot = new(26, -200, 0);

    public static Node Build(string girl, Action onLeave)
    {
        // Made without an action, because its handler needs the rules and the game, and the rules
        // in turn contain this button.
        var start = Kit.Button("开始").Large();
        var rules = GameParts.Rules(
            GameParts.Goal("滴蜡", out var target, "滴"),
            $"{dila_ctrl.Seconds} 秒后，信封上的蜡滴不多不少便算封好。蜡烛越斜滴得越快，多滴一滴即告失败。",
            "按住 ← 键，或按住鼠标向左拖动来倾斜蜡烛，松开即停。",
            start
        );
        // The failure heading is both the result's detail and the controller's shibai_msg, so text
        // written there shows in the panel.
        var (retry, again, failure) = (Kit.Secondary("原题再试"), Kit.Button("再来一次"), Kit.Heading());
        var onlooker = Onlooker.Build(girl, Onlooker.Amazed, 2.9f, out var face).At(-190, -130);
        var flame = GameParts.Flame(52).With(new dila_huo());
        var wick = new Node(dila_huo.Wick).At(0, 58);
        var game = new dila_ctrl
        {
            Hand = Kit.Box(Canvas.Width, Canvas.Height).Named("Hand").With(new Collider()).Add(new CandleHand()),
            lazhu = new Node("Candle", Kit.Picture("wax-candle").At(0, -86), wick, flame).At(74, 170),
            huoyan = flame,
            la_drop = Kit.Picture("wax-drop").Hidden().Node.Add(Fall()),
            tou2 = face.Node,
            cishi = Kit.Title("", 42),
            cishu = target,
            Reminder = Kit.Number("", TextSize.Title),
            shibai_msg = failure,
            Countdown = Countdown.Build().At(-190, 385),
            Result = new GameResult(failure, onLeave, retry, again),
        };
        // The controller must sit on this node, since the play-again button is given the table and
        // requires a dila_ctrl on it.
        var table = new Node("Game").With(game);
        var seal = Kit.Picture("wax-seal").At(SealSpot.X, SealSpot.Y).With(new WaxSeal(game));
        // The order matters: the controller handles the landed drop before the splash is added.
        game.la_drop.Then(game.DropOver).Then(() => Splash(table));
        start.With(new dila_start_btn(start.Node, rules, game));
        retry.With(new dila_zailai(game));
        // Brings back the rules and the start button and calls ReSetNum. The result panel has
        // already given this button a tap that hides it.
        again.With(
            new MiniGame_zailai(MiniGame_zailai.GameType.dila)
            {
                rule = rules,
                kaishi = start.Node,
                mother = table,
            }
        );

        return GameParts.Screen(
            "滴蜡封信",
            onLeave,
            "prison-study",
            game.Hand,
            onlooker,
            Kit.Picture("wax-desk").Anchored(Align.Bottom),
            table.Holding(seal, game.la_drop, game.lazhu),
            game.Countdown,
            GameParts.Plate(220, Kit.Icon("wax-drop", 40), game.cishi, Kit.Heading("/"), game.Reminder).At(180, 385),
            rules,
            game.Result.report
        );
    }

    /// <summary>
    /// Falls straight down at x 26, from 160 to -200: 360 units in 0.12 seconds, slow at first
    /// because of the ease.
    /// </summary>
    private static PositionTween Fall() =>
        new()
        {
            From = SealSpot with { Y = 160 },
            To = SealSpot,
            Duration = 0.12f,
            Ease = Ease.In,
        };

    /// <summary>
    /// The position is set relative to the table, the seal's own parent, so SealSpot means the same
    /// place for both.
    /// </summary>
    private static void Splash(Node table) =>
        table.AddChild(Fx.Ring(Palette.Vermilion).Sounding(Sounds.Tap)).Position = SealSpot;
}
