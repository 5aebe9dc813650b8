namespace Korvun.Client.Battle;

/// <summary>The panels that every scene with a board has. They share one origin, so cells match across them.</summary>
public static class BoardScene
{
    private const float IntroSeconds = 0.35f;

    /// <summary>The board with a scene's own pieces, which go under "Panel".</summary>
    public static Node Build(Room room, params IEnumerable<IElement> pieces) =>
        new(
            "Board",
            new Node("assignLogic").With(room),
            new Node("Camera").AtDepth(BattleDepth.Dialogs).With(new MyInput()),
            new Node(SkillManager.HolderName),
            room.SkillHolder,
            room.Ground,
            room.WallPanel.With(Shake()),
            room.Panle,
            room.SelectMask.Holding(AimShade()),
            new Node("Panel", pieces)
        );

    /// <summary>Fades the board in, and then has it place its entries.</summary>
    public static Node Intro(Room room)
    {
        var curtain = Curtain(Canvas.Bounds);
        curtain.Require<AlphaTween>().Finished += room.EnableDelayShowGuarder;
        return curtain;
    }

    /// <summary>A darkness that lifts from an area and is then gone.</summary>
    public static Node Curtain(Rect area)
    {
        var curtain = Shade("Curtain", area, Colour.Black).AtDepth(BattleDepth.Banners);
        return curtain.With(new AlphaTween { Duration = IntroSeconds }.Then(() => curtain.Destroy()));
    }

    // It runs from the jolt back to rest, so the walls end where they belong.
    private static PositionTween Shake() =>
        new()
        {
            From = new Vector3(0, -12, 0),
            Duration = 0.22f,
            Ease = Ease.Back,
            Enabled = false,
        };

    // It stops presses in front of the fighters, yet dims only what lies under them.
    private static Node AimShade()
    {
        var board = BattleLayout.Board;
        var dim = Shade("Dim", board, Colour.Black.Faded(0.25f))
            .At(0, 0)
            .AtDepth(BattleDepth.AimDim - BattleDepth.AimShade);
        return new Node("sprite", dim)
            .Sized(board.Size.X, board.Size.Y)
            .At(board.Centre.X, board.Centre.Y)
            .AtDepth(BattleDepth.AimShade)
            .With(new Collider())
            .Hidden();
    }

    private static Node Shade(string name, Rect area, Colour colour) =>
        new Node(name)
            .Sized(area.Size.X, area.Size.Y)
            .At(area.Centre.X, area.Centre.Y)
            .With(new ColourBox { Colour = colour });
}
