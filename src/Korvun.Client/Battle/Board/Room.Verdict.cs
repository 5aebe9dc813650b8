using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

// When a floor is cleared, and when the battle is lost.
public sealed partial class Room
{
    // The values of mRoomClear.
    public const int ExitShut = 0;
    public const int ExitEarned = 1;
    public const int ExitOpen = 2;

    private const float BlinkSeconds = 0.5f;

    private float lastBlink;
    private bool isLimitAnnounced;

    public int mRoomClear { get; set; }

    /// <summary>Once set, it stays set.</summary>
    public bool IsLost { get; private set; }

    /// <summary>The pause and stop windows. The first is the loss window of a campaign level.</summary>
    public List<Node> GameStopWindow { get; } = [];

    /// <summary>The loss window of every other kind of battle.</summary>
    public Node? FailConfirmDLG { get; set; }

    /// <summary>Offered instead of a loss, on a stage that lets a fallen party recover.</summary>
    public Node? RecycleHero { get; set; }

    /// <summary>Shows what is left of a tower floor's time or turns.</summary>
    public Label? TimeRecoder { get; set; }

    public Node? EnemyDeadFx { get; set; }

    public ScaleTween? EnemyDeadIconSacle { get; set; }

    public void RoomClear() => mRoomClear = mRoomClear == ExitShut ? ExitEarned : mRoomClear;

    public void GiveUp() => IsLost = true;

    /// <summary>Clears the floor when as many of the named fighters lie dead as the stage has kill conditions.</summary>
    public bool CheckIsClear()
    {
        if (Assign.Stage?.KillCondition is not { Count: > 0 } conditions)
        {
            return false;
        }

        var kills = conditions.Sum(condition =>
            mPeopleInRoom.Count(fighter => fighter.Exists() && !fighter.m_isLive && NameOf(fighter) == condition.name)
        );
        if (kills < conditions.Count)
        {
            return false;
        }

        RoomClear();
        return true;
    }

    /// <summary>Looks for a reason to lose, and shows the loss window once there is one.</summary>
    public bool CheckIslost()
    {
        // The assignment's battle type outlives its battle, and means nothing to an automatic one.
        if (IsAutoMode || IsOver)
        {
            return IsLost;
        }

        CheckParty();
        if (BattleType == BATTLE_TYPE.排行榜)
        {
            CheckTowerLimit();
        }

        // By the countdown's clock, which the game's speed does not hurry and which stops once the floor is won.
        IsLost |= BattleType == BATTLE_TYPE.PVP && PvPTime.HasRunOut;
        if (IsLost)
        {
            (BattleType == BATTLE_TYPE.PVE ? GameStopWindow.FirstOrDefault() : FailConfirmDLG).SetActive(true);
        }

        return IsLost;
    }

    public void PlayEnemyDeadFx()
    {
        EnemyDeadFx.SetActive(true);
        EnemyDeadIconSacle?.Restart();
    }

    private void WatchExit()
    {
        if (mRoomClear == ExitShut && mOutPoiont.Exists())
        {
            var cell = posToIndex(mOutPoiont.Position.AsVector2());
            mRoomClear = CheckIsBlockByWall(cell.X, cell.Y) ? ExitShut : ExitEarned;
        }
    }

    private void OpenClearedExit()
    {
        if (mRoomClear == ExitEarned && Assign.Stage is not null && mOutPoiont.Exists())
        {
            mOutPoiont.Require<doorLogic>().Open();
            mRoomClear = ExitOpen;
        }
    }

    private void CheckParty()
    {
        if (!IsInit || !IsInitHero || !IsInitMagician || IsStanding(HeroDate) || AssistantDate.Exists(IsStanding))
        {
            return;
        }

        if (Assign.Stage is not { IsRecycle: true })
        {
            IsLost = true;
        }
        else if (RecycleHero is { Active: false } dialog)
        {
            dialog.Active = true;
            dialog.Send<ShowList>(list => list.Show());
        }
    }

    private void CheckTowerLimit()
    {
        if (Assign.Stage is not { } stage)
        {
            Log.Error("Assign.Instance().CurStagte.stage==null");
            IsLost = true;
            return;
        }

        // By the floors' clock, which counts real seconds whatever the game's speed and stops once a floor is won.
        var (floor, battle) = (Assign.Instance().TimeSpent, Assign.Instance().BattleTimeSpent);
        var spent = new TowerLimit.Spent(floor.TotalSeconds, battle.TotalSeconds, Turn - BeginTurn, Turn);
        if (TowerLimit.Of(stage, spent) is not { } limit)
        {
            return;
        }

        IsLost |= limit.IsExceeded;
        AnnounceLimit(stage.WC_value, limit.IsTime ? "秒" : "回合");
        if (TimeRecoder.Exists())
        {
            TimeRecoder.Enabled = true;
            TimeRecoder.Set($"{(limit.IsTime ? "剩余时间" : "剩余回合")}{limit.Left}");
            Blink(TimeRecoder);
        }
    }

    private void AnnounceLimit(int amount, string unit)
    {
        if (!isLimitAnnounced && Make("Fx/UI-FX_TongTianTa", Panle) is { } banner)
        {
            banner.Child("Time/Anchor")?.Get<Label>()?.Set($"{amount}");
            banner.Child("Text02")?.Get<Label>()?.Set(unit);
        }

        isLimitAnnounced = true;
    }

    private void Blink(Label label)
    {
        if (Clock.Now - lastBlink > BlinkSeconds)
        {
            label.Alpha = label.Alpha == 1 ? 0.5f : 1;
            lastBlink = Clock.Now;
        }
    }
}
