namespace Korvun.Engine;

/// <summary>Something the player did. Positions are on the canvas.</summary>
public abstract record InputEvent
{
    public sealed record Move(Vector2 Position) : InputEvent;

    public sealed record Press(Vector2 Position) : InputEvent;

    public sealed record Release(Vector2 Position) : InputEvent;

    /// <summary>Positive away from the player, which scrolls towards the start.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>Typed text, in which '\b' erases a character and '\r' submits.</summary>
    public sealed record Text(string Characters) : InputEvent;

    public sealed record Back : InputEvent;
}
