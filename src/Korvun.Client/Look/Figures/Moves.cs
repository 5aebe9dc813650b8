/*
 * Holds the key poses that fighting clips share, and the methods that set such poses at fixed
 * seconds. Each rhythm passes its keys to Pose.Through, which adds the rest pose at second 0, and
 * closes on rest or on a whole turn that looks like it. The weapon hangs from the leading hand, so
 * its turn against the torso is Arm minus Blade. Some poses serve several clips, at times as an
 * altered copy, so a change to one can reach more than one move.
 */
namespace Korvun.Client.Look.Figures;

/// <summary>The key poses of fighting, and the rhythms that clips string them on.</summary>
internal static class Moves
{
    // An attack and a skill together must fit in one step of a fight, which lasts 1.1 s.
    public const float AttackSeconds = 0.45f;
    /// <summary>
    /// Together with AttackSeconds this makes 1.05 s, which leaves 0.05 s of the step.
    /// </summary>
    public const float SkillSeconds = 0.6f;

    private const float FullTurn = 360;

    public static readonly Pose Crouch = new(Y: -3, Lean: 10, Breath: -3, Nod: 6, Arm: -20, OffArm: 15);
    /// <summary>
    /// Opens Slash, Claw and Twirl, and Sweep with another lean and blade. Arm minus Blade leaves
    /// the weapon tipped 25 degrees back.
    /// </summary>
    public static readonly Pose Raised = new(X: -5, Lean: -10, Nod: -4, Arm: 70, Blade: 45, OffArm: -20);
    /// <summary>
    /// Striding(30) sets the front leg to 30, the back leg to -30 and the cape to 24, replacing any
    /// Cape given before it.
    /// </summary>
    public static readonly Pose Cut = new Pose(X: 15, Lean: 15, Nod: -7, Arm: 15, Blade: 85, OffArm: -55).Striding(30);
    public static readonly Pose Low = new(X: -4, Lean: 8, Breath: -2, Arm: -35, Blade: 75, OffArm: 20);
    public static readonly Pose Uppercut = new Pose(X: 12, Y: 8, Lean: -10, Arm: 75, Blade: 85, OffArm: -50).Striding(
        20
    );
    /// <summary>
    /// The negative stride puts the back leg forward while the figure is 20 pixels off the ground.
    /// </summary>
    public static readonly Pose Aloft = new Pose(
        X: 3,
        Y: 20,
        Lean: -14,
        Arm: 80,
        Blade: 50,
        OffArm: -80,
        OffBlade: -50
    ).Striding(-16);
    public static readonly Pose Slam = new Pose(
        X: 15,
        Y: -3,
        Lean: 24,
        Nod: -8,
        Arm: 15,
        Blade: 85,
        OffArm: -65
    ).Striding(36);
    public static readonly Pose Couched = new(X: -9, Lean: -8, Nod: 6, Arm: -45, Blade: 42, OffArm: 25);
    public static readonly Pose Lunge = new Pose(X: 19, Lean: 12, Nod: -8, Arm: 38, Blade: 106, OffArm: -60).Striding(
        36
    );
    public static readonly Pose Braced = new(X: -8, Lean: -6, Breath: -2, Arm: -15, Blade: -10, OffArm: -25);
    public static readonly Pose Shove = new Pose(X: 20, Lean: 10, Arm: 34, Blade: 22, OffArm: -55).Striding(28);
    public static readonly Pose Swipe = new Pose(X: 13, Lean: 13, Nod: -6, Arm: 25, Blade: 65, OffArm: -60).Striding(
        26
    );
    public static readonly Pose Cross = new Pose(
        X: 18,
        Lean: 18,
        Nod: -8,
        Arm: -40,
        OffArm: 125,
        OffBlade: -110
    ).Striding(-18);
    /// <summary>
    /// Arm and Blade are equal and cancel out, so the weapon keeps its rest angle to the torso
    /// while the other arm is raised.
    /// </summary>
    public static readonly Pose Nocked = new(X: 2, Arm: 30, Blade: 30, OffArm: 115, OffBlade: -110);
    public static readonly Pose Drawn = new Pose(X: -4, Lean: -9, Nod: 7, Arm: 24, Blade: 30, OffArm: 75).Striding(14);
    public static readonly Pose Released = new Pose(X: 6, Lean: 5, Arm: 38, Blade: 30, OffArm: -65).Striding(20);
    public static readonly Pose Skyward = new Pose(X: -5, Lean: -20, Nod: -6, Arm: 45, Blade: 25, OffArm: 80).Striding(
        18
    );
    public static readonly Pose Gathered = new(X: -4, Y: 4, Lean: -7, Nod: -6, Arm: 62, Blade: 52, OffArm: 30, Cape: 6);
    public static readonly Pose Pointing = new(
        X: 10,
        Y: 3,
        Lean: 9,
        Nod: -5,
        Arm: 40,
        Blade: 80,
        OffArm: -60,
        Cape: 18
    );
    public static readonly Pose Spread = new(
        Y: 14,
        Lean: -5,
        Nod: -10,
        Arm: 62,
        Blade: 72,
        OffArm: -85,
        OffBlade: -70,
        Cape: 24
    );

    /// <summary>A slow wind-up, a quick blow that is held for a moment, and the way back.</summary>
    public static AnimationClip Strike(Pose windUp, Pose blow) =>
        Pose.Through((0.14f, windUp), (0.22f, blow), (0.3f, blow), (AttackSeconds, Pose.Rest));

    /// <summary>A longer preparation in two poses, then the blow.</summary>
    public static AnimationClip Flourish(Pose first, Pose windUp, Pose blow) =>
        Pose.Through((0.1f, first), (0.28f, windUp), (0.36f, blow), (0.47f, blow), (SkillSeconds, Pose.Rest));

    /// <summary>The poses at an even beat, then back to rest.</summary>
    public static AnimationClip Flurry(float seconds, params Pose[] poses)
    {
        // The extra 1.5 beats are the way back to rest. Three poses in 0.45 s give a beat of 0.1
        // s, with keys at 0.1, 0.2, 0.3 and 0.45 s.
        var beat = seconds / (poses.Length + 1.5f);
        return Pose.Through([.. poses.Select((pose, index) => ((index + 1) * beat, pose)), (seconds, Pose.Rest)]);
    }

    /// <summary>Spins the weapon once round at arm's length before the blow.</summary>
    public static AnimationClip Twirl(Pose blow)
    {
        // The full turn is kept to the end of the clip. A last key with a Blade of 0 would unwind
        // the whole spin on the way back, whereas 360 looks like rest. Slam's 85 becomes 445.
        var spun = blow with { Blade = blow.Blade + FullTurn };
        return Pose.Through(
            (0.08f, Raised),
            (0.33f, Aloft with { Blade = Aloft.Blade + FullTurn }),
            (0.4f, spun),
            (0.49f, spun),
            (SkillSeconds, new Pose(Blade: FullTurn))
        );
    }

    /// <summary>A forward somersault into the blow.</summary>
    public static AnimationClip Somersault(Pose blow)
    {
        // Replaces any tumble of the blow itself. Tumble is positive backwards, so a forward turn
        // is -360, and it too is held to the last key.
        var landed = blow with { Tumble = -FullTurn };
        return Pose.Through(
            (0.08f, Crouch),
            (0.16f, Aloft),
            (0.36f, Aloft with { X = 10, Y = 24, Tumble = -FullTurn }),
            (0.42f, landed),
            (0.49f, landed),
            (SkillSeconds, new Pose(Tumble: -FullTurn))
        );
    }
}
