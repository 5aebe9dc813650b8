namespace Korvun.Client.Look;

/// <summary>The handle of a small widget that is a text on, or beside, a picture.</summary>
public sealed class Caption(Label label, Sprite? picture = null) : Component
{
    public Label Label => label;

    /// <summary>The icon of a price or counter, or the ground of a tag.</summary>
    public Sprite? Picture => picture;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }
}
