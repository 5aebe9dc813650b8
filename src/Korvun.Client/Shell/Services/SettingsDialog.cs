/*
 * Builds the settings dialog afresh at each opening and destroys it on closing, so the account
 * name shown is the one held at that moment. Each row pairs an icon and a text with one control,
 * whose behaviour comes from the component or tap handler attached to it.
 */
namespace Korvun.Client.Shell;

/// <summary>The sound switch and the two ways out of the game.</summary>
public static class SettingsDialog
{
    private const float RowWidth = 496;
    private const float ButtonWidth = 180;

    public static void Open()
    {
        var (turnOn, turnOff) = (Face("开启声音", ButtonKind.Gold), Face("关闭声音", ButtonKind.Secondary));
        // Both faces share one tappable box; UISoundMute is handed the two nodes, and the box
        // takes the tap for whichever is showing.
        var sound = Kit.Box(ButtonWidth, turnOn.Node.Height, turnOn, turnOff)
            .Tappable()
            .With(new UISoundMute { OpenSound = turnOn.Node, CloseSound = turnOff.Node });
        var leave = Kit.Secondary("返回登录")
            .With(new UIReturnLogin())
            .OnTap(() => UILoading.LoadScene(SceneNames.Login));
        var dialog = Kit.Dialog(
            "设置",
            Row("音乐", "音乐与音效", sound),
            Row("账号", UIServerList.userName, leave),
            Row("主城", "进度已自动保存", Kit.Button("退出游戏").With(new BtnExitGame())),
            Kit.Note($"版本 {Init.Version}")
        );
        Scenes.Add(dialog.DestroyedOnClose().Node);
    }

    private static Node Row(string icon, string text, IElement button) =>
        Kit.ListRow(
            RowWidth,
            Kit.Icon(icon, 52),
            Kit.Text(text, 24).Verbatim().FlushLeft().Growing(),
            button.Sized(ButtonWidth, 60)
        );

    private static KitButton Face(string text, ButtonKind kind)
    {
        // Without its own collider, a face leaves the tap to the box around it.
        var face = Kit.Button(text, kind: kind).Sized(ButtonWidth, 60);
        face.Node.Require<Collider>().Enabled = false;
        return face;
    }
}
