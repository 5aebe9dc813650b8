namespace Korvun.Client.MiniGames;

/// <summary>The drum game: beat exactly so many times before the time runs out, while the count fades from sight.</summary>
public sealed class dapigu_ctl : Component
{
    // A win waits this long for one beat too many.
    private const float WinDelay = 0.5f;
    private const int LastClearCount = 10;
    private const int FadedCount = 18;
    private const float AlphaPerCount = 30 / 255f;

    private static readonly Colour Orange = Colour.Hex(0xffa500);

    private float beginTime;
    private float hitTimeLog;
    private bool gamewin;
    private bool overhit;

    public static dapigu_ctl? Instance { get; private set; }

    public required float TimeLimit { get; init; }

    /// <summary>The target lies from the first number up to, but not including, the second.</summary>
    public required (int From, int To) CountRange { get; init; }

    public required Countdown Countdown { get; init; }
    public required GameResult Result { get; init; }
    public required Label textHitNum { get; init; }

    /// <summary>The display that holds the count.</summary>
    public required Node cishuLable { get; init; }

    /// <summary>The target, as the rules name it.</summary>
    public required Label jieshao_cishu { get; init; }

    /// <summary>The target, as a reminder during the game.</summary>
    public required Label Reminder { get; init; }

    /// <summary>The count, on the result panel.</summary>
    public required Label shibai_cishu { get; init; }

    /// <summary>The number of beats that wins.</summary>
    public int ram { get; private set; }

    public int HitTimes { get; private set; }
    public bool isBg { get; private set; }

    /// <summary>The server has accepted the game.</summary>
    public void Begin() => (beginTime, isBg) = (Clock.Now, true);

    public void AddTimes()
    {
        HitTimes++;
        Log.Info("hit");
        if (isBg && HitTimes >= ram)
        {
            (gamewin, overhit) = (HitTimes == ram, HitTimes > ram);
            Log.Info(gamewin ? "gamewin" : "overhit");
        }
    }

    /// <summary>Prepares a new game.</summary>
    public void ZaiLai()
    {
        (isBg, gamewin, overhit, HitTimes, hitTimeLog) = (false, false, false, 0, 0);
        ram = Dice.Range(CountRange.From, CountRange.To);
        jieshao_cishu.Text = Reminder.Text = $"{ram}";
        cishuLable.Active = true;
        Countdown.Show(TimeLimit);
        ShowCount();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ZaiLai();

    protected override void OnUpdate()
    {
        if (!isBg)
            return;

        var left = TimeLimit - (Clock.Now - beginTime);
        if (gamewin && hitTimeLog == 0)
            hitTimeLog = left;
        var winHasHeld = hitTimeLog > WinDelay && hitTimeLog - left >= WinDelay;
        if (overhit || winHasHeld || left < 0)
            ShowMark();

        Countdown.Show(isBg ? left : 0);
        ShowCount();
    }

    protected override void OnDestroy() => Instance = null;

    private void ShowCount()
    {
        textHitNum.Set($"{HitTimes}");
        if (HitTimes == FadedCount)
            return;

        var alpha = HitTimes <= LastClearCount ? 1 : Math.Max(0, FadedCount - HitTimes) * AlphaPerCount;
        textHitNum.Colour = Orange.Faded(alpha);
        if (HitTimes > FadedCount)
            cishuLable.Active = false;
    }

    private void ShowMark()
    {
        isBg = false;
        shibai_cishu.Text = $"{HitTimes} 次 ";
        Result.Show(gamewin);
        PurchasetMsg.Instance().SubmitMGameSpanking(gamewin);
    }
}
