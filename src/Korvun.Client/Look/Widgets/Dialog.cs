namespace Korvun.Client.Look;

/// <summary>A modal sheet. Whichever was opened last is in front, wherever it hangs in the tree.</summary>
public sealed class Dialog(Node modal, Node body, Label title, Node closeButton) : Component
{
    // Leaves room for the effects that play inside a dialog.
    private const float DepthStep = 300;

    private Action? onClose;
    private float depth;

    /// <summary>The paper column that holds the content.</summary>
    public Node Body => body;

    public Label Title => title;

    public Node CloseButton => closeButton;

    /// <summary>The middle of the dialog, at its depth: the place for its effects.</summary>
    public Node Modal => modal;

    public void Open() => Node.Active = true;

    /// <summary>What the cross and the back key do.</summary>
    public void Close()
    {
        if (onClose is null)
        {
            Node.Active = false;
        }

        onClose?.Invoke();
    }

    /// <summary>Runs an action in place of hiding the dialog.</summary>
    public Dialog OnClose(Action action)
    {
        onClose = action;
        return this;
    }

    /// <summary>For a dialog that is built anew each time.</summary>
    public Dialog DestroyedOnClose() => OnClose(Node.DestroyNow);

    /// <summary>Puts something between the dimmed screen and the sheet.</summary>
    public Dialog Behind(IElement scenery)
    {
        modal.AddChild(scenery);
        body.Parent?.SetParent(modal);
        return this;
    }

    /// <summary>For a question that has to be answered.</summary>
    public Dialog WithoutClose()
    {
        closeButton.Active = false;
        return this;
    }

    protected override void OnActivate()
    {
        var others = Scenes.FindAll<Dialog>().Where(other => other != this && other.IsRunning);
        depth = others.Select(other => other.depth - DepthStep).Append(Layer.Dialog).Min();

        // Depths add up down the tree, so a dialog inside another starts from that one's.
        var outer = Node.Parent?.GetInParents<Dialog>();
        modal.Z = depth - (outer != null && Node.IsWithin(outer.Modal) ? outer.depth : 0);
    }
}
