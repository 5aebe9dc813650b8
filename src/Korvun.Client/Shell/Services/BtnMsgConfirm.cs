namespace Korvun.Client.Shell;

/// <summary>A message box's confirm button.</summary>
public sealed class BtnMsgConfirm : Component, IClickHandler
{
    /// <summary>What the box itself does on confirming.</summary>
    public Action? IsComfirm { get; set; }

    /// <summary>What the screen that opened the box wants done.</summary>
    public Action? Reg { get; set; }

    public void OnClick() => (IsComfirm + Reg)?.Invoke();
}
