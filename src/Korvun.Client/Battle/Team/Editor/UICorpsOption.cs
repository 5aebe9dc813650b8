using static Korvun.Model.InstCharacter;

namespace Korvun.Client.Battle;

/// <summary>The formation editor. It works on a copy of the corps that it is handed, and saves nothing itself.</summary>
public sealed class UICorpsOption : Component
{
    private CorpsData? mCorpsData;

    /// <summary>The corps on its way to the editor or, once that is destroyed, back to the screen that saves it.</summary>
    public static CorpsData? NewCorpsData { get; set; }

    public static UICorpsOption? Instance { get; private set; }

    /// <summary>By cell number.</summary>
    public required IReadOnlyList<UICorpsBlock> CorpsBlocks { get; init; }

    /// <summary>Shows the general picked for placing.</summary>
    public required UICharacter CurHero { get; init; }
    public required Node CurHeroObject { get; init; }
    public required UIItem RaceForm { get; init; }
    public required Node RaceFormList { get; init; }
    public required Label LbInitPoint { get; init; }

    private bool IsFull => CorpsBlocks.Count(block => block.Placed != null) >= CorpsData.MemberCount;

    /// <summary>The picked general, while he is no member yet.</summary>
    private InstCharacter? Candidate =>
        mCorpsData?.GetMemberIndex(CurHero.InstChar) == CorpsData.NoSeat ? CurHero.InstChar : null;

    /// <summary>Takes the corps that has come back from the editor, if one has.</summary>
    public static CorpsData? TakeEdited()
    {
        (var edited, NewCorpsData) = (NewCorpsData, null);
        return edited;
    }

    public void SelectHero(UICharacter? uiHero)
    {
        if (uiHero?.InstChar is not { state: not STATE.PREPARE } general)
            return;

        CurHero.InstChar = general;
        CurHeroObject.Active = true;
        RefreshBlocks();
    }

    public void AddBlockHero(byte index)
    {
        if (IsFull || Candidate is not { } general)
            return;

        if (mCorpsData?.AddMember(index, general) == true)
            Seat(CorpsBlocks[index], general);
        RefreshBlocks();
    }

    public void RemoveBlockHero(byte index)
    {
        mCorpsData?.RemoveMember(CorpsBlocks[index].Placed);
        Unseat(CorpsBlocks[index]);
        RefreshBlocks();
    }

    public void ClearHero()
    {
        foreach (var block in CorpsBlocks)
            RemoveBlockHero(block.Index);
    }

    /// <summary>Whether the corps may be left as it is: one that holds a rank must not be empty.</summary>
    public bool Confirm()
    {
        if (mCorpsData is not { Rank: not 0, IsEmpty: true })
            return true;

        UIShowMsgError.ShowErrorInfo("最少要布阵1人!");
        return false;
    }

    /// <summary>Gives up the copy, so that nothing goes back to be saved.</summary>
    public void Cancel()
    {
        foreach (var block in CorpsBlocks)
            Unseat(block);
        mCorpsData = null;
    }

    protected override void OnCreate()
    {
        Instance = this;
        CurHeroObject.Active = false;
    }

    protected override void OnUpdate()
    {
        if (TakeEdited() is { } handed)
            TakeOver(handed);

        if (mCorpsData is null)
            return;

        LbInitPoint.Set($"{mCorpsData.Points}");
        ShowFormation(mCorpsData);
    }

    protected override void OnDestroy()
    {
        foreach (var general in Mansion.Main?.HeroNpces.Values.AsEnumerable() ?? [])
            general.state = STATE.FREE;
        (Instance, NewCorpsData) = (null, mCorpsData);
    }

    private static void Seat(UICorpsBlock block, InstCharacter general)
    {
        block.UIHero?.InstChar = general;
        Mansion.Lord.GetHero(general.name)?.state = STATE.PREPARE;
    }

    private static void Unseat(UICorpsBlock block)
    {
        Mansion.Lord.GetHero(block.Placed?.name)?.state = STATE.FREE;
        block.UIHero?.InstChar = null;
    }

    private void TakeOver(CorpsData corps)
    {
        Cancel();
        mCorpsData = corps.Clone();

        // A seat off the grid has no block to show it on.
        foreach (var member in mCorpsData.MemberInfos)
        {
            if (member.Hero != null && CorpsBlocks.ElementAtOrDefault(member.Index) is { } block)
                Seat(block, member.Hero);
        }

        RefreshBlocks();
    }

    // Every corps uses the formation item of the race corps, which the item's own card changes.
    private void ShowFormation(CorpsData corps)
    {
        corps.RaceFormName = Mansion.Lord.corpsData?.RaceFormName ?? corps.RaceFormName;
        if (
            RaceForm.baseItem?.name != corps.RaceFormName
            && BaseItem.RaceFormItemList.TryGetValue(corps.RaceFormName, out var form)
        )
            (RaceForm.baseItem, RaceFormList.Active) = (form, false);
    }

    private void RefreshBlocks()
    {
        var isFull = IsFull;
        foreach (var block in CorpsBlocks)
        {
            block.IsShowCancel = block.Placed != null || isFull;
            block.ShowLightIcon(!block.IsShowCancel && Candidate != null, Down: true);
        }
    }
}
