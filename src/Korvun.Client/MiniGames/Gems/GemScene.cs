/*
 * Builds the gem-catching screen and hands its nodes and labels to one jiebaoshi_ctrl, which runs
 * the game. The drop table is split into two lists whose order must agree, because the controller
 * draws an index from the counts and uses it to pick the template. Once the game runs, the
 * controller drops pieces into panel1, and at time-out it fills in and opens the hidden report.
 * Playing again reloads the scene, so counts and stock start afresh with a new controller.
 */
using static Korvun.Client.MiniGames.jiebaoshi_ctrl;

namespace Korvun.Client.MiniGames;

/// <summary>A gorge whose cliffs shed gems, gold and rocks.</summary>
internal static class GemScene
{
    // The server pays no more than this stock is worth: see data/mini-games.yaml.
    private static readonly (Template Kind, int Stock)[] Drops =
    [
        (new("Rock", () => Kit.Picture("gems-rock").With(new jiebaoshi_3ctrl())), 11),
        (new("FastRock", () => Kit.Picture("gems-meteor").With(new jiebaoshi_3ctrl1())), 8),
        (new("BigGem", () => Shining("一把宝石", 84).With(new jiebaoshi_BaoShiCtrl())), 9),
        (new("Gem", () => Shining("宝石", 48).With(new jiebaoshi_BaoShiCtrlSmall())), 30),
        (new("Gold", () => Shining("黄金", 54).With(new jiebaoshi_BaoShiCtrlSmall { IsGod = true })), 32),
    ];

    public static Node Build()
    {
        // Both hang under the catcher, so effects and the stun's seconds move with it, and the
        // controller gets the same two nodes.
        var (anchor, stun) = (new Node("Anchor"), Kit.Number("", 44).Tinted(Palette.Bad));
        var figure = Onlooker.Build(Onlooker.Anyone, Onlooker.Amazed, 1.3f, out var face).At(0, -158);
        var catcher = new Node("Catcher", figure, Kit.Picture("gems-basket").At(0, -10), anchor, stun.At(0, 90));
        var field = Kit.Box(Canvas.Width, Canvas.Height).Named("Field").With(new Collider(), new Clip());
        // The stock is 90 pieces, so 45 volleys of two empty it. Volleys are more than 0.75
        // seconds apart, so that takes at least 33 of the 40 seconds. The report must be built
        // before the two labels are set, since its out variables supply them.
        var game = new jiebaoshi_ctrl
        {
            DropItem = [.. Drops.Select(drop => drop.Kind)],
            DropCount = [.. Drops.Select(drop => drop.Stock)],
            ShootDelay = 0.75f,
            ShootCout = 2,
            panel1 = new Node("panel1"),
            meizi_moving = field.Add(new CatcherDrag(catcher, figure, face.Node)),
            meizi_pos = catcher.At(-CatcherOffset, FallingThing.RimTop),
            meizi_pos2 = anchor,
            Countdown = Countdown.Build().At(-190, 385),
            XunyunCDLable = stun,
            report = Report(out var gems, out var gold),
            ReportNumber = gems,
            ReportGold = gold,
        };
        // The frame's offset and the catcher's start cancel out: 221 - 221 puts the catcher at 0
        // in the field. Falling things sit in panel1, outside the frame, so they add CatcherOffset
        // to the catcher's x before comparing. Moving the frame alone would shift every catch.
        field.Holding(new Node("Frame", catcher).At(CatcherOffset, 0), game.panel1);
        // Falling things look the controller up by NodeName when they are created. Under another
        // name they would find none and drop past the basket without a hit.
        return GameParts.Screen(
            "天降宝石",
            FairScene.Open,
            "gems-backdrop",
            new Node(NodeName).With(game),
            field,
            game.Countdown,
            CatchTally.Build(game).At(165, 385),
            Start(game),
            game.report
        );
    }

    private static Node Shining(string icon, float size) =>
        new("", Kit.Glow(size * 1.7f).Faded(0.6f), Kit.Icon(icon, size));

    private static Node Start(jiebaoshi_ctrl game)
    {
        // The start component and the rules need each other: the button takes its OnClick, and its
        // blocker wraps the rules. So it is made first and gets its blockers afterwards.
        var start = new Caibaishi_start(game);
        var rules = GameParts.Rules(
            Kit.Row(
                    Legend("一把宝石", $"宝石 +{BigGemWorth}"),
                    Legend("宝石", "宝石 +1"),
                    Legend("黄金", $"黄金 +{GoldWorth}"),
                    Legend("gems-rock", $"眩晕 {StunSeconds} 秒")
                )
                .Spaced(18),
            $"{Seconds} 秒之内，接到多少便得多少。小心落石，拖着火尾的落得更快。",
            "用鼠标左右拖动，或按 ← → 键。",
            UIVipInfo.StartButton(VipContext.INFO_TYPE.采宝石, "开始", start.OnClick)
        );
        // A node of its own around the rules lets the report's cue destroy them while the blocker
        // that the start component holds lives on.
        start.pingbi = new Node("Blocker", rules);
        start.pingbi2 = new Node("Shield").Sized(Canvas.Width, Canvas.Height).With(new Collider());

        // The blockers come back when the game ends, but there is no second game to explain.
        game.report.With(new Cue(0, rules.DestroyNow));
        return new Node("Start", start.pingbi2, start.pingbi).With(start);

        static Node Legend(string icon, string worth) => Kit.Column(Kit.Icon(icon, 64), Kit.Note(worth));
    }

    /// <summary>
    /// Stays hidden, with empty amounts, until EndGame writes both labels and opens it.
    /// </summary>
    private static Dialog Report(out Label gems, out Label gold) =>
        Kit.Dialog(
                "满载而归",
                Kit.Box(240, 200, Fx.Rays(Palette.Gold, 300), Kit.Icon("聚宝盆", 190)),
                Kit.Row(Haul("宝石", out gems), Haul("黄金", out gold)).Spaced(48),
                Kit.Row(
                        Kit.Secondary("返回", FairScene.Open),
                        Kit.Button("再来一次", () => UILoading.LoadScene(SceneNames.GemGame))
                    )
                    .Spaced(24)
            )
            .OnClose(FairScene.Open)
            .Hidden();

    private static Caption Haul(string icon, out Label amount)
    {
        var haul = Kit.Price(icon, "", 36);
        amount = haul.Label;
        return haul;
    }
}
