namespace Korvun.Client.Shell;

/// <summary>A message box's close button.</summary>
public sealed class @btnquit(Node msgBox) : Component, IClickHandler
{
    /// <summary>Whether the box is kept to be shown again.</summary>
    public bool OnlyHides { get; init; }

    public void OnClick()
    {
        if (OnlyHides)
            msgBox.Active = false;
        else
            msgBox.DestroyNow();
    }
}
