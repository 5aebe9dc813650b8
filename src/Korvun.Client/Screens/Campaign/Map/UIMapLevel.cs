/*
 * Shows one level's state and sends its requests, with every widget optional so that markers and
 * detail panels can share the code. UIMapLevelList fills in a marker's chapter, index and mode,
 * and UIMap.FillDetail a panel's. OnUpdate then reads marks, attempts and unlocking afresh from
 * the lord's progress each frame, so nothing here has to be told of a change. StartFight and the
 * sweeps check their conditions first and then submit through FightMsg.
 */
using static Korvun.Model.FightReport;
using static Korvun.Model.Mansion;

namespace Korvun.Client.Screens.Campaign;

/// <summary>One level, on whichever widgets it was given: a marker on the road, or the panel that starts it.</summary>
public sealed class UIMapLevel : Component
{
    /// <summary>Every so many levels have an elite version.</summary>
    public const int EliteEvery = 3;

    private const int ManySweeps = 20;

    /// <summary>
    /// StartFight hands its request to this, and OnUpdate polls it each frame while the start is
    /// pending.
    /// </summary>
    private readonly WaitingStart start = WaitingStart.ForMonsters();

    public byte MapIndex { get; set; }
    public string MapName { get; set; } = "";
    public byte Index { get; set; }
    public string Name { get; set; } = "";
    public bool IsHero { get; set; }
    public string[] mayPickupItems { get; set; } = [];

    public Label? LbName { get; set; }
    public StarRow? SptMarks { get; set; }
    public Node? SptPassed { get; set; }
    public Node? SptUnpassed { get; set; }
    public Node? SptLocked { get; set; }

    /// <summary>Shown while this is the picked level.</summary>
    public Node? SptPicked { get; set; }

    /// <summary>Grey and deaf until the level has been won with all stars.</summary>
    public KitButton? BtnSweep { get; set; }
    public KitButton? BtnSweep10 { get; set; }
    public IReadOnlyList<LootSlot> PickupItems { get; set; } = [];
    public Node? ObjNoActionTip { get; set; }

    public FIGHT_MARK Mark => Progress.GetFightMark(MapIndex, Index, IsHero);

    /// <summary>The attempts left today. Only an elite level uses them up.</summary>
    public int heroNum =>
        IsHero && Progress.heroLevelRemainNums.TryGetValue(Key, out var left) ? left : Progress.heroLevelNum;

    private static PvEStageInfo Progress => Lord.pveStageInfo;

    /// <summary>
    /// GetUnlockIndex folds chapter and level into one number, as Key does for this level, so that
    /// a single comparison works across chapters.
    /// </summary>
    private static int ProgressKey => PvEStageInfo.GetUnlockIndex(Progress.map, Progress.level);

    private int Key => PvEStageInfo.GetUnlockIndex(MapIndex, Index);

    public static int StaminaCost(bool isHero) =>
        Lord.actionData.useFlags[(int)(isHero ? ActionData.USE_FLAG.精英副本 : ActionData.USE_FLAG.普通副本)];

    public void Select()
    {
        GetLevel();
        // The mode has to follow the marker, because UIMap chooses the panel to fill by
        // IsHeroFight.
        UIMap.IsHeroFight = IsHero;
    }

    public void GetLevel() => FightMsg.Instance().SubmitPVEMapLevel(MapName, Index);

    public void StartFight()
    {
        // The first failed check skips the rest and their messages. The last map, level and mode
        // are stored only when all four pass, so a refused start does not move what UIMapLevelList
        // centres on.
        if (!CheckAttempts() || !FightMsg.Instance().CheckFormation() || !CheckUnlocked() || !CheckStamina())
            return;

        (Progress.lastMap, Progress.lastLevel, Progress.lastIsHero) = (MapIndex, Index, IsHero);
        start.Begin(() => FightMsg.Instance().SubmitPVEStart(MapName, MapIndex, Index, floor: 1, IsHero));
    }

    public void StartSweep() => Sweep(1);

    public void StartSweep10() => Sweep(ManySweeps);

    protected override void OnUpdate()
    {
        start.Poll();
        // Elite levels are numbered among themselves: index 6 is shown as 精英2.
        if (IsHero)
            LbName?.Set($"精英{Index / EliteEvery}");
        else
            LbName?.Set(Name);

        var mark = Mark;
        var canSweep = mark == FIGHT_MARK.S && heroNum > 0;
        SptMarks?.Count = new PvEStageInfo.FightMarkInfo(Index, mark).Stars;
        BtnSweep?.Usable = canSweep;
        BtnSweep10?.Usable = canSweep;
        ShowState(mark);
        ShowDrops();
    }

    private void ShowState(FIGHT_MARK mark)
    {
        // An elite level opens only once its normal one has been passed.
        var isLocked = Key > ProgressKey - (IsHero ? 1 : 0);
        // Locked, unpassed and passed exclude one another, so one of the three applies at a time.
        // With ProgressKey at 12, normal level 12 is open, and next if it has no mark, while elite
        // level 12 stays locked until ProgressKey is 13. An elite level is never next.
        var isNext = !IsHero && Key == ProgressKey && mark == FIGHT_MARK.NONE;
        SptLocked.SetActive(isLocked);
        SptUnpassed.SetActive(isNext);
        SptPassed.SetActive(!isLocked && !isNext);
        // The index alone is enough, because CurLevel is cleared when another chapter is opened.
        SptPicked.SetActive(UIMap.CurLevel?.Index == Index);
    }

    private void ShowDrops()
    {
        for (var i = 0; i < PickupItems.Count; i++)
        {
            // Slots past the end of the list get an empty name, which hides them: three drops
            // leave the fourth slot and those after it hidden.
            var name = i < mayPickupItems.Length ? mayPickupItems[i] : "";
            PickupItems[i].SetActive(name != "");
            PickupItems[i].Show(name);
        }
    }

    private void Sweep(int runs)
    {
        // The mark is tested first, so a level without S is refused silently and the stamina
        // message is kept for those that could be swept.
        if (Mark == FIGHT_MARK.S && CheckStamina())
            FightMsg.Instance().SubmitPVESweep(MapName, MapIndex, Index, IsHero, runs);
    }

    private bool CheckAttempts()
    {
        if (!IsHero || heroNum > 0)
            return true;

        UIShowMsgError.ShowErrorInfo("副本次数已用完！");
        return false;
    }

    private bool CheckUnlocked()
    {
        if (Key <= ProgressKey)
            return true;

        UIShowMsgError.OnShowErrorInfo(MSG_ERROR.MAP_LEVEL_IS_LOCKING);
        return false;
    }

    private bool CheckStamina()
    {
        if (Lord.actionData.curNum >= StaminaCost(IsHero))
            return true;

        UIShowMsgError.OnShowErrorInfo(MSG_ERROR.NOT_ENOUGH_ACTION);
        ObjNoActionTip.SetActive(true);
        return false;
    }
}
