/*
 * Builds the rigs of the wolf, the tower and the catapult out of the bone names that people use,
 * so the same pose channels drive them all. Parts that a rig lacks are often kept as empty groups,
 * which carry no drawing but still give a clip's path a node. Pins are measured from the point
 * between the feet, and the order of children is the order of drawing. Each method ends by pairing
 * the root with a square portrait frame.
 */
namespace Korvun.Client.Look.Figures;

internal sealed partial record Rig
{
    /// <summary>Its forelegs are its hands and its tail is its cape.</summary>
    private static Rig Wolf()
    {
        var (belly, neck) = (new Vector2(-3, -35), new Vector2(16, -53));
        var head = Group(
            Bone.Head,
            neck,
            Part(Bone.Jaw, new(25, -52), "wolf/jaw"),
            Part(Bone.Face, neck, "wolf/head", StatusEyes(new(22, -49)))
        );
        // The far legs come before the body and the near ones after it, so the body covers the
        // former. Back and Torso share the belly as their pin and so lean as one.
        var root = Group(
            Bone.Puppet,
            Middle,
            Group(Bone.Back, belly, Part(Bone.Cape, new(-29, -40), "wolf/tail")),
            Part(Bone.RightLeg, new(-15, -30), "wolf/far-hind-leg"),
            Group(
                Bone.Torso,
                belly,
                Part(Bone.RightHand, new(22, -30), "wolf/far-foreleg", Group(Bone.Weapon, belly)),
                Part(Bone.Body, belly, "wolf/body"),
                Part(Bone.LeftHand, new(7, -30), "wolf/foreleg", Group(Bone.Offhand, belly)),
                head
            ),
            Part(Bone.LeftLeg, new(-25, -30), "wolf/hind-leg")
        );
        return new Rig(root, Square(new(21, -66), 82), Zoom: 1.1f);
    }

    /// <summary>Its roof is its head and its crossbow is its right hand.</summary>
    private static Rig Tower()
    {
        var (ground, crossbow) = (Vector2.Zero, new Vector2(2, -79));
        // The bolt is the weapon bone, which Loosed hides. The tower leans about the ground, not a
        // waist.
        var root = Group(
            Bone.Puppet,
            Middle,
            Group(Bone.Back, ground, new Bone(Bone.Cape, new(-29, -66), [new Piece("tower/flag").Turned(-14)])),
            Group(Bone.LeftLeg, ground),
            Group(Bone.RightLeg, ground),
            Group(
                Bone.Torso,
                ground,
                Part(Bone.Body, Waist, "tower/body"),
                Group(Bone.LeftHand, crossbow, Group(Bone.Offhand, crossbow)),
                Part(Bone.RightHand, crossbow, "tower/crossbow", Part(Bone.Weapon, crossbow, "tower/bolt")),
                Part(Bone.Head, new(0, -97), "tower/roof", StatusEyes(new(-7, -62)))
            )
        );
        return new Rig(root, Square(new(0, -86), 100));
    }

    /// <summary>Its wheels are its legs, its beam is its right hand and its ram is its head.</summary>
    private static Rig Catapult()
    {
        // The beam turns about this point, and the stone goes with it as its child until Loosed
        // hides it.
        var axle = new Vector2(4, -62);
        var root = Group(
            Bone.Puppet,
            Middle,
            Group(Bone.Back, Waist, Part(Bone.Cape, new(40, -40), "tower/flag")),
            Group(
                Bone.Torso,
                Waist,
                Part(Bone.Body, Waist, "catapult/body"),
                Group(Bone.LeftHand, axle, Group(Bone.Offhand, axle)),
                Part(Bone.RightHand, axle, "catapult/beam", Part(Bone.Weapon, new(-35, -102), "catapult/stone")),
                Part(Bone.Head, new(46, -27), "catapult/ram", StatusEyes(new(39, -12)))
            ),
            Part(Bone.LeftLeg, new(-27, -15), "catapult/wheel"),
            Part(Bone.RightLeg, new(25, -15), "catapult/wheel")
        );
        return new Rig(root, Square(new(5, -66), 138));
    }
}
