/*
 * Builds the animation player of one figure, with the clips for standing, attacking, being hurt
 * and dying. PlayerFor picks key poses by the figure's rig, and for people and riders by fighting
 * style as well, then hands them to Strike and Flurry in Moves or straight to Pose, which turns
 * them into tracks. Puppet.Build puts the player on the node above the puppet, where the tracks'
 * paths begin. Poses are offsets from rest, and a figure faces right, so a negative X is a step
 * back.
 */
using static Korvun.Client.Look.Figures.Moves;

namespace Korvun.Client.Look.Figures;

/// <summary>The four clips that every figure has of its own.</summary>
internal static class FigureClips
{
    /// <summary>
    /// One whole breath, in and out, of a chest whose Bulk is 1.
    /// </summary>
    private const float BreathSeconds = 1.5f;
    private const float HurtSeconds = 0.35f;

    // A fighter is removed a second after it dies, and a skill that its death sets off must be cast before that.
    private const float DeathSeconds = 0.7f;

    /// <summary>
    /// The default clip's name must match one of the names added, so the spelling "idel" has to
    /// change in both places or in neither.
    /// </summary>
    public static AnimationPlayer PlayerFor(Figure figure) =>
        new AnimationPlayer { DefaultClip = "idel" }
            .AddClip("idel", Idle(figure))
            .AddClip("attack", Attack(figure))
            .AddClip("hurted", Hurt(figure.Rig))
            .AddClip("dead", Death(figure.Rig));

    private static AnimationClip Idle(Figure figure)
    {
        var (inhaled, exhaled) = figure.Rig switch
        {
            RigKind.Wolf => (new Pose(Breath: 1, Nod: -4, Cape: 14, Gape: 9), new Pose(Breath: -1, Nod: 3, Cape: -12)),
            RigKind.Tower => (new Pose(Arm: 7, Cape: 4), new Pose(Arm: -5, Cape: -4)),
            RigKind.Catapult => (new Pose(Arm: 3, Blade: 9, Cape: 4), new Pose(Arm: -2, Blade: -9, Cape: -4)),
            _ => (
                new Pose(Lean: -1.5f, Breath: 1.4f, Nod: -2, Arm: 6, Blade: 5, OffArm: -7, Cape: 6),
                new Pose(Lean: 1.5f, Breath: -1.4f, Nod: 2, Arm: -3, Blade: -2, OffArm: 3, Cape: -2)
            ),
        };

        // The bigger the chest, the slower the breath, which also keeps a row of figures out of step.
        var seconds = BreathSeconds * figure.Body.Bulk;
        // Starting and ending on the same pose lets the loop repeat without a jump. With a Bulk of
        // 1.2 it lasts 1.8 s and is fully inhaled at 0.9 s.
        return Pose.Loop(seconds, exhaled, inhaled);
    }

    /// <summary>
    /// Beasts and machines ignore the fighting style. Loosed is 1 in the machines' blow, so the
    /// bolt or stone is gone at 0.22 s and back once the clip has returned to rest.
    /// </summary>
    private static AnimationClip Attack(Figure figure) =>
        figure.Rig switch
        {
            RigKind.Wolf => Strike(
                new Pose(X: -9, Y: -3, Tumble: -5, Nod: 10, Arm: 20, OffArm: 20, Cape: 15),
                new Pose(
                    X: 20,
                    Y: 9,
                    Tumble: 12,
                    Nod: 6,
                    Arm: 76,
                    OffArm: 58,
                    FrontLeg: -48,
                    BackLeg: -34,
                    Cape: -36,
                    Gape: 20
                )
            ),
            RigKind.Tower => Strike(
                new Pose(Lean: 2, Arm: -8),
                new Pose(Lean: -5, Nod: -5, Arm: 14, Cape: -8, Loosed: 1)
            ),
            RigKind.Catapult => Strike(
                new Pose(X: -4, Arm: 24, FrontLeg: 25, BackLeg: 25),
                new Pose(X: 7, Y: 2, Tumble: -6, Arm: -85, FrontLeg: -45, BackLeg: -45, Cape: -10, Loosed: 1)
            ),
            _ => Attack(figure.Arms.Style),
        };

    /// <summary>
    /// Slash takes the default arm. Claw and Shoot have three poses, which Flurry sets at 0.1, 0.2
    /// and 0.3 s.
    /// </summary>
    private static AnimationClip Attack(FightingStyle style) =>
        style switch
        {
            FightingStyle.Sweep => Strike(
                Raised with
                {
                    Lean = -15,
                    Blade = 40,
                },
                Slam with
                {
                    Y = 0,
                    Lean = 18,
                    Blade = 92,
                }
            ),
            FightingStyle.Thrust => Strike(Couched, Lunge),
            FightingStyle.Smash => Strike(Aloft, Slam),
            FightingStyle.Bash => Strike(Braced, Shove),
            FightingStyle.Claw => Flurry(AttackSeconds, Raised, Swipe, Cross),
            FightingStyle.Shoot => Flurry(AttackSeconds, Nocked, Drawn, Released),
            FightingStyle.Cast => Strike(Gathered, Pointing),
            _ => Strike(Raised, Cut),
        };

    /// <summary>
    /// The flinch holds from 0.06 to 0.14 s, then the figure swings slightly past rest the other
    /// way before it settles.
    /// </summary>
    private static AnimationClip Hurt(RigKind rig)
    {
        var flinch = Flinch(rig);
        var rebound = new Pose(X: 2, Lean: 3, Nod: 4);
        return Pose.Through((0.06f, flinch), (0.14f, flinch), (0.27f, rebound), (HurtSeconds, Pose.Rest));
    }

    private static Pose Flinch(RigKind rig) =>
        rig switch
        {
            RigKind.Wolf => new(X: -9, Tumble: 5, Nod: -20, Arm: 34, OffArm: 22, BackLeg: 12, Cape: -60, Gape: 14),
            RigKind.Tower => new(X: -3, Lean: -8, Nod: -9, Arm: 20, Cape: -10),
            RigKind.Catapult => new(X: -9, Y: 3, Tumble: 7, Nod: -15, Arm: 14, FrontLeg: 50, BackLeg: 50, Cape: -12),
            _ => new(
                X: -9,
                Y: 2,
                Tumble: 7,
                Lean: -10,
                Nod: -12,
                Arm: 26,
                Blade: 45,
                OffArm: -60,
                FrontLeg: 36,
                Cape: -8
            ),
        };

    /// <summary>
    /// The last key is the fallen pose rather than rest, so the clip ends with the body down.
    /// </summary>
    private static AnimationClip Death(RigKind rig)
    {
        var fallen = Fallen(rig);
        // For a person the bounce lifts Y from -17 to -12 and eases the tumble from 80 to 74.4
        // degrees; a rig that falls without a tumble only hops.
        var bounce = fallen with { Y = fallen.Y + 5, Tumble = fallen.Tumble * 0.93f };
        var thrown = Flinch(rig) with { Y = 9 };
        return Pose.Through((0.14f, thrown), (0.42f, fallen), (0.54f, bounce), (DeathSeconds, fallen));
    }

    /// <summary>
    /// A rider needs its own case because its leg bones are the horse's: the horse sinks with its
    /// legs splayed while the rider leans far back, and nothing tumbles.
    /// </summary>
    private static Pose Fallen(RigKind rig) =>
        rig switch
        {
            RigKind.Wolf => new(
                Y: -17,
                Tumble: -3,
                Nod: 36,
                Arm: 82,
                OffArm: 76,
                FrontLeg: -82,
                BackLeg: -76,
                Cape: -84
            ),
            RigKind.Tower => new(X: 6, Y: -16, Tumble: 72, Nod: -24, Arm: -50, Cape: 12, Loosed: 1),
            RigKind.Catapult => new(
                Y: -3,
                Tumble: -7,
                Lean: 12,
                Breath: -6,
                Nod: 35,
                Arm: 48,
                BackLeg: 140,
                Cape: 50,
                Loosed: 1
            ),
            RigKind.Rider => new(
                Y: -14,
                Lean: -62,
                Nod: -14,
                Arm: -20,
                Blade: 10,
                OffArm: -20,
                FrontLeg: 80,
                BackLeg: -80
            ),
            _ => new(
                X: 8,
                Y: -17,
                Tumble: 80,
                Nod: 2,
                Arm: -10,
                Blade: 4,
                OffArm: 25,
                OffBlade: 25,
                FrontLeg: 36,
                Cape: -34
            ),
        };
}
