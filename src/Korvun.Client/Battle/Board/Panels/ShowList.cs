namespace Korvun.Client.Battle;

/// <summary>Opens a list when it is shut, and shuts it when it is open.</summary>
public sealed class ShowList : Component, IClickHandler
{
    public Node? SubList { get; init; }

    /// <summary>Without a <see cref="SubList"/>, the name of the child of "Panel1" that is the list.</summary>
    public string Sublist_String { get; init; } = "";

    public bool disableSelfOnClick { get; init; }

    public void OnClick() => Show();

    public void Show()
    {
        if (SubList.Exists())
        {
            SubList.Active = !SubList.ActiveInScene;
        }
        else if (Sublist_String.Length > 0 && Scenes.Find("Panel1")?.Child(Sublist_String) is { } list)
        {
            list.Active = !list.Active;
        }

        if (disableSelfOnClick)
        {
            Node.Active = false;
        }
    }
}
