namespace Korvun.Client.Look;

/// <summary>The lacquer of a button.</summary>
public enum ButtonKind
{
    Primary,
    Secondary,

    /// <summary>For spending gems and claiming prizes.</summary>
    Gold,

    /// <summary>Grey to look at, though it still takes taps.</summary>
    Disabled,
}
