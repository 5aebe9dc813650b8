namespace Korvun.Client.Screens.Lobby;

/// <summary>Knows which of the lobby's gates are still locked.</summary>
public sealed class UIUnlockGameFuncMgr : Component
{
    private readonly List<UIUnlockGameFunc> mUnlockFuncList = [];

    /// <summary>That of the last lobby, even after it has been left.</summary>
    public static UIUnlockGameFuncMgr? Instance { get; private set; }

    public Node? OverlapObject { get; init; }

    public void AddUnlockFunc(UIUnlockGameFunc gate) => mUnlockFuncList.Add(gate);

    public void RemoveUnlockFunc(UIUnlockGameFunc gate) => mUnlockFuncList.Remove(gate);

    public bool HaseLockedFunc() => mUnlockFuncList.Count > 0;

    public void ShowOverlap(bool show) => OverlapObject.SetActive(show);

    protected override void OnCreate() => Instance = this;
}
