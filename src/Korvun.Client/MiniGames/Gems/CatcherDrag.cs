/*
 * Moves the catcher each frame by a limited step, keeps her within the field and turns her figure
 * the way she goes.
 */
namespace Korvun.Client.MiniGames;

/// <summary>Moves the catcher after a pointer held on the field, or with the tilt keys. Disabled, she stands dazed.</summary>
public sealed class CatcherDrag(Node catcher, Node figure, Node dazedFace) : Component
{
    private const float DragSpeed = 1800;
    private const float TiltSpeed = 720;

    protected override void OnActivate() => dazedFace.Active = false;

    protected override void OnDeactivate() => dazedFace.SetActive(true);

    protected override void OnUpdate()
    {
        // Steps and limits apply to the catcher's offset point, so the offset is added here and
        // taken off again after clamping.
        var from = catcher.X + jiebaoshi_ctrl.CatcherOffset;
        var longest = DragSpeed * Clock.Delta;
        // In a frame of 0.02 s a drag covers at most 36 units, and a pointer 10 away is reached
        // exactly.
        var step =
            Input.Pressed == Node
                ? Math.Clamp(Node.ToLocal(Input.Pointer).X - from, -longest, longest)
                : Input.Tilt.X * TiltSpeed * Clock.Delta;
        catcher.X = Math.Clamp(from + step, -jiebaoshi_ctrl.Reach, jiebaoshi_ctrl.Reach) - jiebaoshi_ctrl.CatcherOffset;
        // Steps of 1 or less keep the old facing, so small jitters do not flip her.
        if (Math.Abs(step) > 1)
            figure.Scale = figure.Scale with { X = MathF.CopySign(figure.Scale.X, step) };
    }
}
