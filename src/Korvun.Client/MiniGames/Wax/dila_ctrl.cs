namespace Korvun.Client.MiniGames;

/// <summary>Dripping wax (滴蜡): tilt the candle until exactly so many drops have fallen on the letter's seal.</summary>
public sealed class dila_ctrl : Component
{
    public const int Seconds = 5;

    private const int FewestDrops = 8;
    private const int MostDrops = 12;
    private const float ReadingPerTilt = 10;
    private const float MeltingReading = -3.1f;
    private const float WaxPerSquaredReading = 20;
    private const float WaxPerDrop = 350;
    private const float DegreesPerTilt = 90;
    private const float FaceSeconds = 0.3f;

    private float myTimer = Seconds;
    private int lastTime = -1;

    // The wax gathered (积累) for the next drop.
    private float la_jilei;
    private bool isDropOver = true;
    private float timer_ChangeHead;

    public required CandleHand Hand { get; init; }

    /// <summary>The candle.</summary>
    public required Node lazhu { get; init; }

    /// <summary>Its flame.</summary>
    public required Node huoyan { get; init; }

    /// <summary>The drop's fall, which ends in <see cref="DropOver"/>.</summary>
    public required PositionTween la_drop { get; init; }

    /// <summary>The onlooker's second face.</summary>
    public required Node tou2 { get; init; }

    /// <summary>The drops so far.</summary>
    public required Label cishi { get; init; }

    /// <summary>The target, as the rules name it.</summary>
    public required Label cishu { get; init; }

    /// <summary>The target, as a reminder during the game.</summary>
    public required Label Reminder { get; init; }

    public required Label shibai_msg { get; init; }
    public required Countdown Countdown { get; init; }
    public required GameResult Result { get; init; }

    /// <summary>The number of drops that wins.</summary>
    public int RedNum { get; private set; } = -1;

    public int dila_count { get; private set; }
    public bool isBg { get; private set; }

    public void ReSetNum()
    {
        RedNum = Dice.Range(FewestDrops, MostDrops + 1);
        cishu.Text = Reminder.Text = $"{RedNum}";
        ClearTable();
    }

    public void Begin()
    {
        ClearTable();
        isBg = true;
    }

    public void DropOver()
    {
        isDropOver = true;
        Log.Info("DropOver");
    }

    public void EndGame(float remainTime)
    {
        if (remainTime > 0 && dila_count > RedNum)
            Report(failure: "失败,妹子被烫晕!");
        else if (remainTime == 0)
            Report(failure: dila_count == RedNum ? "" : "失败,时间到!");
    }

    protected override void OnStart() => ReSetNum();

    protected override void OnUpdate()
    {
        if (isBg && myTimer > 0)
            Play(Hand.Tilt);
        if (isBg && myTimer <= 0)
            EndGame(0);
    }

    private void ClearTable()
    {
        (dila_count, myTimer, cishi.Text) = (0, Seconds, "0");
        Countdown.Show(myTimer);
        Lean(0);
    }

    private void Play(float tilt)
    {
        myTimer -= Clock.Delta;
        Countdown.Show(myTimer);
        if (tilt == 0)
            return;

        if (Countdown.TickOf(myTimer) is var tick && tick != lastTime)
        {
            lastTime = tick;
            Melt(tilt * ReadingPerTilt);
        }

        if (tilt < 0)
            Lean(tilt);
        if (la_jilei >= WaxPerDrop)
            Drip();
        tou2.Active = timer_ChangeHead > 0;
        timer_ChangeHead -= Clock.Delta;
    }

    private void Melt(float reading)
    {
        if (!isDropOver)
            return;

        la_drop.SetActive(false);
        if (reading <= MeltingReading)
            la_jilei += reading * reading * WaxPerSquaredReading;
    }

    private void Lean(float tilt) =>
        (lazhu.Rotation, huoyan.Rotation) = (-DegreesPerTilt * tilt, DegreesPerTilt * tilt);

    private void Drip()
    {
        (la_jilei, isDropOver) = (0, false);
        la_drop.SetActive(true);
        la_drop.Restart();
        dila_count++;
        cishi.Text = $"{dila_count}";
        if (timer_ChangeHead <= 0)
            timer_ChangeHead = FaceSeconds;
        EndGame(myTimer);
    }

    /// <param name="failure">Empty for a win.</param>
    private void Report(string failure)
    {
        (isBg, shibai_msg.Text) = (false, failure);
        UIPrison.Instance?.TeachOver(failure == "");
        Result.Show(failure == "");
    }
}
