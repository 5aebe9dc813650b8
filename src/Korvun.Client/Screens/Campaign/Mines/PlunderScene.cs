/*
 * Builds the plunder screen's node tree and hands its parts to a UIPlunderMgr, which then runs it.
 * On every update that controller decides from the time left on the offer whether to show the
 * victim's mines with the change button, or the search panel. Inside the mine sheet a UIMineMgr
 * pages through the victim's list and passes the current mine to a UIMineData, which picks the
 * view for its state.
 */
using static Korvun.Model.VipContext;

namespace Korvun.Client.Screens.Campaign;

/// <summary>Another lord's mines by night, or the search for such a lord.</summary>
internal static class PlunderScene
{
    public static Node Build()
    {
        var screen = new UIPlunderMgr();

        // Active from the start: its controller ends plunder mode when it is destroyed, but only if it has run.
        screen.ObjMine = Mines().Holding(Victim(screen).Anchored(Align.Top)).Stretched();
        screen.BtnSearch = Kit.Paper(
                MineParts.Notice("查看", Kit.Heading("眼下没有目标"), Kit.Text("派斥候去打探别家主公的矿洞吧")),
                UIVipInfo.StartButton(INFO_TYPE.掠夺搜索, "搜索", UIPlunderMgr.Search)
            )
            .Spaced(24)
            .Sized(Kit.BodyWidth, MineParts.SheetHeight)
            .Anchored(Align.Bottom, 0, 120)
            .Hidden();
        screen.BtnResearch = UIVipInfo
            .StartButton(
                INFO_TYPE.掠夺搜索,
                "换一家",
                () =>
                {
                    screen.HideMine();
                    UIPlunderMgr.Search();
                }
            )
            .Anchored(Align.Bottom, -140)
            .Node;
        var content = new Node("Plunder", screen.ObjMine, screen.BtnSearch, screen.BtnResearch);
        return Kit.Screen("掠矿", () => UILoading.LoadScene(SceneNames.Mines), content, "plunder-backdrop")
            .With(screen);
    }

    private static Node Victim(UIPlunderMgr screen) =>
        Kit.DarkRow(
            Kit.BodyWidth,
            screen.LbPlunderName = Kit.Heading().Verbatim(),
            Kit.Row(screen.LbPlunderLv = CardParts.Value(), Kit.Note("级")).Spaced(2),
            Kit.Spacer(),
            Kit.Icon("沙漏", 30),
            Kit.Row(screen.LbPlunderTime = CardParts.Value(), Kit.Note("分钟后失去踪迹")).Spaced(4)
        );

    private static Node Mines()
    {
        var view = new UIMineData();
        // The button hangs inside the production view, so it shows and hides with that state; an
        // empty, unstarted, closed or already plundered mine offers no attack.
        var attack = UIVipInfo.StartButton(INFO_TYPE.掠夺次数, "掠夺", UIPlunderMgr.Plunder);
        // ObjProductOver stays unset because UIMineData does not pick that state in plunder mode:
        // a finished mine still shows as producing and can be raided.
        var sheet = MineParts.Sheet(
            view,
            "可掠夺",
            view.ObjEmptyMine = MineParts.Notice("查看", Kit.Heading("这个矿位是空的")),
            view.ObjUnproduct = MineParts.Notice("锤子", Kit.Heading("还没有开采，无利可图")),
            view.ObjProducting = MineParts.Production(view).Holding(attack.AsAction(140)),
            view.ObjPlunderOver = Kit.Row(Kit.Icon("战旗", 64), Kit.Ribbon("已掠夺")),
            view.ObjLockMine = MineParts.Notice("查看", Kit.Heading("附近没有可掠夺的矿洞"))
        );
        return MineParts.Build(new UIMineMgr { UIMine = view }, sheet);
    }
}
