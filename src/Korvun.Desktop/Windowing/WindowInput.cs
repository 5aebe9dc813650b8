/*
 * Turns native window events into the engine's input. SDL calls Hear with an event; Translate
 * makes an input event of it, or null if it is of no use, and Hear posts the result to Input.
 * Update polls what is a state rather than an event: the arrow keys, and the focused field, which
 * decides whether text input is on.
 */
using Korvun.Desktop.Rendering;
using Microsoft.Xna.Framework.Input;
using static Korvun.Desktop.Windowing.SdlEvent;

namespace Korvun.Desktop.Windowing;

/// <summary>
/// Makes the mouse the finger, Esc the back key and the arrow keys the tilt sensor. It listens to events, since
/// polling once a frame would miss a quick click.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private const float FullTilt = 0.8f;

    /// <summary>
    /// Asked anew at each use, since the window's size may change.
    /// </summary>
    private readonly Func<Letterbox> view;
    /// <summary>
    /// Held in a field so that the collector does not free the delegate while native code can still
    /// call it.
    /// </summary>
    private readonly Sdl.EventWatch watch;
    private TextField? typingInto;

    public WindowInput(Func<Letterbox> view)
    {
        this.view = view;
        watch = Hear;
        Sdl.AddEventWatch(watch, 0);
        Sdl.StopTextInput();
    }

    public static InputEvent? Translate(in SdlEvent happened, Letterbox view)
    {
        // Half a pixel is added to aim at the pixel's centre, not its corner.
        var at = view.ToCanvas(new Vector2(happened.X + 0.5f, happened.Y + 0.5f));
        // The order of the arms matters: Backspace comes before the one that drops repeats, so
        // holding it goes on deleting, while a held Enter, Tab or Escape counts once.
        return happened switch
        {
            { Kind: EventKind.MouseMove } => new InputEvent.Move(at),
            { Kind: EventKind.MouseDown, Button: LeftButton } => new InputEvent.Press(at),
            { Kind: EventKind.MouseUp, Button: LeftButton } => new InputEvent.Release(at),
            { Kind: EventKind.Wheel } => new InputEvent.Wheel(happened.WheelNotches),
            { Kind: EventKind.Text } => new InputEvent.Text(happened.Text),
            { Kind: EventKind.KeyDown, Key: KeyCode.Backspace } => new InputEvent.Text("\b"),
            { Kind: EventKind.KeyDown, KeyRepeats: > 0 } => null,
            { Kind: EventKind.KeyDown, Key: KeyCode.Enter or KeyCode.KeypadEnter } => new InputEvent.Text("\r"),
            { Kind: EventKind.KeyDown, Key: KeyCode.Tab } => new InputEvent.Text("\t"),
            { Kind: EventKind.KeyDown, Key: KeyCode.Escape } => new InputEvent.Back(),
            _ => null,
        };
    }

    public void Update()
    {
        var keys = Keyboard.GetState();
        Input.Tilt = new Vector2(Lean(keys, Keys.Left, Keys.Right), Lean(keys, Keys.Down, Keys.Up));
        if (typingInto != Input.Focus)
        {
            typingInto = Input.Focus;
            MoveInputMethod();
        }
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    /// <summary>
    /// Right alone gives 0.8, left alone -0.8, and both together cancel to 0.
    /// </summary>
    private static float Lean(KeyboardState keys, Keys negative, Keys positive) =>
        (keys.IsKeyDown(positive) ? FullTilt : 0) - (keys.IsKeyDown(negative) ? FullTilt : 0);

    private int Hear(nint userData, in SdlEvent happened)
    {
        if (Translate(happened, view()) is { } input)
        {
            Input.Post(input);
        }

        return 0;
    }

    private void MoveInputMethod()
    {
        // Stopped first, so that losing focus leaves text input off and a new field starts it
        // afresh at its own place.
        Sdl.StopTextInput();
        if (typingInto is { Node: var field })
        {
            var box = field.Bounds.Transformed(field.WorldMatrix);
            // The corner is a position and goes through the view's full mapping; the size needs
            // only its scale.
            var (corner, size) = (view().ToPixels(new Vector2(box.Left, box.Top)), box.Size * view().Scale);
            Sdl.SetTextInputArea(new((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y));
            Sdl.StartTextInput();
        }
    }
}
