namespace Korvun.Engine;

/// <summary>A log of paragraphs in a wrapping label, which keeps the newest in view unless the player has scrolled away.</summary>
public sealed class TextList(Label label, ScrollView view) : Component
{
    private readonly Queue<string> paragraphs = [];

    public int Capacity { get; set; } = 50;

    /// <summary>Shown by a cleared log until its first paragraph.</summary>
    public string Placeholder { get; init; } = "";

    public void Add(string paragraph)
    {
        var followsEnd = view.Offset >= view.MaxOffset - 1;
        paragraphs.Enqueue(paragraph);
        while (paragraphs.Count > Capacity)
        {
            paragraphs.Dequeue();
        }

        label.Text = string.Join('\n', paragraphs);
        if (followsEnd)
        {
            view.ScrollToEnd();
        }
    }

    public void Clear()
    {
        paragraphs.Clear();
        label.Text = Placeholder;
    }
}
