/*
 * Begin notes the time and opens the round, AddTimes counts taps, and OnUpdate shows the time left
 * and ends the round when none remains. The count and the running flag are static, so all
 * instances share them.
 */
namespace Korvun.Client.MiniGames;

/// <summary>A prototype of the drum game: tap as often as it takes within five seconds.</summary>
public sealed class TestGame2(Countdown countdown) : Component
{
    private const int TapsToBeat = 41;

    private float timeLimit = 5;
    private float beginTime;

    public static bool isBg { get; private set; }
    public static int HitTimes { get; private set; }

    public void Begin() => (beginTime, isBg) = (Clock.Now, true);

    public void AddTimes()
    {
        // The count rises before it is compared, so 42 is the first that wins.
        if (++HitTimes > TapsToBeat && isBg)
            ShowBox("win");
    }

    protected override void OnUpdate()
    {
        if (!isBg)
            return;

        var left = timeLimit - (Clock.Now - beginTime);
        countdown.Show(left);
        if (left > 0)
            return;

        (timeLimit, isBg) = (0, false);
        ShowBox("lose");
    }

    private static void ShowBox(string title)
    {
        var box = Templates.Find("UI/MessageBox")?.Make(Scenes.Find("PanelMask")).Get<Msgbx>();
        box?.Title?.Text = title;
        box?.Msg.Text = ".....";
    }
}
