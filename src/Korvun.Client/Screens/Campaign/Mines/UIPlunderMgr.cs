/*
 * Runs the plunder screen around static state that outlives it: the victim, the start of his
 * offer, his mines and who has attacked him. Plunder either attacks at once or leaves for the
 * formation editor; on return, OnStart takes the edited corps and sends the attack on the mine
 * still held in UIMineMgr.mCurMineData. ShowMine passes the list to UIMineMgr, which pages through
 * it, and OnUpdate repeats that whenever the two lists differ and lets the offer run out.
 */
using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The plunder screen: a victim who stays on offer for ten minutes, and the attacks on his mines.</summary>
public sealed class UIPlunderMgr : Component
{
    private const int OfferMinutes = 10;

    public static string sPlunderName { get; set; } = "";
    public static byte sPlunderLv { get; set; }
    public static DateTime sPlunderDate { get; set; }

    /// <summary>The lord's generals who have attacked this victim already, joined by ",".</summary>
    public static string sPlunderHeros { get; set; } = "";

    /// <summary>The slots of the victim's mines that have been plundered.</summary>
    public static string sPlunderMines { get; set; } = "";

    public static List<MineData?>? MineList { get; set; }
    public static UIPlunderMgr? Instance { get; private set; }

    public Node? ObjMine { get; set; }
    public Label? LbPlunderName { get; set; }
    public Label? LbPlunderLv { get; set; }
    public Label? LbPlunderTime { get; set; }
    public Node? BtnSearch { get; set; }
    public Node? BtnResearch { get; set; }

    /// <summary>The attackers, as the formation editor handed them back.</summary>
    public CorpsData? sCurPlunderCorps { get; private set; }

    /// <summary>
    /// Free only while no victim's list is held; replacing one is not.
    /// </summary>
    public static void Search() => FightMsg.Instance().SubmitPlunderGetMine(free: MineList is null);

    public static void Plunder()
    {
        const int Plunders = (int)VipContext.INFO_TYPE.掠夺次数;
        if (UIMineMgr.mCurMineData is not { } mine)
            return;

        var vip = Mansion.Lord.CurVipInfo;
        // Checked before anything is sent or any scene is loaded, so a lord with no attacks left
        // does not pick a corps in vain.
        if (vip.instInfos[Plunders].buyNum >= vip.vipContext.vipDatas[Plunders].extraNum)
        {
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.USE_NUM_IS_ZERO);
        }
        else if (mine.defendFormation.Count == 0)
        {
            FightMsg.Instance().SubmitPlunderMineStart(mine.mineIndex, "");
        }
        else
        {
            // A general may attack the same victim once, so those who already have are marked
            // before the editor opens.
            MineGuards.MarkBusy(sPlunderHeros.Split(',', StringSplitOptions.RemoveEmptyEntries));
            UICorpsOption.NewCorpsData = new CorpsData();
            UILoading.LoadScene(SceneNames.CorpsEditor);
        }
    }

    public void ShowMine(List<MineData?>? mineList)
    {
        UIMineMgr.sCurMineList = MineList = mineList;
        UIMineMgr.sIsPlunderMode = true;
        ObjMine.SetActive(true);
    }

    public void HideMine() => ObjMine.SetActive(false);

    /// <summary>
    /// Plunder mode is set at creation because UIMineMgr.OnStart would otherwise load the lord's
    /// own mines and take the edited corps, which here holds the attackers, as new guards.
    /// </summary>
    protected override void OnCreate() => (Instance, UIMineMgr.sIsPlunderMode) = (this, true);

    protected override void OnStart()
    {
        // Null unless the player comes back from the editor. The attack goes out only if the corps
        // passes RequireCorps and a mine is still selected.
        sCurPlunderCorps = UICorpsOption.TakeEdited();
        if (
            sCurPlunderCorps is { } attackers
            && UICorpsRank.RequireCorps(attackers)
            && UIMineMgr.mCurMineData is { } mine
        )
            FightMsg.Instance().SubmitPlunderMineStart(mine.mineIndex, MineGuards.FormationText(attackers));

        ShowMine(MineList);
        if (MineList is null)
            Search();
    }

    protected override void OnUpdate()
    {
        if (UIMineMgr.sCurMineList != MineList)
            ShowMine(MineList);

        // An offer made 3.5 minutes ago has 6.5 left and shows 7. At exactly ten minutes nothing
        // is left, and the search panel takes over.
        var minutesLeft = OfferMinutes - (WallClock.Now - sPlunderDate).TotalMinutes;
        var isOpen = minutesLeft > 0;
        ObjMine.SetActive(isOpen);
        BtnResearch.SetActive(isOpen);
        BtnSearch.SetActive(!isOpen);
        if (!isOpen)
            return;

        LbPlunderName?.Set(sPlunderName);
        LbPlunderLv?.Set($"{sPlunderLv}");
        LbPlunderTime?.Set($"{(int)Math.Ceiling(minutesLeft)}");
    }

    // The current mine stays: the attack and the race's report come after this screen has gone.
    protected override void OnDestroy() => (Instance, UIMineMgr.sCurMineList) = (null, null);
}
