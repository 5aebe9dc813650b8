namespace Korvun.Client.Screens.Lobby;

/// <summary>Keeps a button locked below a lord level. It decides once, when the scene is loaded.</summary>
public sealed class UIUnlockGameFunc : Component
{
    public int MansionLv { get; init; } = -1;
    public Node? LockObject { get; set; }
    public Node? UnlockObject { get; set; }

    private bool IsLocked => Mansion.Main?.lv < MansionLv;

    public void ShowTip()
    {
        if (IsLocked)
            UIShowMsgError.ShowErrorInfo($"需要主公等级达到Lv{MansionLv}");
    }

    /// <summary>Opens the button and removes the gate, if the lord has the level.</summary>
    public void Disable()
    {
        if (IsLocked)
            return;

        DrawLock();
        Enabled = false;
        Remove();
    }

    protected override void OnCreate()
    {
        if (!IsLocked)
        {
            Disable();
            return;
        }

        DrawLock();
        UIUnlockGameFuncMgr.Instance?.AddUnlockFunc(this);
    }

    private void DrawLock()
    {
        LockObject.SetActive(IsLocked);
        UnlockObject.SetActive(!IsLocked);
    }
}
