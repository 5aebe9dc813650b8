/*
 * Places things by the painting's coordinates and builds the clouds, cranes, duel and petals that
 * move over it. OnPainting is the shared conversion: the painting's y grows downwards and the
 * canvas's upwards, so y is flipped, and the middle of the canvas becomes (0, 0). LobbyLayout,
 * LordPlate and LobbyScene place their parts through it.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The mansion's painting and what moves in it.</summary>
internal static class LobbyPainting
{
    public const string Mansion = "lobby-mansion";

    private const float DuellistScale = 0.74f;

    /// <summary>Puts an element at a point of the painting, which is measured from its top left corner.</summary>
    public static T OnPainting<T>(this T element, float x, float y)
        where T : IElement => element.At(x - (Canvas.Width / 2), (Canvas.Height / 2) - y);

    public static Node Life() =>
        new(
            "Life",
            TitleArt.Drifting(Kit.Picture("lobby-cloud").Scaled(0.85f).OnPainting(500, 322), -60, 0, 13),
            TitleArt.Drifting(Kit.Picture("lobby-cloud").Scaled(0.7f).Mirrored().OnPainting(250, 352), 50, 0, 10),
            TitleArt.Drifting(Kit.Picture("login-crane").Scaled(0.8f).OnPainting(520, 262), 10, 9, 2.3f),
            TitleArt.Drifting(Kit.Picture("login-crane").Scaled(0.55f).OnPainting(400, 300), 8, -7, 1.9f),
            Duel(),
            Petals().OnPainting(380, 560)
        );

    private static Node Duel()
    {
        // The two stand 80 apart, evenly about x = 320, and the right one is mirrored to face the
        // other.
        var left = TitleArt.Figure("张飞", DuellistScale).OnPainting(280, 720);
        var right = TitleArt.Figure("吕布", DuellistScale).Mirrored().OnPainting(360, 718);
        // The group itself stays at the origin, so both figures keep their painting coordinates.
        // Sparring gets the left one as its first attacker.
        return new Node("Duel", right, left).With(new Sparring(left, right));
    }

    /// <summary>
    /// The endless duration keeps petals coming for as long as the node lives.
    /// </summary>
    public static Node Petals() =>
        Kit.Box(Canvas.Width, 500)
            .With(
                new Particles("lobby-petal")
                {
                    Burst = 6,
                    Rate = 2,
                    Duration = float.PositiveInfinity,
                    Life = (5, 8),
                    Speed = (24, 44),
                    Direction = (215, 250),
                    Spin = (-120, 120),
                    Width = (16, 13),
                }
            );
}
