namespace Korvun.Client.Battle;

/// <summary>The bag slot of the scripted guide.</summary>
public sealed class BagItemLg : Component
{
    public ItemDate.BaseItem? item { get; set; }
}
