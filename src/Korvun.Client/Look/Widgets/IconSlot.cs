/*
 * Writes frame, picture and count together, so a slot reused for another item keeps nothing of the
 * last one; leaving out the count text blanks it.
 */
namespace Korvun.Client.Look;

/// <summary>A square quality frame with a picture and a count.</summary>
public sealed class IconSlot(Sprite frame, Sprite icon, Label count) : Component
{
    public Sprite Frame => frame;

    public Sprite Icon => icon;

    public Label Count => count;

    public void Show(string iconName, int grade, string countText = "") =>
        (frame.SpriteName, icon.SpriteName, count.Text) = (Kit.FrameOf(grade), iconName, countText);

    public void Clear() => (frame.SpriteName, icon.SpriteName, count.Text) = (Kit.EmptyFrame, "", "");
}
