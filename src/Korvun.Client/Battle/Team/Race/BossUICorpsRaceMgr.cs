namespace Korvun.Client.Battle;

/// <summary>The screen of the race against the day's boss, which counts the damage dealt to him.</summary>
public sealed class BossUICorpsRaceMgr : RaceView
{
    private const float BossSize = 2;
    private const float CountPop = 1.3f;
    private const float CountPopSeconds = 0.25f;

    public static BossUICorpsRaceMgr? Instance { get; private set; }

    public required Label LbBossHp { get; init; }

    /// <summary>The damage on the end panel.</summary>
    public required Label LbWinBossHp { get; init; }

    /// <summary>The end panel.</summary>
    public required Node WinObject { get; init; }

    /// <summary>The damage dealt so far.</summary>
    public ulong BossHp { get; private set; }

    /// <summary>Unknown until the boss has been hit.</summary>
    public string? BossName { get; private set; }

    protected override RaceDriver Driver => BossCorpsRaceMgr.Instance();
    protected override int Speed => BossCorpsRaceMgr.Speed;

    public void SetBossHP(ulong hp, string bossName)
    {
        (BossHp, BossName) = (hp, bossName);
        ShowDamage();
        LbBossHp.Node.Scaled(CountPop).ScaleTo(Vector2.One, CountPopSeconds, Ease.Out);
    }

    protected override void OnCreate()
    {
        Instance = this;
        ShowDamage();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Instance = null;
    }

    protected override void InitScene()
    {
        base.InitScene();
        ShowTurn(Room.Instance());
        foreach (var boss in Driver.Corpses[1].Heros)
            boss?.Hero.Avator?.Scaled(BossSize);
    }

    protected override void ShowTurn(Room board) => LbTurnNum.Set($"{board.Turn}/{board.MaxTurn}");

    protected override void ShowResult() => WinObject.Active = true;

    private void ShowDamage()
    {
        var amount = DayBoss.GetUlongToStr(BossHp);
        (LbBossHp.Text, LbWinBossHp.Text) = ($"伤害:{amount}", $"本次伤害:{amount}");
    }
}
