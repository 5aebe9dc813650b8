using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>The dungeon board: one floor's cells, walls, fighters and objects, and the flow of the battle on them.</summary>
public sealed partial class Room : Component
{
    private const int FormationGroupCount = 4;

    private bool mDelayShowGuarder;

    /// <summary>The board made last, which may be gone by now; ask <c>m_room.Exists()</c>.</summary>
    public static Room? m_room { get; private set; }

    /// <summary>The parent of the fighters and of everything else that stands on a cell.</summary>
    public Node Panle { get; } = new("Panel1");

    public Label? StageName { get; set; }

    /// <summary>The gold counter, shown in every battle but the guard challenge.</summary>
    public Node? GoldLabel { get; set; }

    /// <summary>The experience counter of the guard challenge.</summary>
    public Node? ExpLable { get; set; }

    /// <summary>The ground style. The first floor's serves the whole battle.</summary>
    public string? BlockType { get; set; }

    /// <summary>An automatic team battle: no cells, no walls and no player.</summary>
    public bool IsAutoMode { get; set; }

    /// <summary>Whether the floor's entries have been placed.</summary>
    public bool IsInit { get; private set; }

    public bool IsBattleReady => IsInit;

    public bool IsInitHero { get; set; }

    public bool IsInitMagician { get; set; }

    public int SwitchHeroTimes { get; set; } = 1;

    /// <summary>The per cent of each hit that the party is spared.</summary>
    public int AddtionHurtPercent { get; set; }

    /// <summary>Whether a skill is being aimed.</summary>
    public bool SkillMode { get; set; }

    public GuarderLogic? SkillTarget_Select { get; set; }

    /// <summary>The main general's fighter. An automatic battle has none.</summary>
    public GuarderLogic? HeroDate { get; set; }

    /// <summary>The assistants' fighters in slot order; an empty slot is a fighter without a character.</summary>
    public List<GuarderLogic> AssistantDate { get; } = [];

    /// <summary>Every fighter that stands on the floor, hidden or not. The party is not among them.</summary>
    public List<GuarderLogic> mPeopleInRoom { get; } = [];

    public List<GuarderLogic> People => mPeopleInRoom;

    /// <summary>The fighters uncovered so far.</summary>
    public List<GuarderLogic> VisibleEnemy { get; } = [];

    public int LevelsNumberOfGuarder { get; set; }

    /// <summary>The root of every board object that is no fighter, but for the entrance and the exit.</summary>
    public List<Node> mNpc { get; } = [];

    public List<NpcInfo> Deaders { get; } = [];

    /// <summary>The tombs of fallen members, by formation group.</summary>
    public List<Node>[] Tombs { get; } = [.. Enumerable.Range(0, FormationGroupCount).Select(_ => new List<Node>())];

    /// <summary>The cells of fallen members, whose surroundings stay locked until their formation breaks.</summary>
    public List<Vector2> FormGroupsTomb { get; } = [];

    /// <summary>The cells of the obstacles (障碍).</summary>
    public List<Vector2> zhangaiPos { get; } = [];

    public List<AssignLiving> mLevelDate { get; } = Assign.Instance().levelDate;

    /// <summary>The entrance.</summary>
    public Node? mStartPoint { get; private set; }

    /// <summary>The exit door.</summary>
    public Node? mOutPoiont { get; private set; }

    /// <summary>The game time at which this floor began.</summary>
    public float BeginTimeFloor { get; private set; }

    /// <summary>The value of <see cref="Turn"/> when this floor began.</summary>
    public int BeginTurn { get; private set; }

    private static BATTLE_TYPE BattleType => Assign.Instance().Battletype;

    /// <summary><see cref="m_room"/>, for code that runs only where there is a board.</summary>
    public static Room Instance() => m_room ?? throw new InvalidOperationException("No board has been made.");

    public List<AssignLiving> GetLevleDate() => mLevelDate;

    /// <summary>Sets up the current floor. Delayed entries wait for <see cref="EnableDelayShowGuarder"/>.</summary>
    public void Init(bool delayShowGuarder)
    {
        var stage = Assign.Stage;
        if (stage is null && !IsAutoMode)
        {
            return;
        }

        (BeginTimeFloor, BeginTurn) = (Clock.Now, Turn);
        if (stage is not null)
        {
            ShowStageLabels(stage);
        }

        ForgetLastFloor();
        LayOutCells();
        if (!delayShowGuarder)
        {
            PlaceEntries();
        }

        mRoomClear = ExitShut;
        IsInitMagic &= BattleType != BATTLE_TYPE.PVE;
        SwitchHeroTimes = 1;
        IsInitMagician = true;
        CheckIsClear();
        Assign.Instance().TimeBegin();
        if (stage is not null)
        {
            UIStory.Instance?.ShowStory(stage.BeginStroy, 0);
        }

        RefillCellFrames();
    }

    /// <summary>Builds the next floor in place of this one.</summary>
    public void Reset()
    {
        Clear();
        Init(delayShowGuarder: false);
        BeginNextFloor();
    }

    /// <summary>Tears the floor down. The exit, the selection blocks and the frames last until the next set-up.</summary>
    public void Clear()
    {
        DestroyAll(mBlocks);
        foreach (var wall in mWalls)
        {
            wall?.Root.DestroyNow();
        }

        mLocationAvailable.Clear();
        mLocationAvailable2.Clear();
        LevelsNumberOfGuarder = 0;
        VisibleEnemy.Clear();
        DestroyAll(mPeopleInRoom);
        DestroyAll(mNpc);
        mStartPoint?.DestroyNow();
        zhangaiPos.Clear();
        FormGroupsTomb.Clear();
        Array.ForEach(Tombs, tombs => tombs.Clear());
    }

    /// <summary>Lets the next frame place the entries that the first floor held back.</summary>
    public void EnableDelayShowGuarder() => mDelayShowGuarder = true;

    protected override void OnCreate() => m_room = this;

    protected override void OnStart()
    {
        BlockType = Assign.Stage?.style ?? BlockType;
        IdelTime = lastBlink = Clock.Now;
        Assign.Instance().BattleBegin();
        Init(delayShowGuarder: true);
        HeroDate?.Node.Get<HeroLogic>()?.InitHeroEvent += initMasterSkill;
    }

    protected override void OnUpdate()
    {
        CarryOutHeldTap();
        WatchExit();
        GetGold?.Set($"{mFightresult.money}");
        if (!IsInitMagic && mPeopleInRoom.Count > 0)
        {
            IsInitMagic = true;
            ClearMagician();
        }

        OpenClearedExit();
        ShowWinWhenDue();
        PlayNextLevelUp();
        ResumeWhatWaited();
        ShowRecoveryPrice();
        CheckIslost();
        if (IsAutoMode)
        {
            UpdateAutoBattle();
            return;
        }

        ShowFirstWallFinger();
        ShowFingerIdel();
    }

    protected override void OnDestroy()
    {
        BattleOver?.Invoke(BattleType);
        Assign.Instance().CurStagte.stage = null;
        UIStory.Instance?.OnStoryEnd -= OnStroyEnd;
        MasterSkillObj?.Interapted();
        MMskill?.Interapted();
        ClearItem(false);
        QuestLogic.Instance?.Clear();
    }

    // The list is emptied first, because a destroyed fighter's callbacks look at the board's lists.
    private static void DestroyAll<T>(List<T> elements)
        where T : IElement
    {
        var doomed = elements.ToArray();
        elements.Clear();
        foreach (var element in doomed)
        {
            element.Node.DestroyNow();
        }
    }

    private void ShowStageLabels(BaseStage stage)
    {
        StageName?.Set($"层数 {stage.floor}/{stage.FloorCount}");
        (stage.battleType == BATTLE_TYPE.征募卫兵 ? ExpLable : GoldLabel).SetActive(true);
    }

    private void ForgetLastFloor()
    {
        DestroyAll(mBlocks);
        DestroyAll(SelectBolck);
        mStartPoint?.DestroyNow();
        mOutPoiont?.DestroyNow();
        Deaders.Clear();
        TurnEvent = null;
        mLocationAvailable.Clear();
        mLocationAvailable2.Clear();
        IsStepDec = IsInBattle = false;
    }

    // Whether it comes at once or after the level-ups, a further floor wakes the skills that start or wait on one.
    private void BeginNextFloor()
    {
        RoomResetEvent?.Invoke();
        foreach (var member in Party())
        {
            member.SkillReprepare();
        }

        RearmLeadGirl();
    }

    private void PlaceEntries()
    {
        foreach (var entry in mLevelDate.ToArray())
        {
            CreateNpc(entry, isActive: false);
        }

        IsInit = true;
    }

    private void ResumeWhatWaited()
    {
        if (mDelayInit)
        {
            DelayInit();
        }

        if (mDelayOver)
        {
            DelayOver();
        }

        if (mDelayShowGuarder)
        {
            mDelayShowGuarder = false;
            PlaceEntries();
        }
    }
}
