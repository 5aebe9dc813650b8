namespace Korvun.Client.Screens.Heroes;

/// <summary>Shows a note in the middle of a label's parent while the label is empty.</summary>
internal sealed class Placeholder(Label label, string text) : Component
{
    private Label? note;

    protected override void OnStart() => note = label.Node.Parent?.AddChild(Kit.Note(text).Anchored(Align.Centre));

    protected override void OnLateUpdate() => note.SetActive(label.Text.Length == 0);
}
