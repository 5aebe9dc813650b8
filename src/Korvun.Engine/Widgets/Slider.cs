namespace Korvun.Engine;

/// <summary>A value from 0 to 1 shown as a bar. With a collider on its node the player can drag it.</summary>
public class Slider : Component, IPressHandler, IDragHandler, ILayout
{
    public event Action<float>? Changed;

    /// <summary>Filled as far as the value.</summary>
    public Sprite? Bar { get; init; }

    /// <summary>A child that travels along the node's box.</summary>
    public Node? Thumb { get; init; }

    /// <summary>A vertical slider has 0 at the top.</summary>
    public Axis Axis { get; init; }

    public float Value
    {
        get;
        set
        {
            var clamped = Fraction.Clamp(value);
            if (field != clamped)
            {
                field = clamped;
                Show();
                Changed?.Invoke(clamped);
            }
        }
    }

    private float Travel => Node.Size[(int)Axis] - (Thumb?.Size[(int)Axis] ?? 0);

    public void OnPress(bool isDown)
    {
        if (isDown)
        {
            FollowPointer();
        }
    }

    public void OnDrag(Vector2 delta) => FollowPointer();

    void ILayout.Arrange() => Show();

    protected override void OnAttach() => Show();

    private void FollowPointer()
    {
        var fromCentre = Node.ToLocal(Input.Pointer) - Node.Bounds.Centre;
        Value = 0.5f + ((Axis == Axis.Horizontal ? fromCentre.X : -fromCentre.Y) / Travel);
    }

    private void Show()
    {
        Bar?.Fill = Value;
        if (IsAttached)
        {
            var direction = Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
            Thumb?.Place(Align.Centre, Node.Bounds.Centre + (direction * (Value - 0.5f) * Travel));
        }
    }
}
