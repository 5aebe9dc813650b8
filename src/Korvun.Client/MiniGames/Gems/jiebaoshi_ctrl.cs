namespace Korvun.Client.MiniGames;

/// <summary>Catching gems (接宝石): volleys of treasure and rocks fall on the catcher. Each visit is one game.</summary>
public sealed class jiebaoshi_ctrl : Component
{
    public const string NodeName = "mini game-jiebaoshi";
    public const int Seconds = 40;
    public const float StunSeconds = 3;
    public const int BigGemWorth = 3;
    public const int GoldWorth = 100;

    /// <summary>How far the frame that holds the catcher is from the field's centre.</summary>
    public const float CatcherOffset = 221;

    /// <summary>How far to either side things fall.</summary>
    public const int Reach = 245;

    public static readonly Vector3 PickUpSpot = new(-40, 20, -1);

    private const float DropHeight = 390;

    private static readonly Vector3 StunSpot = new(0, 35, 0);

    private DropStock stock = new([]);
    private float myTimer = Seconds;
    private float timeNow;
    private float xuanyun_cd;

    /// <summary>Whether the game runs; the server's answer starts it.</summary>
    public static bool isBg { get; set; }

    /// <summary>One template for each kind of falling thing.</summary>
    public required IReadOnlyList<Template> DropItem { get; init; }

    /// <summary>How many of each kind fall in a game.</summary>
    public required IReadOnlyList<int> DropCount { get; init; }

    public required float ShootDelay { get; init; }
    public required int ShootCout { get; init; }

    /// <summary>The parent of the falling things, and of nothing else.</summary>
    public required Node panel1 { get; init; }

    public required CatcherDrag meizi_moving { get; init; }
    public required Node meizi_pos { get; init; }

    /// <summary>Where effects play on the catcher.</summary>
    public required Node meizi_pos2 { get; init; }

    public required Countdown Countdown { get; init; }

    /// <summary>The seconds of the stun (眩晕) that are left.</summary>
    public required Label XunyunCDLable { get; init; }

    public required Dialog report { get; init; }
    public required Label ReportNumber { get; init; }
    public required Label ReportGold { get; init; }

    /// <summary>The gems caught.</summary>
    public int baoshihuode { get; private set; }

    /// <summary>The gold pieces caught.</summary>
    public int gold { get; private set; }

    /// <summary>The catcher's place in its frame.</summary>
    public float x => meizi_pos.X;

    public void Begin() => PurchasetMsg.Instance().SubmitMGameGetGold();

    public void HitBaoShi_Big() => PickUp(BigGemWorth, pieces: 0, MiniGameEffects.BigPickUp);

    public void HitBaoShi() => PickUp(gems: 1, pieces: 0, MiniGameEffects.SmallPickUp);

    public void HitGold() => PickUp(gems: 0, pieces: 1, MiniGameEffects.SmallPickUp);

    public void HitRock()
    {
        xuanyun_cd = StunSeconds;
        MiniGameEffects.Play(MiniGameEffects.Dizziness, meizi_pos2, StunSpot);
        Sounds.Rock.Play();
    }

    protected override void OnCreate()
    {
        (stock, isBg, timeNow) = (new DropStock(DropCount), false, Clock.Now);
        Countdown.Show(myTimer);
    }

    protected override void OnUpdate()
    {
        if (!isBg || myTimer <= 0)
            return;

        myTimer -= Clock.Delta;
        Countdown.Show(myTimer);
        if (Clock.Now - timeNow > ShootDelay)
            Shoot();
        if (xuanyun_cd > 0)
            WearOffStun();
        if (myTimer <= 0)
            EndGame();
    }

    private void Shoot()
    {
        timeNow = Clock.Now;
        for (var shot = 0; shot < ShootCout && stock.dropCountInall > 0; shot++)
        {
            var across = Dice.Range(-Reach, Reach);
            DropItem[stock.Take(Dice.Range(0, stock.dropCountInall))].Make(panel1).At(across, DropHeight);
        }
    }

    private void WearOffStun()
    {
        xuanyun_cd -= Clock.Delta;
        meizi_moving.Enabled = xuanyun_cd <= 0;
        if (meizi_moving.Enabled)
            XunyunCDLable.Text = "";
        else
            XunyunCDLable.Set($"{(int)xuanyun_cd}");
    }

    private void PickUp(int gems, int pieces, string effect)
    {
        baoshihuode += gems;
        gold += pieces;
        (pieces > 0 ? Sounds.Coin : Sounds.Gem).Play();
        MiniGameEffects.Play(effect, meizi_pos2, PickUpSpot);
    }

    private void EndGame()
    {
        Log.Info($"time out!  count_big: {baoshihuode}");
        isBg = false;
        (ReportNumber.Text, ReportGold.Text) = ($"{baoshihuode}", $"{gold * GoldWorth}");
        report.Open();
        Sounds.Reward.Play();
        panel1.DestroyChildren();
        PurchasetMsg.Instance().SubmitMGameGetGoldComplete(baoshihuode, gold * GoldWorth);
    }
}
