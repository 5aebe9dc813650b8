/*
 * Builds the rigs of people on foot and on horseback. Both use UpperBody, which joins chest, head
 * and arms; Person adds legs and whatever hangs behind, and Rider adds a horse and lifts the upper
 * body onto it. Pieces are drawn about their bone's pin, so widths and angles are set on the
 * pieces and positions live in the pins.
 */
namespace Korvun.Client.Look.Figures;

internal sealed partial record Rig
{
    private const float ArmLength = 23;

    // Degrees clockwise from hanging straight down.
    private const float RightArmRest = -60;
    private const float LeftArmRest = 30;
    private const float OffhandTilt = -16;
    private const float BustSide = 92;

    /// <summary>
    /// For a person on foot, both Back and Torso are pinned here and lean as one.
    /// </summary>
    private static readonly Vector2 Waist = new(0, -30);
    private static readonly Vector2 Neck = new(0, -61);
    private static readonly Vector2 BustCentre = new(1, -89);

    private static Rig Person(Figure figure)
    {
        var leg = $"outfits/{figure.Body.Outfit}/leg";
        // Legs stand further apart under a broad chest: a Bulk of 1.2 gives 13.2, so pins at -13.2
        // and 11.2. A gown keeps 7 at any width.
        var stance = figure.Body.Outfit == "gown" ? 7 : 11 * figure.Body.Bulk;
        var root = Group(
            Bone.Puppet,
            Middle,
            Group(Bone.Back, Waist, new Bone(Bone.Cape, new(-2, -59), Piece.Optional("backs", figure.Body.Back))),
            Part(Bone.LeftLeg, new(-stance, -22), leg),
            Part(Bone.RightLeg, new(stance - 2, -22), leg),
            UpperBody(figure)
        );
        return new Rig(root, Square(BustCentre, BustSide));
    }

    private static Rig Rider(Figure figure)
    {
        // The horse's legs take the leg bones, so striding poses move the horse.
        var saddle = new Vector2(-12, -26);
        var root = Group(
            Bone.Puppet,
            Middle,
            Group(Bone.Back, Waist, Group(Bone.Cape, Waist)),
            Part(Bone.LeftLeg, new(-27, -28), "horse/leg"),
            Part(Bone.RightLeg, new(17, -28), "horse/leg"),
            Part(Bone.Mount, new(0, -38), "horse/body"),
            Moved(UpperBody(figure), saddle)
        );
        return new Rig(root, Square(BustCentre + saddle, BustSide), Zoom: 0.86f);
    }

    /// <summary>
    /// Pins are absolute, so the children must move too; otherwise BuildBone would place them back
    /// where they were. The neck goes from (0, -61) to (-12, -87).
    /// </summary>
    private static Bone Moved(Bone bone, Vector2 by) =>
        bone with
        {
            Pin = bone.Pin + by,
            Children = [.. bone.Children.Select(child => Moved(child, by))],
        };

    private static Bone UpperBody(Figure figure)
    {
        var chest = new Piece($"outfits/{figure.Body.Outfit}/body").Widened(figure.Body.Bulk);
        var body = new Bone(Bone.Body, Waist, [chest]);
        var head = new Bone(Bone.Head, Neck, HeadLayers(figure.Head), StatusEyes(Neck));
        // Later children are drawn in front. With a shield the right arm comes last, to cover the
        // chin.
        return figure.Arms.Style == FightingStyle.Bash
            ? Group(Bone.Torso, Waist, body, LeftArm(figure), head, RightArm(figure))
            : Group(Bone.Torso, Waist, body, LeftArm(figure), RightArm(figure), head);
    }

    /// <summary>
    /// Back to front. The name with "-back" is never null, even without headgear, so Exists is what
    /// drops it when there is no such file.
    /// </summary>
    private static Piece[] HeadLayers(HeadPieces head) =>
        [
            .. Piece.Optional("headgear", $"{head.Headgear}-back").Where(piece => piece.Exists),
            new($"faces/{head.Face}"),
            .. Piece.Optional("paint", head.Paint),
            .. Piece.Optional("eyes", head.Eyes),
            .. Piece.Optional("beards", head.Beard),
            .. Piece.Optional("mouths", head.Mouth),
            .. Piece.Optional("headgear", head.Headgear),
            .. Piece.Optional("brows", head.Brows),
        ];

    private static Bone RightArm(Figure figure)
    {
        var shoulder = new Vector2(16 * figure.Body.Bulk, -53);
        var grip = Grip(shoulder, RightArmRest);
        var weapon = new Bone(Bone.Weapon, grip, Piece.Optional("weapons", figure.Arms.Weapon));
        // The fist is drawn over the weapon, except for a shield, which goes without one.
        Bone[] held = figure.Arms.Style == FightingStyle.Bash ? [weapon] : [weapon, Fist(figure, grip)];
        return new Bone(Bone.RightHand, shoulder, [Sleeve(figure).Turned(RightArmRest)], held);
    }

    private static Bone LeftArm(Figure figure)
    {
        var shoulder = new Vector2(-15 * figure.Body.Bulk, -54);
        var grip = Grip(shoulder, LeftArmRest);
        var offhand = Piece
            .Optional("weapons", figure.Arms.Offhand)
            .Select(piece => piece.Mirrored().Turned(OffhandTilt));
        // Mirroring comes before turning; the other way round, the 30 degrees would flip to -30.
        return new Bone(
            Bone.LeftHand,
            shoulder,
            [Sleeve(figure).Mirrored().Turned(LeftArmRest)],
            new Bone(Bone.Offhand, grip, [.. offhand]),
            Fist(figure, grip)
        );
    }

    private static Piece Sleeve(Figure figure) => new($"outfits/{figure.Body.Outfit}/sleeve");

    private static Bone Fist(Figure figure, Vector2 grip) =>
        Part(Bone.Fist, grip, $"outfits/{figure.Body.Outfit}/hand");

    private static Vector2 Grip(Vector2 shoulder, float clockwise)
    {
        // At 0 degrees the grip is straight below the shoulder, since y points down. A shoulder at
        // (16, -53) with an arm at -60 gives about (35.9, -41.5).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(clockwise));
        return shoulder + (ArmLength * new Vector2(-sin, cos));
    }
}
