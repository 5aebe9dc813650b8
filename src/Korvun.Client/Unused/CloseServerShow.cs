namespace Korvun.Client.Shell;

/// <summary>Hides the panel around a node on a click, if it is set to.</summary>
public sealed class CloseServerShow(Node childNode) : Component, IClickHandler
{
    public bool ServerDisable { get; set; }

    public void OnClick()
    {
        if (ServerDisable)
            childNode.Parent.SetActive(false);
    }
}
