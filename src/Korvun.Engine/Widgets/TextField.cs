namespace Korvun.Engine;

/// <summary>Typed text without line breaks. The label's text is the value: mask, caret and hint are never part of it.</summary>
public sealed class TextField(Label label) : Component, IClickHandler
{
    private const float BlinkSeconds = 1;

    /// <summary>Raised when the player presses Enter.</summary>
    public event Action? Submitted;

    public Label Label => label;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Hint { get; init; }

    /// <summary>A child of the label's node; it blinks after the text while the field takes input.</summary>
    public Node? Caret { get; init; }

    /// <summary>The field that Tab leads to.</summary>
    public TextField? Next { get; set; }

    /// <summary>In UTF-16 units.</summary>
    public int MaxLength { get; set; } = 64;

    public bool HasFocus => Input.Focus == this;

    public void OnClick() => Input.Focus = this;

    internal void Type(string characters)
    {
        foreach (var rune in characters.EnumerateRunes())
        {
            if (rune.Value == '\b' && Text.Length > 0)
            {
                Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
            }
            else if (rune.Value is '\r' or '\n')
            {
                Guarded(static self => self.Submitted?.Invoke(), this);
            }
            else if (rune.Value == '\t')
            {
                Input.Focus = Next ?? this;
            }
            else if (!System.Text.Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
            {
                Text += rune;
            }
        }
    }

    protected override void OnAttach() => label.Style = label.Style with { UsesMarkup = false };

    protected override void OnLateUpdate()
    {
        Hint.SetActive(Text.Length == 0);
        if (Caret != null)
        {
            Caret.Alpha = HasFocus && Clock.RealNow % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
            (Caret.X, Caret.Y) = (label.TextEnd.X, label.TextEnd.Y);
        }
    }
}
