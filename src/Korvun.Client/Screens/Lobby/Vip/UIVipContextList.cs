/*
 * Shows the lord's VIP progress and the grade cards. OnStart asks for the grades if the static
 * list is still empty, and OnUpdate redraws the header and adds the cards once there are grades to
 * show. ShowVipLivUp works apart from the page, on a popup that it finds in the scene.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The VIP page: the lord's grade, his way to the next, and a card for every grade above 0.</summary>
public sealed class UIVipContextList : Component
{
    public const string LevelUpHolder = "Vip Lvup";
    public const string LevelUpPopup = "VIPlvup";

    /// <summary>Indexed by grade.</summary>
    public static List<VipContext> VipContextList { get; } = [];

    public required Grid Grid { get; init; }
    public required Func<UIVipContext> PrefabVip { get; init; }
    public required Slider SldVipExp { get; init; }
    public required Label LbSpendRmb { get; init; }
    public required Label LbRemainRmb { get; init; }
    public required Label LbNextLvRmb { get; init; }
    public required Label LbCurVipLv { get; init; }
    public required Label LbNextVipLv { get; init; }
    public required Node ObjNotMaxLv { get; init; }
    public required Node ObjMaxLv { get; init; }

    /// <summary>Celebrates the grade that the lord has just reached.</summary>
    public static void ShowVipLivUp()
    {
        // Without the popup in the scene, nothing is shown.
        if (Scenes.Find(LevelUpHolder)?.Child(LevelUpPopup) is not { } popup)
            return;

        popup.Active = true;
        popup.GetInChildren<UIVipContext>()?.InstData = Mansion.Lord.CurVipInfo.vipContext;
    }

    protected override void OnStart()
    {
        if (VipContextList.Count == 0)
            CharacterMsg.Instance().SubmitGetVipContextList();
    }

    protected override void OnUpdate()
    {
        ShowHeader(Mansion.Lord.CurVipInfo);
        if (Grid.Node.Children.Count == 0)
            AddCards();
    }

    private void ShowHeader(VipInfo vip)
    {
        // With five grades, 0 to 4, a lord at 3 has a next one and a lord at 4 has not. While the
        // list is empty this is false too, so the check on Count below keeps the top-grade node
        // hidden.
        var hasNext = vip.lv < VipContextList.Count - 1;
        LbCurVipLv.Set($"{vip.lv}");
        ObjNotMaxLv.Active = hasNext;
        ObjMaxLv.Active = !hasNext && VipContextList.Count > 0;
        // Going on would read past the end of the list.
        if (!hasNext)
            return;

        // The labels use whole amounts, the bar the exact one: 59.5 spent of 100 shows 59 and 41,
        // with the bar at 0.595.
        var (spent, price) = ((int)vip.spendRmb, VipContextList[vip.lv + 1].gradePrice);
        SldVipExp.Value = (float)(vip.spendRmb / price);
        LbSpendRmb.Set($"{spent}");
        LbRemainRmb.Set($"{price - spent}");
        LbNextLvRmb.Set($"{price}");
        LbNextVipLv.Set($"{vip.lv + 1}");
    }

    private void AddCards()
    {
        Grid.SortsByName = true;
        // Skips grade 0, which is first in the list. The cards are sorted by the grade's id.
        foreach (var grade in VipContextList.Skip(1))
            Grid.Node.AddChild(PrefabVip().Named(grade.id)).InstData = grade;
    }
}
