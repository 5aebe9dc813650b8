namespace Korvun.Engine;

/// <summary>How a label sets its text, apart from the colour.</summary>
public sealed record TextStyle(float Size = 24)
{
    public bool Bold { get; init; }

    /// <summary>Also the side of the label that stays put when its text grows.</summary>
    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>In a label of fixed width: break into lines, or else shrink the one line until it fits.</summary>
    public bool Wraps { get; init; }

    /// <summary>
    /// Sets the characters one under the other, in columns read from right to left. In a label of fixed height a
    /// column that would run past it goes on in a new one, and the columns are made as even as they can be.
    /// <see cref="LineHeight"/> is then the step from one character to the next down a column.
    /// </summary>
    public bool Upright { get; init; }

    /// <summary>The outline's width in design pixels.</summary>
    public float Outline { get; init; }

    public Colour OutlineColour { get; init; } = Colour.Black;

    /// <summary>The colour that the characters shade into towards their feet.</summary>
    public Colour? Gradient { get; init; }

    public float LetterSpacing { get; init; }

    /// <summary>From one line to the next, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>False shows brackets as they stand, for text that a player wrote.</summary>
    public bool UsesMarkup { get; init; } = true;

    /// <summary>Shown in place of every character, as for a password.</summary>
    public char? Mask { get; init; }
}
