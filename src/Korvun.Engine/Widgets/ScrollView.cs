/*
 * Turns drags, wheel notches and calls into one offset, which MoveTo clamps, applies to the
 * content's place and shows on the bar. A drag moves the view at once while OnLateUpdate measures
 * its speed; after EndDrag the view coasts on that speed, or glides if a target is set.
 * OnLateUpdate runs one of these per frame, a drag before a glide before coasting, and GlideTo and
 * the Offset setter clear the speed so that it does not compete.
 */
namespace Korvun.Engine;

/// <summary>A window of its node's size onto longer content, moved by dragging anything in it or by the wheel.</summary>
public sealed class ScrollView(Node content, Axis axis = Axis.Vertical) : Component, ILayout
{
    private const float WheelStep = 90;
    private const float Friction = 5;
    private const float GlideRate = 14;
    private const float RestingSpeed = 8;

    private float offset;
    private float speed;
    private float draggedThisFrame;
    private float? glideTarget;
    private bool isDragged;

    /// <summary>Raised when the player lets go after a drag.</summary>
    public event Action? DragFinished;

    public Node Content => content;

    public Axis Axis => axis;

    /// <summary>Follows the view, and is hidden while everything fits.</summary>
    public ScrollBar? Bar { get; set; }

    /// <summary>Whether a drag ends with the nearest child of the content in the middle.</summary>
    public bool CentresOnChild { get; set; }

    /// <summary>How far the view is from the content's top or left end.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            (speed, glideTarget) = (0, null);
            // Sizes must be current here, because MoveTo clamps to MaxOffset, which is measured
            // from them.
            Node.LayOut();
            MoveTo(value);
        }
    }

    public float MaxOffset => Math.Max(0, content.Size[(int)axis] - Node.Size[(int)axis]);

    public void ScrollToStart() => Offset = 0;

    public void ScrollToEnd() => Offset = float.MaxValue;

    /// <summary>Brings something inside the content as near to the middle as the content's ends allow.</summary>
    public void CentreOn(Node target, bool atOnce = false)
    {
        Node.LayOut();
        var centred = offset + DistanceFromMiddle(target);
        if (atOnce)
        {
            Offset = centred;
        }
        else
        {
            GlideTo(centred);
        }
    }

    void ILayout.Arrange() => MoveTo(offset);

    internal void Drag(Vector2 delta)
    {
        // Subtracting the converted origin leaves a pure direction, free of the node's position.
        var distance = Forward(Node.ToLocal(delta) - Node.ToLocal(Vector2.Zero));
        (isDragged, glideTarget) = (true, null);
        draggedThisFrame -= distance;
        MoveTo(offset - distance);
    }

    internal void EndDrag()
    {
        isDragged = false;
        if (
            CentresOnChild
            && content.Children.Where(c => c.Active).MinBy(c => Math.Abs(DistanceFromMiddle(c))) is { } nearest
        )
        {
            CentreOn(nearest);
        }

        // Raised last, so a handler that sets Offset overrides the centring glide.
        Guarded(static self => self.DragFinished?.Invoke(), this);
    }

    /// <summary>
    /// Counts from the running glide's target, so quick notches add up: two towards the end from 0
    /// aim at 180.
    /// </summary>
    internal void Wheel(float notches) => GlideTo((glideTarget ?? offset) - (notches * WheelStep));

    protected override void OnAttach()
    {
        Node.GetOrAdd<Clip>();
        Node.GetOrAdd<Collider>();
        content.SetParent(Node);
    }

    protected override void OnLateUpdate()
    {
        var seconds = Clock.RealDelta;
        if (isDragged)
        {
            // Averages with the previous speed, so holding still before letting go halves it each
            // frame and the view hardly coasts.
            speed = seconds > 0 ? float.Lerp(speed, draggedThisFrame / seconds, 0.5f) : 0;
            draggedThisFrame = 0;
        }
        else if (glideTarget is { } target)
        {
            // The exponential only nears its target, so the last unit is jumped.
            var arrives = Math.Abs(target - offset) < 1;
            MoveTo(arrives ? target : float.Lerp(target, offset, MathF.Exp(-GlideRate * seconds)));
            // Content that shrinks during a glide lowers the target too, or the view could never
            // arrive.
            glideTarget = arrives ? null : Math.Min(target, MaxOffset);
        }
        else if (Math.Abs(speed) > RestingSpeed)
        {
            MoveTo(offset + (speed * seconds));
            speed *= MathF.Exp(-Friction * seconds);
        }
    }

    private float Forward(Vector2 vector) => axis == Axis.Horizontal ? vector.X : -vector.Y;

    private float DistanceFromMiddle(Node target) =>
        Forward(Node.ToLocal(target.WorldBounds.Centre) - Node.Bounds.Centre);

    private void GlideTo(float target) => (speed, glideTarget) = (0, Math.Clamp(target, 0, MaxOffset));

    private void MoveTo(float value)
    {
        offset = Math.Clamp(value, 0, MaxOffset);
        // At offset 30 a vertical content's top stands 30 above the view's top.
        var (start, shift) = axis == Axis.Horizontal ? (Align.Left, -Vector2.UnitX) : (Align.Top, Vector2.UnitY);
        content.Place(start, Node.Bounds.At(start) + (shift * offset));
        if (Bar != null)
        {
            Bar.Node.Alpha = MaxOffset > 0 ? 1 : 0;
            Bar.BarSize = Node.Size[(int)axis] / content.Size[(int)axis];
            // When everything fits this is 0 / 0, which the slider's clamp turns into 0.
            Bar.Value = offset / MaxOffset;
        }
    }
}
