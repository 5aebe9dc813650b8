namespace Korvun.Client.Look.Figures;

/// <summary>
/// A figure's bones. Every rig has the same paths, so that any of them can play any clip. Left and right are sides
/// of the screen: the right hand leads and holds the weapon.
/// </summary>
/// <param name="PortraitFrame">The square of the figure that its portrait shows.</param>
/// <param name="Zoom">Evens out the heights of the rigs.</param>
internal sealed partial record Rig(Bone Root, Rect PortraitFrame, float Zoom = 1)
{
    /// <summary>Where the whole figure turns when it leaps or falls.</summary>
    private static readonly Vector2 Middle = new(0, -50);

    public static Rig Of(Figure figure) =>
        figure.Rig switch
        {
            RigKind.Rider => Rider(figure),
            RigKind.Wolf => Wolf(),
            RigKind.Tower => Tower(),
            RigKind.Catapult => Catapult(),
            _ => Person(figure),
        };

    private static Bone Group(string name, Vector2 pin, params Bone[] children) => new(name, pin, [], children);

    private static Bone Part(string name, Vector2 pin, string piece, params Bone[] children) =>
        new(name, pin, [new(piece)], children);

    private static Rect Square(Vector2 centre, float side) => Rect.Around(centre, new Vector2(side));

    /// <summary>The burnt and the stunned eyes, which are drawn for a face whose neck is at the given point.</summary>
    private static Bone[] StatusEyes(Vector2 neck) =>
        [Part(Bone.BurntEyes, neck, "eyes/burnt"), Part(Bone.DizzyEyes, neck, "eyes/dizzy")];
}
