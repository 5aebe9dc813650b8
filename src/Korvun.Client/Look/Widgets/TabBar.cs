namespace Korvun.Client.Look;

/// <summary>A row of tabs of which one is raised.</summary>
public sealed class TabBar(CheckBox[] tabs) : Component
{
    public IReadOnlyList<CheckBox> Tabs => tabs;

    /// <summary>Setting it raises the tab without running the tap's action.</summary>
    public int Selected
    {
        get => Array.FindIndex(tabs, tab => tab.IsChecked);
        set => tabs[value].IsChecked = true;
    }
}
