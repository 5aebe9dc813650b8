/*
 * Shows the widgets of the kit with made-up content, both as a plain sheet and inside sample
 * screens, without entering a game. The page methods compose a node tree and pass it to Show,
 * which puts it up and waits half a second. The private builders below make the rows that are
 * repeated or need more than one step. Callbacks are empty or null, so the controls can be seen
 * and pressed but lead nowhere.
 */
using Korvun.Client.Look;

namespace Korvun.Gallery.Pages;

/// <summary>Every widget of the kit.</summary>
internal static class KitPages
{
    /// <summary>
    /// The width of the hero rows and of the icon panel.
    /// </summary>
    private const float Width = 610;

    /// <summary>
    /// A single column from the title down to the icons. The row of grades calls Grade with 1 to 9
    /// in turn, so it shows each quality colour once.
    /// </summary>
    [Page("kit")]
    public static void Sheet(GameDriver game) =>
        Show(
            game,
            Kit.Page(
                Backdrops.Night,
                Kit.Column(
                        Kit.TitlePlaque("雾阵三国", 62),
                        Kit.Row(
                            Kit.Lacquer(Kit.Title("漆木面板", 26)).Sized(300, 100),
                            Kit.Paper(Kit.Heading("宣纸面板")).Sized(300, 100)
                        ),
                        Buttons(),
                        Choices(),
                        Kit.Row(
                            Bar(BarKind.Life, "生命", 80),
                            Bar(BarKind.Experience, "经验", 55),
                            Bar(BarKind.Energy, "能量", 35)
                        ),
                        Kit.Row(Enumerable.Range(1, 9).Select(Grade)).Spaced(2),
                        HeroRow("赵云", "蜀"),
                        Kit.Toast($"获得黄金 {Markup.Tint("+2,000", Palette.Amber)}"),
                        Tags(),
                        Icons()
                    )
                    .Spaced(14)
            )
        );

    /// <summary>
    /// Imitates a full screen to show how the widgets share its height: the lacquer panel is the
    /// growing one and takes what the others leave. Its scroll gets an empty column, so that the
    /// text for an empty list is seen. If the figure has no template, an empty node keeps its place
    /// on the stage.
    /// </summary>
    [Page("kit-hall")]
    public static void Hall(GameDriver game) =>
        Show(
            game,
            Kit.Screen(
                "将领",
                () => { },
                Kit.Column(
                    Kit.Row(
                        Kit.Column(Kit.Slot("玉佩", 4, "+6"), Kit.Slot("护符", 3), Kit.Slot()),
                        Kit.Stage(Templates.Find("Anim/赵云")?.Build().Scaled(2.3f) ?? new Node()),
                        Kit.Column(Kit.Slot("战靴", 2).Holding(Kit.Selection()), Kit.PreviousButton(), Kit.NextButton())
                    ),
                    Kit.Row(Kit.Ribbon("32级"), Kit.Bar(BarKind.Experience, 330).Show(3720, 6000), Kit.PlusButton()),
                    Kit.Paper(
                            Kit.Wrap(2, Kit.Stat("生命", "780"), Kit.Stat("物理攻击", "356")).Spaced(30),
                            Kit.Divider(550),
                            Kit.Row(
                                Kit.Medallion(Kit.Icon("宝剑", 44), Palette.Mountain),
                                Kit.Well(Kit.Paragraph("挺枪突刺，对一列敌军造成伤害，并有几率使其眩晕一回合。", 440))
                            ),
                            Kit.Row(
                                Enumerable.Range(1, 9).Select(g => Kit.Text($"{g}品").Tinted(Palette.QualityOnPaper(g)))
                            )
                        )
                        .Sized(Kit.BodyWidth),
                    Kit.Lacquer(Kit.Scroll(Kit.Column(), "暂无羁绊").Sized(560, 100)).Sized(Kit.BodyWidth).Growing(),
                    Kit.Band(90, Kit.Button("培养"), Kit.Secondary("进化").WithIcon("将魂"), Kit.Button("出征").Large())
                ),
                Backdrops.Hall
            )
        );

    [Page("kit-dialog")]
    public static void Dialog(GameDriver game)
    {
        var list = Kit.List(Kit.BodyWidth, 0).Growing();
        // Twelve rows, even ones from the first general and odd ones from the second, so that the
        // list has more than a few entries to lay out.
        list.Fill(Enumerable.Range(0, 12).Select(i => i % 2 == 0 ? HeroRow("曹操", "魏") : HeroRow("周瑜", "吴")));
        var question = Kit.Dialog(
            "补充体力",
            480,
            Kit.Text($"花费 {Markup.Tint("50 宝石", Palette.BadOnPaper)} 补充 120 点体力？"),
            Kit.Row(Kit.Secondary("取消"), Kit.Button("确定")).Spaced(36)
        );
        // The tabs have no handler, so choosing one does not filter the list.
        var content = Kit.Column(Kit.Tabs(Kit.BodyWidth, null, "全部", "魏国", "蜀国", "吴国"), list);
        // The question is held by the screen itself, which puts the dialog over the list and shows
        // both at once.
        Show(game, Kit.Screen("名将录", () => { }, content, topBar: false).Holding(question));
    }

    /// <summary>
    /// Samples of the look over mountains, with the form of an account login. The two fields are
    /// handed out by As while the tree is being built, so the cue at the end can refer to them. It
    /// fills them in once the page is running, which shows the plain field beside the masked one
    /// with text in both.
    /// </summary>
    [Page("kit-mountains")]
    public static void Mountains(GameDriver game) =>
        Show(
            game,
            Kit.Screen(
                    "征战",
                    () => { },
                    Kit.Column(
                            Kit.Row(Kit.Plaque("将领").Holding(Kit.Dot()), Kit.UprightPlaque("招募"), Kit.Seal("主将"))
                                .Spaced(40),
                            Kit.Lacquer(
                                Kit.Field("请输入账号", 480, lead: Kit.Icon("账号", 34)).As(out var account),
                                Kit.Field("请输入密码", 480, masked: true, Kit.Text("密码")).As(out var password),
                                Kit.Row(Kit.Check("我已阅读并同意", true), Kit.Link("隐私协议")),
                                Kit.DarkRow(480, Kit.Heading("S1 桃园"), Kit.Spacer(), Kit.Note("火爆"))
                            )
                        )
                        .Spaced(60)
                        .Aligned(Align.Bottom),
                    Backdrops.Mountains
                )
                .With(new Cue(0, () => (account.Text, password.Text) = ("liulang2026", "12345678")))
        );

    private static void Show(GameDriver game, Node page)
    {
        // The wait lets the page settle, and lets cues that are due at once, such as the one that
        // fills the fields, run.
        game.Show(page);
        game.Wait(0.5f);
    }

    private static Node Buttons() =>
        Kit.Row(
                Kit.Button("主要"),
                Kit.Secondary("次要"),
                Kit.Button("禁用", kind: ButtonKind.Disabled),
                Kit.Button("买", kind: ButtonKind.Gold).WithPrice("宝石", "50")
            )
            .Spaced(7);

    /// <summary>
    /// Controls that hold a choice, each shown in a set state where it has one: the first check is
    /// on and the second off, and the slider stands at 0.6.
    /// </summary>
    private static Node Choices()
    {
        // Both radio buttons get this one group, which is what makes them exclude each other; the
        // first starts chosen.
        var sex = new RadioGroup();
        var tabs = Kit.Tabs(364, null, "将领", "装备", "神兵");
        // Puts the dot on the second tab, as the index counts from 0.
        tabs.Tabs[1].Holding(Kit.Dot());
        return Kit.Column(
            Kit.Row(
                    tabs,
                    Kit.RoundButton("邮件").Holding(Kit.Dot()),
                    Kit.RoundButton("任务").Holding(Kit.Badge("12")),
                    Kit.CloseButton()
                )
                .Spaced(18),
            Kit.Row(Kit.Field("请输入主公名号", 364), Kit.Check("音乐", true), Kit.Check("音效")).Spaced(24),
            Kit.Row(Kit.Slider(364, 0.6f), Kit.Radio("男主", sex, true), Kit.Radio("女主", sex)).Spaced(24)
        );
    }

    private static Gauge Bar(BarKind kind, string name, int percent)
    {
        var bar = Kit.Bar(kind, 196).Show(percent, 100);
        // Written after Show, so this text is the one that stays on the bar, with the percentage
        // in place of the two amounts.
        bar.Label.Text = $"{name} {percent}%";
        return bar;
    }

    /// <summary>
    /// Takes a grade from 1 to 9, as the icon is looked up at grade less one among nine names; 0 or
    /// 10 would throw. Grades 3, 6 and 9 also carry a count, so slots with and without one are seen
    /// side by side.
    /// </summary>
    private static Node Grade(int grade)
    {
        string[] icons = ["战靴", "玉佩", "护符", "宝剑", "坐骑", "铠甲", "皇冠", "兵书", "丹药"];
        var slot = Kit.Slot(icons[grade - 1], grade, grade % 3 == 0 ? "12" : "", 66);
        return Kit.Column(slot, Kit.Note($"{grade}品").Tinted(Palette.Quality(grade))).Spaced(4);
    }

    /// <summary>
    /// The name is used for both the portrait and the heading, so it must be one that has a
    /// portrait. The middle column grows, which pushes the button to the far end of the row.
    /// </summary>
    private static Node HeroRow(string name, string faction) =>
        Kit.ListRow(
            Width,
            Kit.Portrait(name, 72),
            Kit.Column(Kit.Row(Kit.Heading(name), Kit.FactionSeal(faction), Kit.Stars(4)), Kit.Note("32级　战将"))
                .Spaced(6)
                .Aligned(Align.Left)
                .Growing(),
            Kit.Secondary("上阵").Small()
        );

    /// <summary>
    /// The first counter has a handler and a fixed width and the second has neither, so both forms
    /// can be compared.
    /// </summary>
    private static Node Tags() =>
        Kit.Row(
            Kit.Counter("黄金", "128万", 160, () => { }),
            Kit.Counter("体力", "86/120"),
            Kit.Price("宝石", "280"),
            Kit.Chip("战将"),
            Kit.Ribbon("36级")
        );

    private static Node Icons()
    {
        // Each word is both the icon's name and its caption, so a new one must name an existing
        // icon. Sixteen words at eight to a line fill two lines.
        var names = "黄金 宝石 仙石 体力 令牌 礼券 将魂 宝剑 护符 玉佩 战靴 坐骑 丹药 兵书 金星 锁定".Split(' ');
        var cells = names.Select(name => Kit.Column(Kit.Icon(name, 56), Kit.Text(name, TextSize.Small)).Spaced(2));
        return Kit.Paper(Kit.Wrap(8, cells).Spaced(12)).Sized(Width);
    }
}
