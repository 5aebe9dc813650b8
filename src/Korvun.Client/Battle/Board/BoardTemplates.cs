/*
 * Registers the factories for the pieces of a floor, each building a node tree with its logic
 * component already wired to the parts that it drives. Much is built switched off: hidden nodes,
 * disabled colliders and disabled tweens wait for that logic or the board to turn them on. The
 * pictures named here are defaults, which BoardStyle can replace with those of another ground
 * style. The small looping motions come from BoardEffects.
 */
namespace Korvun.Client.Battle;

/// <summary>The pieces that a floor is built from: blocks, walls, the entrance and the exit, and the marks on them.</summary>
internal static class BoardTemplates
{
    /// <summary>
    /// The longest life of a particle and also the life of the whole cloud, so no particle is cut
    /// off early.
    /// </summary>
    private const float SmokeSeconds = 0.5f;

    // A leaf's picture fills its half of the cell, but only the inner strip is painted.
    private const float LeafCentre = 32;
    /// <summary>
    /// Both the width of a painted strip and the distance that a leaf slides, so an open leaf has
    /// moved by exactly its own strip.
    /// </summary>
    private const float LeafWidth = 38;

    public static void Register()
    {
        Templates.Register("UI/ObjBlock", Block);
        Templates.Register("UI/ObjWall", Wall);
        Templates.Register("UI/WallAtlas", Atlases);
        Templates.Register("UI/StartPoint", () => Kit.Picture("入口").AtDepth(BattleDepth.Objects));
        Templates.Register("UI/OutPoint", Exit);
        Templates.Register("UI/Objbaoxiang", ChestMark);
        Templates.Register("UI/HeroLock", HeroLock);
        Templates.Register("UI/f", Hand);
    }

    private static Node Block() =>
        new("", Kit.Picture("grass01").With(new BlockLogic(), new Collider { Enabled = false }));

    /// <summary>
    /// The order matters: BoardStyle asks for the heaven's atlas by the number 1, its index here.
    /// </summary>
    private static Node Atlases() =>
        new Node().With(new AtlasList { atlaslist = [Art.FindAtlas("Board"), Art.FindAtlas("Heaven")] });

    private static Node Wall()
    {
        // Disabled, because a running countdown would remove the whole wall a tenth of a second
        // after it was built.
        var root = new Node().With(new SelfDestory { liveTime = 0.1f, Enabled = false });
        var lit = Kit.Picture("frame1").Named("Frame").Hidden();
        var mist = Kit.Picture("浮云").Named("Mist").Hidden().With(Drift());
        // The mist hangs on the dark picture, not on the root, so it fades together with it.
        var dark = Kit.Picture("wall_disable1")
            .Named("Shadow")
            .With(new AlphaTween { Duration = 0.3f, Enabled = false })
            .Holding(mist);
        var chains = Kit.Picture("墙锁").Named("Unable_Lebel").Hidden().PoppingIn().With(Rattle());
        var smoke = Smoke();
        var wall = new wallLogic
        {
            Root = root,
            frame = lit,
            Shadow = dark,
            cross = chains.Node,
            Mist = mist.Node,
            Smoke = smoke,
        };
        // The body draws only the lit frame, which starts hidden, so the collider is given the
        // cell's size outright and takes presses anywhere in the cell.
        var body = new Node("Wall", new Node("Wall_Bright", lit)).With(wall, new Collider { Size = BattleLayout.Cell });
        return root.Holding(body, dark, chains, smoke);
    }

    // The chains of a locked wall jolt aside at a tap and spring back, in real time so that it shows at any speed.
    private static PositionTween Rattle() =>
        new()
        {
            From = new Vector3(-12, 0, 0),
            Duration = 0.3f,
            Ease = Ease.Back,
            UsesRealTime = true,
            Enabled = false,
        };

    /// <summary>
    /// The tween sets the whole position, so both ends repeat the depth of -1 that keeps the mist
    /// just in front of the dark wall. There and back takes 12 s.
    /// </summary>
    private static PositionTween Drift() =>
        new()
        {
            From = new Vector3(-26, -40, -1),
            To = new Vector3(26, -34, -1),
            Duration = 6,
            Style = TweenStyle.PingPong,
            Ease = Ease.InOut,
        };

    private static fx_state Smoke()
    {
        var dust = new Particles("board-dust")
        {
            Burst = 9,
            Life = (0.3f, SmokeSeconds),
            Speed = (30, 90),
            Spin = (-90, 90),
            Width = (62, 26),
        };
        // Rubble is thrown upwards and falls within its short life: straight up at 300, it peaks
        // after 300 / 1300 = 0.23 s and is just below its start again at 0.5 s.
        var rubble = new Particles("board-rubble")
        {
            Burst = 8,
            Life = (0.35f, SmokeSeconds),
            Speed = (160, 300),
            Direction = (30, 150),
            Spin = (-400, 400),
            Width = (24, 14),
            Gravity = new Vector2(0, -1300),
        };
        var cloud = new Node().Sized(84, 76).With(dust, rubble, new SelfDestory { liveTime = SmokeSeconds });
        // Depths add up along the tree. The walls lie at -50, so the smoke needs -150 - (-50) =
        // -100 to end up at the effects' depth.
        return new Node("FX_Smoken", cloud)
            .AtDepth(BattleDepth.Effects - BattleDepth.Walls)
            .Hidden()
            .Add(new fx_state { CastingTarget_obj = cloud });
    }

    private static Node Exit()
    {
        var door = new doorLogic
        {
            left = Leaf("left", "左门", side: -1),
            right = Leaf("right", "右门", side: 1),
            Frame = Kit.Picture("门框"),
            Padlock = Kit.Picture("门锁").At(0, -20).Node,
            Beacon = Beacon().Hidden(),
        };
        // The opening is 2 * 38 = 76 wide. A leaf that has slid 38 aside lies outside it, and the
        // clip keeps it from showing over the wall.
        var doorway = Kit.Box(2 * LeafWidth, BattleLayout.Cell.Y, door.left, door.right).With(new Clip());
        return new Node("", Kit.Picture("门洞"), doorway, door.Frame, door.Padlock, door.Beacon)
            .AtDepth(BattleDepth.Objects)
            .With(door, new Collider { Size = BattleLayout.Cell, Enabled = false });
    }

    /// <summary>
    /// The side is -1 for left and 1 for right. The picture's offset sits on an inner node because
    /// the slides set the outer node's position and would overwrite it. Opening ends with the leaf
    /// inactive, which the closing slide does not undo.
    /// </summary>
    private static Node Leaf(string name, string picture, int side)
    {
        var leaf = new Node(name, Kit.Picture(picture).Named(name).At(side * LeafCentre, 0));
        var aside = new Vector3(side * LeafWidth, 0, 0);
        return leaf.With(
            Slide(aside, Vector3.Zero, doorLogic.ClosingGroup),
            Slide(Vector3.Zero, aside, doorLogic.OpeningGroup).Then(() => leaf.Active = false)
        );
    }

    /// <summary>
    /// Disabled, as a leaf carries two opposite slides that would otherwise both run from the
    /// start; the group tells them apart.
    /// </summary>
    private static PositionTween Slide(Vector3 from, Vector3 to, int group) =>
        new()
        {
            From = from,
            To = to,
            Group = group,
            Duration = 0.6f,
            Ease = Ease.InOut,
            Enabled = false,
        };

    /// <summary>
    /// The glow keeps the place given by At, since its tween changes only the alpha, while the icon
    /// takes its place from Bob.
    /// </summary>
    private static Node Beacon() =>
        new(
            "Beacon",
            Kit.Glow(150).Tinted(Palette.Amber).At(0, -14).With(BoardEffects.Pulse(0.7f, 0.25f)),
            Kit.Icon("提升", 40).With(BoardEffects.Bob(new Vector3(0, -28, 0), new Vector3(0, -12, 0))),
            Fx.Twinkle(Palette.Cream, 90, 90)
        );

    /// <summary>
    /// At (30, 30) the icon, 60 wide, fills the upper right quarter of the cell and leaves the
    /// middle free.
    /// </summary>
    private static Node ChestMark() =>
        new("", Kit.Icon("宝箱", 60).At(30, 30).Rotated(-10), Fx.Twinkle(Palette.Cream, 50, 50).At(30, 30));

    // In front of the assistant's own controls, which it keeps from the player.
    private static Node HeroLock() =>
        Kit.Box(
                188,
                216,
                Kit.Picture("kit-rounded").Tinted(Colour.Black.Faded(0.55f)).Stretched(),
                Kit.Picture("墙锁").Scaled(1.3f)
            )
            .At(0, -39)
            .AtDepth(BattleDepth.Effects)
            .With(new Collider());

    /// <summary>
    /// The ring marks the spot to tap, at the node's origin. It repeats every 0.9 s, just as long
    /// as the hand takes to draw back and return, so a new ring starts as the hand arrives.
    /// </summary>
    private static Node Hand() =>
        new Node(
            "",
            Kit.Icon("kit-ring", 70).With(BoardEffects.Spread(0.9f, delay: 0)),
            Kit.Picture("board-hand")
                .Rotated(20)
                .With(BoardEffects.Bob(new Vector3(22, -38, 0), new Vector3(30, -56, 0)))
        ).AtDepth(BattleDepth.Numbers);
}
