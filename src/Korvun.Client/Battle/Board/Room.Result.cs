using Korvun.Client.Screens.Campaign;
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

// Telling the server how a floor went, and what follows its answer.
public sealed partial class Room
{
    /// <summary>Marks the story whose end sends the floor to the server.</summary>
    public const uint ClosingStoryMask = 1000;

    private const float WinDisplayDelay = 0.3f;
    private const byte BestMark = 3;

    private float? winDisplayAt;
    private bool mDelayInit;
    private bool mDelayOver;

    /// <summary>The running totals of the whole battle.</summary>
    public FightResult mFightresult { get; } = new();

    public FightResult FightResult => mFightresult;

    /// <summary>Shows the gold gathered.</summary>
    public Label? GetGold { get; set; }

    /// <summary>The stars of each campaign floor won.</summary>
    public List<byte> LevelMark { get; } = [];

    /// <summary>The spoils picked up.</summary>
    public List<FightResult.PickInfo> PickItems { get; } = [];

    /// <summary>The generals and items met for the first time.</summary>
    public List<string> OldFace { get; } = [];

    public int HeroDeadCount { get; set; }

    /// <summary>Whether the server has had the last word, after which no clock can lose the battle any more.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Three stars, less one for each fallen general, but at least one.</summary>
    public byte MakeMark() => (byte)Math.Max(1, BestMark - HeroDeadCount);

    /// <summary>Reports the floor that the party has just left.</summary>
    public void SendClearMsg()
    {
        if (winDisplayAt is not null || Assign.Stage is not { } stage)
        {
            return;
        }

        var climbs = BattleType == BATTLE_TYPE.排行榜 && !CheckIslost();
        var over = stage.floor == stage.FloorCount && !climbs;
        SaveResult(HpRecover: over);
        switch (BattleType)
        {
            case BATTLE_TYPE.PVE:
                MarkFloor(stage);
                break;
            case BATTLE_TYPE.PVP:
                FightMsg.Instance().SubmitPVPOver(true, RaidResult(_ => 0));
                break;
            case BATTLE_TYPE.排行榜 when climbs:
                FightMsg.Instance().SubmitPVEInfinite((byte)(stage.floor + 1));
                break;
            case BATTLE_TYPE.智勇夺金:
                FightMsg.Instance().SubmitPVEGetMoney(over, mFightresult);
                break;
            case BATTLE_TYPE.新手教程:
                FightMsg.Instance().SubmitPrimerStageOver(stage.name, mFightresult);
                break;
            case BATTLE_TYPE.征募卫兵:
                FightMsg.Instance().SubmitPVEGetGuard(over, mFightresult);
                break;
            case BATTLE_TYPE.测试布防:
                Assign.Instance().LoadLastLevel();
                break;
            case BATTLE_TYPE.Boss:
                FightMsg.Instance().SubmitPVEGetBoss(over);
                break;
        }
    }

    /// <summary>Ties the fight result to the board's own lists, so that later additions show in it.</summary>
    public void SaveResult(bool HpRecover)
    {
        mFightresult.FirstFaceNpces = OldFace;
        mFightresult.PickInfos = PickItems;
        mFightresult.Mark = LevelMark;
        mFightresult.mmFormation = CharacterOf(MM)?.name ?? mFightresult.mmFormation;
        if (HpRecover)
        {
            mFightresult.formations.AddRange(LordsParty().Select(hero => new FightResult.HeroInfo(hero.name, 0)));
        }
    }

    /// <summary>A raid's account, which carries neither gold nor spoils.</summary>
    public FightResultPVP RaidResult(Func<InstCharacter, int> lifeOf) =>
        new()
        {
            formations = [.. LordsParty().Select(hero => new FightResult.HeroInfo(hero.bsc.name, lifeOf(hero)))],
            FirstFaceNpces = OldFace,
        };

    /// <summary>Sends a won campaign floor to the server once the winner's story has been told.</summary>
    public void OnStroyEnd(uint mark)
    {
        if (mark == ClosingStoryMask)
        {
            UIStory.Instance?.OnStoryEnd -= OnStroyEnd;
            ReportCampaignFloor(isWon: true);
        }
    }

    public void ReportCampaignFloor(bool isWon)
    {
        if (Assign.Stage is { } stage)
        {
            var map = UIMapListTitle.CurMap?.TitleIndex ?? 0;
            var node = byte.TryParse(stage.key, out var number) ? number : 0;
            FightMsg.Instance().SubmitPVEOver(map, node, stage.floor, isWon, mFightresult);
        }
    }

    /// <summary>Builds the next floor as soon as the level-up effects have played.</summary>
    public void DelayInit()
    {
        mDelayInit = HeroLvUpFxList.Count > 0;
        if (mDelayInit)
        {
            return;
        }

        Clear();
        Init(delayShowGuarder: false);
        SelectMask.Child("sprite").SetActive(false);
        if (HeroDate?.attribute is { } entry && Mansion.Main?.GetHero(entry.attribute?.name) is { } hero)
        {
            entry.attribute = hero;
            HeroDate.UpdateShow();
        }

        BeginNextFloor();
    }

    /// <summary>Ends the battle as soon as the level-up effects have played.</summary>
    public void DelayOver()
    {
        mDelayOver = HeroLvUpFxList.Count > 0;
        if (mDelayOver)
        {
            return;
        }

        if (BattleType == BATTLE_TYPE.PVP)
        {
            Assign.Instance().RemovePvPDefendInfo();
        }

        IsOver = true;
        BattleOverEvent?.Invoke(BattleType, Date.Instance.FTreport);
    }

    private static IEnumerable<InstCharacter> LordsParty() =>
        Mansion.Main is { } lord ? lord.Formation.Select(lord.GetHero).OfType<InstCharacter>() : [];

    private void MarkFloor(BaseStage stage)
    {
        if (LevelMark.Count + 1 == stage.floor)
        {
            LevelMark.Add(MakeMark());
        }

        winDisplayAt = Clock.Now + WinDisplayDelay;
    }

    // A story that starts while another runs is dropped, and with it the report; so the display waits its turn.
    private void ShowWinWhenDue()
    {
        if (Clock.Now >= winDisplayAt && UIStory.Instance is { IsPlaying: false } story)
        {
            winDisplayAt = null;
            story.OnStoryEnd += OnStroyEnd;
            story.ShowStory(Assign.Stage?.WinnerStroy, ClosingStoryMask);
        }
    }
}
