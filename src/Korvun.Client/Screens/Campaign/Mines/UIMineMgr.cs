using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Campaign;

/// <summary>Pages through a list of mines: the lord's own or, in plunder mode, his victim's.</summary>
public sealed class UIMineMgr : Component
{
    private CorpsData? mNewCorps;

    // The list whose closed slot the player has paged onto.
    private List<MineData?>? restingOnClosedSlotOf;

    /// <summary>A null entry at its end is the closed slot.</summary>
    public static List<MineData?>? sCurMineList { get; set; }
    public static bool sIsPlunderMode { get; set; }
    public static MineData? mCurMineData { get; set; }

    /// <summary>The victim's generals.</summary>
    public static Dictionary<string, InstCharacter> InstCharacters { get; } = [];

    public required UIMineData UIMine { get; init; }

    /// <summary>The warning that a search abandons a producing mine.</summary>
    public Node? ObjCancelTip { get; set; }

    private static int Count => sCurMineList?.Count ?? 0;

    public void Next() => TurnTo(mCurMineData is { mineIndex: var slot } && slot != Count ? slot : 0);

    public void Last() =>
        TurnTo(
            mCurMineData?.mineIndex switch
            {
                null => Count - 2,
                1 => Count - 1,
                var slot => slot.Value - 2,
            }
        );

    public void Search()
    {
        if (mCurMineData is not { } mine || sIsPlunderMode)
            return;

        if (mine.mineType != Mansion.RES_TYPE.MAX && (WallClock.Now - mine.startTime).TotalMinutes < mine.productTime)
        {
            ObjCancelTip?.Active ^= true;
            if (ObjCancelTip is not { Active: false })
                return;
        }

        // The mine may have finished while the warning was up.
        ObjCancelTip.SetActive(false);
        CharacterMsg.Instance().SubmitSearchMine(mine.mineIndex);
    }

    protected override void OnStart()
    {
        if (sIsPlunderMode)
            return;

        sCurMineList ??= Mansion.Lord.mineList;
        if (sCurMineList is null)
            CharacterMsg.Instance().SubmitGetMineList();
        mNewCorps = UICorpsOption.TakeEdited();
    }

    protected override void OnUpdate()
    {
        if (mCurMineData is { } held)
            mCurMineData = EntryAt(held.mineIndex - 1);

        if (mCurMineData is { } mine)
            SendNewGuards(mine);
        else if (sCurMineList != restingOnClosedSlotOf)
            mCurMineData = EntryAt(0);
        UIMine.InstData = mCurMineData;
    }

    protected override void OnDestroy() => sIsPlunderMode = false;

    private static MineData? EntryAt(int entry) => entry >= 0 && entry < Count ? sCurMineList?[entry] : null;

    private void TurnTo(int entry)
    {
        if (entry < 0 || entry >= Count)
            return;

        mCurMineData = EntryAt(entry);
        restingOnClosedSlotOf = mCurMineData is null ? sCurMineList : null;
    }

    private void SendNewGuards(MineData mine)
    {
        if (mNewCorps is not null)
            CharacterMsg.Instance().SubmitSetMineFormation(mine.mineIndex, MineGuards.FormationText(mNewCorps));
        mNewCorps = null;
    }
}
