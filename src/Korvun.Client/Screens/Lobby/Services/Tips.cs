/*
 * Supplies the bubble and the hints that it shows. Attach puts a UIAssisterTip on an entrance's
 * button; when that starts and finds itself due, it registers with the UIAssisterTipMgr built in
 * Bubble. The manager must therefore have been created before the hints start, or they are
 * dropped.
 */
using static Korvun.Client.Screens.Lobby.UIAssisterTip;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The adviser's bubble and what he has to say about the entrances.</summary>
internal static class Tips
{
    // Only entrances without a gate: following a hint taps the button behind the lock.
    private static readonly Dictionary<Entrance, (EVENT_TIP When, int Priority, string Text)> Hints = new()
    {
        [Entrance.丹房] = (EVENT_TIP.收取仙石, 9, "丹炉已满，快去收取仙石"),
        [Entrance.出征] = (EVENT_TIP.功能解锁, 7, "出征升级，可开启更多去处"),
        [Entrance.任务] = (EVENT_TIP.无, 5, "不知做什么，就看看任务"),
        [Entrance.招募] = (EVENT_TIP.无, 3, "酒馆常有名将，不妨一访"),
        [Entrance.将领] = (EVENT_TIP.无, 3, "勤练技能，方能百战不殆"),
        [Entrance.礼包] = (EVENT_TIP.无, 1, "每日都有礼包，莫要错过"),
    };

    public static Node Bubble()
    {
        var text = Kit.Text("", TextSize.Small).FlushLeft();
        var bubble = Kit.ListRow(0, Kit.Portrait("水镜先生", 44), text, Kit.Icon("kit-arrow", 24))
            .Padded(new Insets(8, 6, 12, 6))
            .Spaced(8)
            .Named("Tip");
        // The manager switches this holder on and off, while it sits itself on the outer node,
        // which stays active and can time the next hint.
        var holder = new Node("Bubble", bubble).PoppingIn();
        var manager = new UIAssisterTipMgr { UITip = holder, LbText = text };
        bubble.Tappable(manager.GoTip);
        return new Node("Tips", holder).With(manager);
    }

    public static void Attach(Entrance entrance, Door door)
    {
        // Entrances without an entry get no hint.
        if (!Hints.TryGetValue(entrance, out var hint))
            return;

        door.Button.Add(
            new UIAssisterTip
            {
                EventTip = hint.When,
                Priority = hint.Priority,
                Description = hint.Text,
                BtnQuick = door.Button,
            }
        );
    }
}
