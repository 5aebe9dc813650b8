namespace Korvun.Client.Look;

/// <summary>A scrolling window with a bar, which says so when it has nothing to show.</summary>
public sealed class ScrollList(ScrollView view, Node notice, Label message) : Component, ILayout
{
    public ScrollView View => view;

    /// <summary>The parent of the rows.</summary>
    public Node Content => view.Content;

    /// <summary>Replaces the rows, and stays where the player has scrolled to.</summary>
    public void Fill(params IEnumerable<IElement> rows)
    {
        Content.DestroyChildren();
        Content.Holding(rows);
    }

    void ILayout.Arrange()
    {
        var (along, bar) = ((int)view.Axis, view.Bar?.Node);
        bar?.Size = bar.Size.WithElement(along, Node.Size[along]);
    }

    protected override void OnLateUpdate() => notice.Active = message.Text.Length > 0 && !HasRows();

    private bool HasRows()
    {
        for (var i = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i].Active)
            {
                return true;
            }
        }

        return false;
    }
}
