/*
 * Builds the bellows screen and wires its controls to the game. The grip's value goes through
 * `huoxing_push`, which writes its complement to an unseen pull slider; the rod follows that
 * slider, and the game reads it to move the gauge. The gauge in turn sets the height of the flame
 * and, with the sparks, the onlooker's face. The game's clock waits until the start button is
 * hidden.
 */
namespace Korvun.Client.MiniGames;

/// <summary>A brazier and its bellows, over the grip that works them; the girl watches from across the room.</summary>
internal static class BellowsPanel
{
    /// <summary>
    /// Shared equally by the band labels: 500 / 5 = 100 for each.
    /// </summary>
    private const float Travel = 500;

    private static readonly Vector2 Hearth = new(165, -105);
    /// <summary>
    /// From left to right, hardest first, in step with the ranks in `Draught`. The resting grip of
    /// 0.7 lies under the fourth word and gives a pull of 0.3, which is rank 1 and leaves the gauge
    /// unchanged.
    /// </summary>
    private static readonly string[] Bands = ["猛", "急", "缓", "微", "歇"];

    public static Node Build(string girl, Action onLeave)
    {
        var (start, again) = (Kit.Button("开始").Large(), Kit.Button("再来一次"));
        var rules = GameParts.Rules(
            Kit.Heading($"{huoxing_fear.Seconds} 秒之内把火烧旺", TextSize.Title),
            "风箱拉得越猛，火势涨得越快，拉到尽头却会把火吹灭。火星迸出时要退回「缓」，否则火势大减。",
            "拖动下方拉手，或按 ← → 键。",
            start
        );
        var (pull, grip, gauge) = (Pull().At(-222, -232), Grip(), Kit.Bar(BarKind.Danger, 230, 34));
        // With a duration of 1, sparks fly from half a second before their moment to half a second
        // after it.
        var game = new huoxing_fear
        {
            flashDurTime = 1,
            shenzi1 = pull,
            shenzi2 = pull.Node.Add(new huoxing_push(pull, grip) { Blocker = rules }),
            fear1 = gauge,
            start_btn = start.Node,
            flash = Kit.Ribbon("火星四溅，退回「缓」！").Scaled(1.5f).At(0, 290).Hidden().Node,
            Countdown = Countdown.Build().At(-190, 385),
            Result = new GameResult(Kit.Note("火势烧满即胜；火灭或时间用尽则败"), onLeave, again),
        };
        // Sparks are placed at `SparkSpot` within the game's parent, so that parent is shifted to
        // bring the spot onto the hearth: 165 + 85 = 250 and -105 + 260 = 155.
        var origin = Hearth - huoxing_fear.SparkSpot.AsVector2();
        // The extra node is needed because effects are added to the game node's parent, whose
        // origin must be the shifted one.
        var hearth = new Node("Hearth", new Node("Game").With(game)).At(origin.X, origin.Y);
        start.With(new huoxing_startbtn(start.Node, rules));
        again.With(
            new MiniGame_zailai(MiniGame_zailai.GameType.huoxing)
            {
                rule = rules,
                kaishi = start.Node,
                mother = game.Node,
            }
        );

        return GameParts.Screen(
            "鼓风旺火",
            onLeave,
            "prison-hearth",
            Onlooker.Build(girl, Onlooker.Amazed, 2.3f, out var face).At(-185, -110),
            pull,
            Kit.Picture("bellows-rod").Pivoted(Align.Left).With(new huoxingmeizi_moving()),
            Kit.Picture("bellows-box").At(-30, -238),
            GameParts.Flame(220).At(Hearth.X, Hearth.Y - 46).With(new Brazier(game, face)),
            Kit.Picture("bellows-brazier").At(Hearth.X, Hearth.Y - 100),
            hearth,
            Kit.Lacquer(Kit.Note("← 向左拉，风更猛；切莫拉到尽头"), grip).Sized(Kit.BodyWidth).At(0, -462),
            game.Countdown,
            GameParts.Plate(350, Kit.Heading("火势"), gauge).At(120, 385),
            game.flash,
            rules,
            game.Result.report
        );
    }

    /// <summary>Unseen, it draws the rod out to the left.</summary>
    private static Slider Pull()
    {
        // The rod's follower looks for its target by this name, so both take it from the same
        // constant.
        var anchor = new Node(huoxingmeizi_moving.Anchor);
        return Kit.Box(130, 10, anchor).Named("Pull").Mirrored().Add(new Slider { Thumb = anchor });
    }

    private static ScrollBar Grip()
    {
        var handle = Kit.Picture("bellows-grip");
        var words = Bands.Select(band => Kit.Box(Travel / Bands.Length, 40, Kit.Number(band, TextSize.Heading)));
        return Kit.Box(Travel + handle.Size.X, 100, Kit.Picture("bellows-bands"), Kit.Row(words).Spaced(0), handle)
            .Named("Grip")
            .With(new Collider())
            .Add(new ScrollBar { Thumb = handle.Node });
    }
}
