namespace Korvun.Client.Look.Figures;

/// <summary>A part of a rig: pieces drawn about a pin, and the parts that turn with it, back to front.</summary>
/// <param name="Pin">From the point between the feet, in the drawings' units with y down.</param>
internal sealed record Bone(string Name, Vector2 Pin, Piece[] Pieces, params Bone[] Children)
{
    public const string Puppet = "puppet";

    /// <summary>Leans with the torso, but is drawn behind the legs.</summary>
    public const string Back = "back";
    public const string Cape = "cape";
    public const string LeftLeg = "leftleg";
    public const string RightLeg = "rightleg";
    public const string Mount = "mount";
    public const string Torso = "torso";
    public const string Body = "body";
    public const string LeftHand = "lefthand";
    public const string RightHand = "righthand";
    public const string Weapon = "weapon1";
    public const string Offhand = "weapon2";
    public const string Fist = "fist";
    public const string Head = "head";
    public const string Jaw = "jaw";
    public const string Face = "face";
    public const string BurntEyes = "eye";
    public const string DizzyEyes = "StunEye";
}
