namespace Korvun.Client.MiniGames;

/// <summary>The bellows game: pull hard enough to fill the gauge, and ease off while sparks (火星) fly.</summary>
public sealed class huoxing_fear : Component
{
    public const int Seconds = 10;

    /// <summary>Where sparks fly, in the parent's coordinates.</summary>
    public static readonly Vector3 SparkSpot = new(-85, -260, -1);

    private const float FirstLevel = 0.18f;

    // The first sparks come with more time left than this, the second with less.
    private const float SparksDivide = 6;
    private const float LastSparks = 1;
    private const float SparksSpread = 5;

    // The penalty changes over to the second sparks a second later than the sparks do.
    private const float PenaltyDivide = 5;

    private float myTimer;
    private int lastTime;
    private float flashtime1;
    private float flashtime2;

    /// <summary>How long sparks fly.</summary>
    public required float flashDurTime { get; init; }

    /// <summary>The pull.</summary>
    public required Slider shenzi1 { get; init; }

    public required huoxing_push shenzi2 { get; init; }

    /// <summary>The gauge.</summary>
    public required Slider fear1 { get; init; }

    /// <summary>The clock runs only while this is hidden.</summary>
    public required Node start_btn { get; init; }

    /// <summary>The warning that shows while sparks fly.</summary>
    public required Node flash { get; init; }

    public required Countdown Countdown { get; init; }
    public required GameResult Result { get; init; }

    /// <summary>Whether no sparks are flying.</summary>
    public bool flashend
    {
        get => !flash.Active;
        private set => flash.Active = !value;
    }

    public void Begin()
    {
        (lastTime, myTimer, fear1.Value, flashend) = (-1, Seconds, FirstLevel, true);
        flashtime1 = Dice.Range(SparksDivide, SparksDivide + SparksSpread);
        flashtime2 = Dice.Range(LastSparks, LastSparks + SparksSpread);
        shenzi2.Restart();
        Countdown.Show(myTimer);
    }

    protected override void OnStart() => Begin();

    protected override void OnUpdate()
    {
        if (myTimer <= 0 || start_btn.Active)
            return;

        myTimer -= Clock.Delta;
        Countdown.Show(myTimer);
        if (Countdown.TickOf(myTimer) is var tick && tick != lastTime)
        {
            lastTime = tick;
            Blow();
        }

        if (myTimer <= 0 || fear1.Value is 0 or 1)
            Report(isWon: fear1.Value == 1);
    }

    private void Blow()
    {
        if (myTimer != SparksDivide)
            WatchSparks(myTimer > SparksDivide ? flashtime1 : flashtime2);
        var untilSparks = myTimer - (myTimer > PenaltyDivide ? flashtime1 : flashtime2);
        fear1.Value += Draught.Gain(shenzi1.Value, flashend ? null : untilSparks);
    }

    private void WatchSparks(float moment)
    {
        var beyond = Math.Abs(myTimer - moment) - (flashDurTime / 2);
        if (beyond < 0 && flashend)
        {
            flashend = false;
            MiniGameEffects.Play(MiniGameEffects.FireSparkles, Node.Parent, SparkSpot);
            MiniGameEffects.Play(MiniGameEffects.Sparkles, Node.Parent, SparkSpot);
        }
        else if (beyond > 0 && !flashend)
        {
            flashend = true;
            Log.Info($"flashend:{myTimer}");
        }
    }

    private void Report(bool isWon)
    {
        Log.Info(
            isWon ? "YOU WIN!"
            : fear1.Value == 0 ? "YOU LOSE!"
            : "TIME IS OVER"
        );
        (myTimer, flashend) = (0, true);
        UIPrison.Instance?.TeachOver(isWon);
        Result.Show(isWon);
    }
}
