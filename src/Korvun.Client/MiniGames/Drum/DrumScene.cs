/*
 * Builds the drum screen and joins the drum, the start button and the result panel to one
 * `dapigu_ctl`. Pressing start sends a request, and the clock runs only once `Begin` is called on
 * the controller. Each tap on the drum animates the scene and then adds a beat to the controller,
 * which judges the count, shows the result and reports it to the server.
 */
namespace Korvun.Client.MiniGames;

/// <summary>A war drum on the parade ground.</summary>
internal static class DrumScene
{
    /// <summary>
    /// Feeds both the rules text and the controller's limit, so the two agree.
    /// </summary>
    private const int Seconds = 10;

    public static Node Build()
    {
        var start = new Node("Start").Sized(240, 110);
        var rules = GameParts.Rules(
            GameParts.Goal("击鼓", out var target, "次"),
            $"{Seconds} 秒之内不多不少，恰好击满便得宝石。计数会渐渐隐去，最后几下全凭默数；多击一下即告失败。",
            "用鼠标点击鼓面。",
            start
        );
        // The component sits on the start node, while the visible button added below only calls
        // its `OnClick`.
        var starter = start.Add(new dapigu_startbtn(start, rules));
        start.AddChild(UIVipInfo.StartButton(VipContext.INFO_TYPE.打屁股, "开始", starter.OnClick));

        var (again, count, beaten) = (Kit.Button("再来一次"), Kit.Number("", 110), Kit.Heading());
        // The upper end of the range is excluded, so the target is 25 to 29. The count starts to
        // fade at 11 and is hidden from 19, which leaves at least the last seven beats to be
        // counted unseen.
        var game = new Node("Game").Add(
            new dapigu_ctl
            {
                TimeLimit = Seconds,
                CountRange = (25, 30),
                Countdown = Countdown.Build().At(-190, 385),
                Result = new GameResult(Kit.Row(Kit.Heading("共击鼓"), beaten), FairScene.Open, again),
                textHitNum = count,
                cishuLable = new Node("Count", count).At(0, 240),
                jieshao_cishu = target,
                Reminder = Kit.Title("", 42),
                shibai_cishu = beaten,
            }
        );
        again.With(
            new dapigu_zailai
            {
                rule = rules,
                kaishi = start,
                mother = game.Node,
            }
        );

        var onlooker = Onlooker.Build(Onlooker.Anyone, Onlooker.Cheering, 1.9f, out var face).At(-232, -535);
        return GameParts.Screen(
            "擂鼓助威",
            FairScene.Open,
            "drum-backdrop",
            game,
            Drum(game, face).At(30, -90),
            onlooker,
            game.cishuLable,
            game.Countdown,
            GameParts.Plate(200, Kit.Heading("目标"), game.Reminder).At(190, 385),
            rules,
            game.Result.report
        );
    }

    private static Node Drum(dapigu_ctl game, Sprite face)
    {
        // Stays disabled until a tap restarts it, as do the swings below.
        var jump = new PositionTween
        {
            From = new(0, -14, 0),
            Duration = 0.16f,
            Ease = Ease.Back,
            Enabled = false,
        };
        // The same two tweens go to the click handler and to the sticks. The handler picks one by
        // the count before the tap modulo 2, so the first beat swings the stick at x = 150 and the
        // second the other.
        Tween[] swings = [Swing(), Swing()];
        var beat = new dapigu_click(jump, face, game) { Swings = swings };
        return new Node(
            "Stand",
            Kit.Picture("drum-stand").At(0, -150),
            Kit.Picture("drum-head").Named("Drum").With(new Collider(), jump, beat),
            Stick(swings[0]).At(150, -270),
            Stick(swings[1]).At(-150, -270).Mirrored()
        );

        static Tween Swing() =>
            new RotationTween
            {
                From = 26,
                Duration = 0.2f,
                Ease = Ease.Out,
                Enabled = false,
            };

        // Pivoted at the bottom, so the stick turns about its lower end.
        static Node Stick(Tween swing) => new("Stick", Kit.Picture("drum-stick").Pivoted(Align.Bottom).With(swing));
    }
}
