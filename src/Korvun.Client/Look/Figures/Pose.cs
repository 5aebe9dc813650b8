namespace Korvun.Client.Look.Figures;

/// <summary>How far each part is from rest: places in design pixels, turns in degrees. The default is the rest pose.</summary>
/// <param name="Tumble">The whole figure, backwards.</param>
/// <param name="Lean">The upper body, forwards.</param>
/// <param name="Breath">How far the upper body is lifted.</param>
/// <param name="Nod">The head, forwards.</param>
/// <param name="Arm">The leading arm, forwards and up.</param>
/// <param name="Blade">The weapon's tip, forwards.</param>
/// <param name="OffArm">The other arm, forwards and up.</param>
/// <param name="OffBlade">The tip of what that arm holds, forwards.</param>
/// <param name="FrontLeg">Forwards, as is <paramref name="BackLeg"/>.</param>
/// <param name="Cape">Flying up behind.</param>
/// <param name="Gape">A beast's jaw, open.</param>
/// <param name="Loosed">1 hides a machine's missile, which the battle's effects then carry.</param>
internal readonly record struct Pose(
    float X = 0,
    float Y = 0,
    float Tumble = 0,
    float Lean = 0,
    float Breath = 0,
    float Nod = 0,
    float Arm = 0,
    float Blade = 0,
    float OffArm = 0,
    float OffBlade = 0,
    float FrontLeg = 0,
    float BackLeg = 0,
    float Cape = 0,
    float Gape = 0,
    float Loosed = 0
)
{
    private const string Back = $"{Bone.Puppet}/{Bone.Back}";
    private const string Torso = $"{Bone.Puppet}/{Bone.Torso}";
    private const string Weapon = $"{Torso}/{Bone.RightHand}/{Bone.Weapon}";

    public static readonly Pose Rest;

    private static readonly (string Path, Channel Channel, Func<Pose, float> Value)[] Channels =
    [
        (Bone.Puppet, Channel.X, pose => pose.X),
        (Bone.Puppet, Channel.Y, pose => pose.Y),
        (Bone.Puppet, Channel.Rotation, pose => pose.Tumble),
        (Torso, Channel.Rotation, pose => -pose.Lean),
        (Back, Channel.Rotation, pose => -pose.Lean),
        (Torso, Channel.Y, pose => pose.Breath),
        (Back, Channel.Y, pose => pose.Breath),
        ($"{Torso}/{Bone.Head}", Channel.Rotation, pose => -pose.Nod),
        ($"{Torso}/{Bone.Head}/{Bone.Jaw}", Channel.Rotation, pose => -pose.Gape),
        ($"{Torso}/{Bone.RightHand}", Channel.Rotation, pose => pose.Arm),
        (Weapon, Channel.Rotation, pose => -pose.Blade),
        (Weapon, Channel.Alpha, pose => 1 - pose.Loosed),
        ($"{Torso}/{Bone.LeftHand}", Channel.Rotation, pose => pose.OffArm),
        ($"{Torso}/{Bone.LeftHand}/{Bone.Offhand}", Channel.Rotation, pose => -pose.OffBlade),
        ($"{Bone.Puppet}/{Bone.RightLeg}", Channel.Rotation, pose => pose.FrontLeg),
        ($"{Bone.Puppet}/{Bone.LeftLeg}", Channel.Rotation, pose => pose.BackLeg),
        ($"{Back}/{Bone.Cape}", Channel.Rotation, pose => -pose.Cape),
    ];

    /// <summary>A clip that starts at rest and passes through the poses, each at its second.</summary>
    public static AnimationClip Through(params (float Seconds, Pose Pose)[] keys) => ClipOf([(0, Rest), .. keys]);

    /// <summary>A clip that sways from one pose to the other and back for ever.</summary>
    public static AnimationClip Loop(float seconds, Pose from, Pose to) =>
        ClipOf([(0, from), (seconds / 2, to), (seconds, from)]) with
        {
            Loops = true,
        };

    /// <summary>The same pose in mid-stride.</summary>
    public Pose Striding(float degrees) => this with { FrontLeg = degrees, BackLeg = -degrees, Cape = degrees * 0.8f };

    private static AnimationClip ClipOf((float Seconds, Pose Pose)[] keys)
    {
        var tracks =
            from channel in Channels
            where keys.Any(key => channel.Value(key.Pose) != channel.Value(Rest))
            select new Track(
                channel.Path,
                channel.Channel,
                [.. keys.Select(key => (key.Seconds, channel.Value(key.Pose)))]
            );
        return new AnimationClip(keys[^1].Seconds, [.. tracks]);
    }
}
