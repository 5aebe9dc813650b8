namespace Korvun.Engine;

/// <summary>The player's finger, keys and tilt. A host posts events at any time; they take effect as the next frame begins.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Posted = [];
    private static PointerRouter router = new();

    /// <summary>Where the pointer is on the canvas.</summary>
    public static Vector2 Pointer => router.Position;

    public static bool IsDown => router.IsDown;

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Whether the back key went down in this frame. Whoever acts on it may clear it.</summary>
    public static bool BackPressed { get; set; }

    /// <summary>Whether Enter went down in this frame, in a field or not.</summary>
    public static bool EnterPressed { get; private set; }

    /// <summary>How the device leans: x to the right, y away from the player, each from -1 to 1.</summary>
    public static Vector2 Tilt { get; set; }

    /// <summary>The node that the pointer went down on, until it is released.</summary>
    public static Node? Pressed => router.Pressed;

    /// <summary>When false, a held pointer also presses and releases the nodes that it passes over.</summary>
    public static bool StickyPress { get; set; } = true;

    /// <summary>The field that takes typed text; a host shows its input method while there is one.</summary>
    public static TextField? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        set;
    }

    public static void Post(InputEvent input) => Posted.Enqueue(input);

    /// <summary>The node of the nearest enabled collider at a point of the canvas.</summary>
    public static Node? Pick(Vector2 point) => Picker.Pick(point);

    /// <summary>The same, as if the colliders of the nodes that the test picks out were not there.</summary>
    public static Node? Pick(Vector2 point, Predicate<Node> seesThrough) => Picker.Pick(point, seesThrough);

    /// <summary>Clicks a node as if the player had, wherever it is.</summary>
    public static void Click(Node node) => node.Send<IClickHandler>(static handler => handler.OnClick());

    internal static void Reset()
    {
        Posted.Clear();
        router = new PointerRouter();
        (Focus, Tilt, StickyPress) = (null, Vector2.Zero, true);
    }

    internal static void Dispatch()
    {
        WentDown = WentUp = BackPressed = EnterPressed = false;

        // A press and its release get a frame each, so that code which polls the pointer sees even the briefest tap.
        while (!WentDown && !WentUp && Posted.TryDequeue(out var input))
        {
            Handle(input);
        }
    }

    private static void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Move move:
                router.Move(move.Position);
                break;
            case InputEvent.Press press when !IsDown:
                WentDown = true;
                Focus = null;
                router.Press(press.Position);
                break;
            case InputEvent.Release release when IsDown:
                WentUp = true;
                router.Release(release.Position);
                break;
            case InputEvent.Wheel wheel:
                Pick(Pointer)?.GetInParents<ScrollView>()?.Wheel(wheel.Notches);
                break;
            case InputEvent.Text text:
                EnterPressed |= text.Characters.Contains('\r');
                Focus?.Type(text.Characters);
                break;
            case InputEvent.Back:
                BackPressed = Focus is null;
                Focus = null;
                break;
        }
    }
}
