namespace Korvun.Client.Battle;

/// <summary>Makes a skill's effect objects, and sends them on their way as the markers in their names say.</summary>
internal static class SkillFx
{
    private const string ToTarget = "_flyP";
    private const string ToSponsor = "_flyN";
    private const string Turned = "_rot";

    /// <summary>Nothing for an empty name or without an anchor.</summary>
    public static Node? Make(string? name, Node? anchor) =>
        name is { Length: > 0 } && anchor.Exists()
            ? GameDate.Instance.InitGameObjWithZ(name, GameDate.ResType.特效, anchor)
            : null;

    public static bool IsDirected(string name) =>
        name.Contains(ToTarget) || name.Contains(ToSponsor) || name.Contains(Turned);

    /// <summary>Lets the effect fly or point between the two fighters, whichever of them it hangs on.</summary>
    public static void Direct(Node fx, GuarderLogic sponsor, GuarderLogic target)
    {
        var (from, to) = (SeenFrom(fx, sponsor), SeenFrom(fx, target));
        if (fx.Name.Contains(Turned))
        {
            fx.Rotation = Flight.Heading(from.AsVector2(), to.AsVector2());
        }

        var isOutward = fx.Name.Contains(ToTarget);
        if ((isOutward || fx.Name.Contains(ToSponsor)) && fx.Get<PositionTween>() is { } flight)
        {
            (flight.From, flight.To) = isOutward ? (from, to) : (to, from);
            flight.Restart();
        }
    }

    private static Vector3 SeenFrom(Node fx, GuarderLogic fighter)
    {
        var onCanvas = (fighter.FxAnchor ?? fighter.Node).WorldPosition.AsVector2();
        return new Vector3(fx.Parent?.ToLocal(onCanvas) ?? onCanvas, fx.Z);
    }
}
