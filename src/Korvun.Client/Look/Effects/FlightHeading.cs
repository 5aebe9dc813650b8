namespace Korvun.Client.Look;

/// <summary>Points a missile's parts, drawn flying upwards, along its flight, however the missile itself is turned.</summary>
internal sealed class FlightHeading(PositionTween flight, params Node[] parts) : Component
{
    protected override void OnLateUpdate()
    {
        var way = (flight.To - flight.From).AsVector2();
        if (way == Vector2.Zero)
        {
            return;
        }

        var unturned = Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.Rotation));
        var local = Vector2.Transform(way, unturned) * Node.Scale;
        foreach (var part in parts)
        {
            part.Rotation = float.RadiansToDegrees(MathF.Atan2(-local.X, local.Y));
        }
    }
}
