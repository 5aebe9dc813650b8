namespace Korvun.Client.Battle;

/// <summary>Describes the item of one slot, and has the buttons that use it or throw it away.</summary>
public sealed class ItemPanel : Component
{
    public const string AimPrompt = "请在战场上选择目标";

    private const float ClosingSeconds = 1;

    // The party stands behind the panel, and the player wants to see what the item does to it.
    private const float AlphaAfterCast = 0.15f;

    private float? closeAt;

    /// <summary>Whether the panel lies over the party and its skill buttons.</summary>
    public static bool IsOpen { get; private set; }

    public required IconSlot Icon { get; init; }

    public required Label Name { get; init; }

    public required Label desc { get; init; }

    /// <summary>The buttons that start a use or discard a unit.</summary>
    public required Node Choices { get; init; }

    /// <summary>Asks before an item that needs no aim is used.</summary>
    public required Node ItemUseConfirm { get; init; }

    public required Node AimHint { get; init; }

    /// <summary>The slot whose item is shown.</summary>
    public itemLogic? Source { get; private set; }

    public void Open(itemLogic slot)
    {
        Source?.Cancel();
        (Source, closeAt) = (slot, null);
        Node.Active = true;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (Source?.item is { } item)
        {
            Icon.Show(item.StructionName, item.bi?.qualityGrade ?? 1);
            Name.Text = item.StructionName;
            desc.Text = item.be?.GetFormateDescription() ?? "";
        }
    }

    public void UseSourceItem() => Source?.UseItem();

    public void ConfirmItem() => Source?.IsConfirm = true;

    public void RemoveSourceItem()
    {
        Source?.RemoveItem();
        if (Source?.item is null)
        {
            ItemCancel();
        }
    }

    public void ItemCancel()
    {
        Source?.Cancel();
        Node.Active = false;
    }

    /// <summary>Closes the panel in a moment, unless the player has turned to another slot or opens it again.</summary>
    public void CloseSoon(itemLogic slot)
    {
        if (slot == Source)
        {
            closeAt = Clock.Now + ClosingSeconds;
        }
    }

    protected override void OnActivate() => IsOpen = true;

    protected override void OnDeactivate() => IsOpen = false;

    protected override void OnLateUpdate()
    {
        var use = Source?.State;
        var isSpent = use == itemLogic.Use.Casting || closeAt is not null;
        Choices.Active = use == itemLogic.Use.Idle && !isSpent;
        ItemUseConfirm.Active = use == itemLogic.Use.AwaitingConfirmation;
        AimHint.Active = use == itemLogic.Use.Aiming;
        Node.Alpha = isSpent ? Math.Max(AlphaAfterCast, Node.Alpha - (4 * Clock.Delta)) : 1;
        Node.Active = !(Clock.Now >= closeAt);
    }
}
