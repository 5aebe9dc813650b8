namespace Korvun.Client.Shell;

/// <summary>Keeps the time of a sitting, for the channels that must show it to their players.</summary>
public static class AntiAddiction
{
    private static DateTime? enteredAt;

    public static TimeSpan Played => WallClock.Now - enteredAt ?? TimeSpan.Zero;

    public static void EnterGame() => enteredAt ??= WallClock.Now;

    public static void LogOut() => enteredAt = null;

    public static void ShowNotice() =>
        UIShowMsgError.ShowErrorInfo($"本次已游戏 {(int)Played.TotalMinutes} 分钟\n适度游戏益脑，沉迷游戏伤身");
}
