using static Korvun.Model.TurntableData;

namespace Korvun.Client.MiniGames;

/// <summary>The prize wheel (转盘), on its spin button. The server draws the prize, and the wheel stops on it.</summary>
public sealed class zhuanpan_ctrl : Component, IClickHandler
{
    private const int SegmentCount = 10;
    private const float SegmentAngle = 360f / SegmentCount;
    private const float LeadingTurns = 2 * 360;
    private const float FullSpeed = 250;
    private const float nearStopAngle = 100;
    private const float SnapAngle = 4;

    private float speed;
    private float a;
    private float stopAngle;
    private int wonIndex;
    private bool flagGetList;
    private bool IsBtnDown;

    public required Node zhuanpan { get; init; }
    public required Template JiangpingItem { get; init; }
    public required Node JiangpingRoot { get; init; }
    public required Dialog report { get; init; }
    public required Label tips { get; init; }

    /// <summary>The prize's picture beside the message.</summary>
    public required Sprite Prize { get; init; }

    /// <summary>Knocked by the peg between two segments.</summary>
    public required Tween PointerFlick { get; init; }

    /// <summary>0 closes the wheel.</summary>
    public int limTime { get; init; } = 1;

    public bool isBg { get; private set; }

    private static IEnumerable<RewardInfo> Prizes => CurTurntable?.RewardList.Take(SegmentCount) ?? [];

    public void OnClick()
    {
        if (IsBtnDown || limTime <= 0)
            return;

        (speed, a, IsBtnDown) = (FullSpeed, 0, true);
        PurchasetMsg.Instance().SubmitMGameTurntable();
    }

    protected override void OnStart()
    {
        if (CurTurntable is null)
            PurchasetMsg.Instance().SubmitMGameGetTurntable();
        if (limTime == 0)
            Announce("现阶段暂不开放!", "锁定");
    }

    protected override void OnUpdate()
    {
        if (!flagGetList && CurTurntable is not null)
            BuildSegments();
        if (IsBtnDown && ResultIndex != NoResult)
        {
            (IsBtnDown, isBg, wonIndex) = (false, true, ResultIndex);
            stopAngle = LeadingTurns + AngleOf(wonIndex);
        }

        if (isBg)
            Turn();
    }

    private static float AngleOf(int index) => (index - 1) * SegmentAngle;

    private static int PegsPassed(float angle) => (int)((angle / SegmentAngle) + 0.5f);

    private void BuildSegments()
    {
        flagGetList = true;
        foreach (var prize in Prizes)
        {
            var segment = JiangpingItem.Make(JiangpingRoot).Rotated(-AngleOf(prize.index));
            var view = segment.Require<zhuanpan_jiangping>();
            view.Create($"{prize.rewardType}", prize.name);
            view.ShowCount(prize.rewardCount);
        }
    }

    private void Turn()
    {
        var pegs = PegsPassed(a);
        zhuanpan.Rotation = a += speed * Clock.Delta;
        if (PegsPassed(a) != pegs)
        {
            PointerFlick.Restart();
            Sounds.Tap.Play();
        }

        var left = stopAngle - a;
        if (left < nearStopAngle)
            speed = left / nearStopAngle * FullSpeed;
        if (left < SnapAngle)
            Stop();
    }

    private void Stop()
    {
        (isBg, zhuanpan.Rotation) = (false, stopAngle);
        foreach (var prize in Prizes.Where(prize => prize.index == wonIndex))
        {
            Log.Info($"OK res:{wonIndex - 1} Msg:{prize.name}");
            Announce($"恭喜您获得{prize.name}共计 {prize.rewardCount}个{prize.rewardType}!", prize.name);
        }
        Sounds.Reward.Play();
    }

    private void Announce(string message, string picture)
    {
        (tips.Text, Prize.SpriteName) = (message, picture);
        report.Open();
    }
}
