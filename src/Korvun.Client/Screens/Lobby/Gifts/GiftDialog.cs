/*
 * Builds the gift sheet: five pages for the gift plans and one for typing a code. Plan makes the
 * hidden slots for one PLAN_TYPE, each a UIGiftData with its node, and the page carries the
 * resulting UIGiftPlan. Two pages list their gifts with Row, and three plans' worth of text aside,
 * the ranking and recruiting pages use the larger Showpiece. The slots write their own labels, and
 * their claim buttons lead to UIGiftData.Recieve.
 */
using static Korvun.Client.Screens.Cards.CardParts;
using static Korvun.Client.Screens.Lobby.LobbyPanels;
using static Korvun.Model.GiftPlan;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The five gift plans and the gift code, a page each.</summary>
internal static class GiftDialog
{
    /// <summary>
    /// Page gives this height to all six, so the sheet keeps its size when the player turns a page.
    /// </summary>
    private const float PageHeight = 640;

    public static Dialog Build()
    {
        (string Title, IElement Page)[] pages =
        [
            ("七日", ListPage(PLAN_TYPE.封测, "每天一份，当日领取，过时不候", "", "")),
            ("冲级", ListPage(PLAN_TYPE.冲级, "主公等级越高，赏赐越厚", "主公", "级")),
            ("战力", ListPage(PLAN_TYPE.战力, "麾下将领的总战力达标即可领取", "战力", "")),
            ("竞技", RankPage()),
            ("招魂", RecruitPage()),
            ("兑换", CodePage()),
        ];
        // The pages are passed twice: with their titles to the pager, which switches between them,
        // and as plain children to the sheet, which holds them.
        return Sheet("礼包", "frieze-festival", [Pager(SheetWidth, null, pages), .. pages.Select(page => page.Page)]);
    }

    /// <summary>
    /// The goal and unit stand around the gift's useValue: a 冲级 gift with 30 reads "主公 30 级". 封测
    /// passes "" for both, because UIGiftData writes a date there.
    /// </summary>
    private static Node ListPage(PLAN_TYPE type, string rule, string goal, string unit)
    {
        var plan = Plan(type, gift => Row(gift, goal, unit));
        var list = Kit.Scroll(Kit.Column(plan.Gifts).Spaced(6), "暂无活动").Sized(SheetWidth).Growing();
        return Page(Kit.Note(rule), list).With(plan);
    }

    private static Node RankPage()
    {
        // This look sets LbReward and leaves RewardInfo alone, so the page shows just the reward's
        // first count beside the gem.
        var plan = Plan(
            PLAN_TYPE.竞技,
            gift =>
                Showpiece(
                    gift,
                    "一箱宝石",
                    Goal(gift, "斗将排名进入前", "名"),
                    Kit.Row(Kit.Icon("宝石", 52), gift.LbReward = Kit.Heading("", 36))
                )
        );
        return SinglePage(plan, Labelled("我的斗将排名", plan.LbGiftRank = Kit.Heading()), "名次再高一些，便有赏赐");
    }

    private static Node RecruitPage()
    {
        var plan = Plan(
            PLAN_TYPE.招魂,
            gift =>
                Showpiece(gift, "金宝箱", Goal(gift, "累计招募", "次"), gift.RewardInfo = UIRewardInfo.Build(size: 84))
        );
        // One label is both shown in the row and given to the UIStatisticsData that sits on it.
        var recruits = Kit.Heading();
        return SinglePage(
            plan,
            Labelled("已招募次数", recruits.With(new UIStatisticsData(recruits))),
            "全部礼包都已领取"
        );
    }

    /// <summary>
    /// Enter in the field calls UICdkey.OnClick directly. The button carries the same UICdkey as
    /// its click handler, and its tap also calls FocusFirstEmpty, for when no code has been typed.
    /// OnClick sends nothing for an empty field.
    /// </summary>
    private static Node CodePage()
    {
        var code = Kit.Field("请输入兑换码", 420).Named("GiftCode");
        var send = new UICdkey(code.Label);
        code.Submitted += send.OnClick;
        return Page(
                Shining("礼券"),
                Kit.Text("兑换码不分大小写，留意「公告」便能找到"),
                code,
                Kit.Button("兑换礼包").With(send).OnTap(() => Kit.FocusFirstEmpty(code))
            )
            .Spaced(26)
            .Aligned(Align.Centre);
    }

    /// <summary>
    /// Calling look builds the node and also stores the labels in the gift, which is then added to
    /// that same node. The collection expression runs the chain once, so there are MaxGifts slots,
    /// and the pages place these very nodes.
    /// </summary>
    private static UIGiftPlan Plan(PLAN_TYPE type, Func<UIGiftData, Node> look) =>
        new()
        {
            PlanType = type,
            Gifts =
            [
                .. Enumerable
                    .Range(0, MaxGifts)
                    .Select(_ => new UIGiftData())
                    .Select(gift => look(gift).Hidden().Add(gift)),
            ],
        };

    private static Node Page(params IEnumerable<IElement> content) => Kit.Column(content).Sized(SheetWidth, PageHeight);

    private static Node SinglePage(UIGiftPlan plan, Node standing, string none)
    {
        // The notice must exist before the well is built, because the well holds it together with
        // the gift slots.
        plan.ObjNone = Kit.EmptyNotice(Kit.Note(none));
        var offer = Kit.Well([.. plan.Gifts, plan.ObjNone]).Sized(SheetWidth).Growing();
        return Page(standing, offer).With(plan);
    }

    private static Node Row(UIGiftData gift, string goal, string unit) =>
        Kit.ListRow(
                SheetWidth - 12,
                Kit.Column(gift.LbName = Kit.Heading(), Goal(gift, goal, unit)).Aligned(Align.Left).Growing(),
                gift.RewardInfo = UIRewardInfo.Build(size: 60),
                gift.Marks("领取", gift.Recieve, "已领取", "不可领取")
            )
            .Padded(new Insets(18, 14));

    /// <summary>
    /// The goal and reward must have been built for the same gift, since building them is what
    /// gives it LbUseValue and its reward display.
    /// </summary>
    private static Node Showpiece(UIGiftData gift, string picture, Node goal, IElement reward) =>
        Kit.Column(
                gift.LbName = Kit.Title(),
                Shining(picture),
                goal,
                reward,
                gift.Marks("领取", gift.Recieve, "已领取", "未达成", width: 180)
            )
            .Spaced(20);

    /// <summary>
    /// Makes the label for the gift's threshold and stores it in the gift, as in "累计招募 10 次".
    /// </summary>
    private static Node Goal(UIGiftData gift, string before, string after) =>
        Kit.Row(Kit.Note(before), gift.LbUseValue = Value(), Kit.Note(after)).Spaced(4);

    private static Node Shining(string picture) =>
        Kit.Box(220, 200, Fx.Rays(Palette.Gold, 280), Kit.Icon(picture, 160));
}
