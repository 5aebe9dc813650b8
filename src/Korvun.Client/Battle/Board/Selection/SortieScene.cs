/*
 * Builds the sortie screen: tabs, a sideways list of figures, the card of the centred one and the
 * buttons below. A tab refills the grid through GridHeroLg; the figures then mark which of them is
 * current, and the card reads that mark from the same grid every update. The grid node is
 * therefore shared by the list, the card and btnPrep_forward.
 */
using Korvun.Client.Screens.Campaign;

namespace Korvun.Client.Battle;

/// <summary>The sortie (出征) screen: a row of figures to scroll through, over the card of the one in the middle.</summary>
internal static class SortieScene
{
    public const string Name = "Chuzheng";

    public static Node Build()
    {
        var figures = Kit.Wrap(0).Spaced(0).Node.Add(new GridHeroLg());
        var list = Parade(figures);
        // The order must match the tab captions, as the tab's index picks the action: 1 is the
        // second caption and runs ShowJiGuan.
        Action[] pages = [figures.ShowSzJianglin, figures.ShowJiGuan];
        void Show(int page)
        {
            // The Show methods only add entries, so without this the new page would follow the old
            // one.
            figures.Clear();
            pages[page]();
            list.View.ScrollToStart();
        }

        var setOut = Kit.Button("前往征战").With(new SetBattleType(BaseStage.BATTLE_TYPE.PVE), new BtnPve());
        var content = Kit.Column(
            Kit.Tabs(Kit.BodyWidth, Show, "将领", "妹子"),
            Kit.Box(Kit.BodyWidth, 400, Kit.Stage(new Node()), list.At(0, -18)),
            Card(figures.Node),
            btnPrep_forward.Build(figures.Node, setOut.Node),
            Kit.Spacer(),
            Kit.Row(Kit.Secondary("布防").With(new BtnEnterAssign(GuardedRoom.All[0])), setOut).Spaced(40)
        );
        // Build itself fills no page; the cue at 0 brings up the first.
        return Kit.Screen("出征", Assign.Instance().LoadLobby, content, Backdrops.Mountains, topBar: false)
            .With(new Cue(0, () => Show(0)));
    }

    // The margins let the first and the last figure reach the middle.
    private static ScrollList Parade(GridHeroLg figures)
    {
        // In a body 610 wide each margin would be (610 - 210) / 2 = 200, so the first figure would
        // span 200 to 410, around the middle at 305.
        var row = Kit.Row(figures).Padded(new Insets((Kit.BodyWidth - SelectionTemplates.FigureEntry.X) / 2, 0));
        var list = Kit.Scroll(row, axis: Axis.Horizontal).Sized(Kit.BodyWidth, SelectionTemplates.FigureEntry.Y);
        list.View.Bar?.Hidden();
        return list.Named("Panel_drag");
    }

    private static Node Card(Node figures)
    {
        var title = Kit.Row(
            Kit.Ribbon().As(out var level),
            Kit.Heading("", TextSize.Title).As(out var name),
            Kit.Chip().As(out var state)
        );
        var stats = Kit.Well(
            Kit.Row(Kit.Stat("生命", width: 230).As(out var life), Kit.Stat("攻击", width: 230).As(out var attack))
                .Spaced(40)
        );
        var skills = Kit.Row(
            Kit.Icon("", 72).As(out var first),
            Kit.Heading().As(out var skill),
            Kit.Space(40),
            Kit.Icon("", 72).As(out var second)
        );
        // With a grid set, the card follows the centred figure. It has no AnimationAnchor, so it
        // builds no figure of its own.
        var card = new List_JiangLing
        {
            Name = name,
            Lv = level.Label,
            state = state.Label,
            HP = life.Label,
            ATK = attack.Label,
            SkillName = skill,
            initSkillIcon = first,
            passiveSkillIcon = second,
            TotalCount = Kit.Note().Anchored(Align.TopRight, -36, -28).As(out var place),
            Tables = [title, stats, skills],
            grid = figures,
        };
        // HeroListScale_Black finds the card by this name to pass on a newly centred character at
        // once, so the two strings must agree.
        return Kit.Paper(title, stats, skills, place).Sized(Kit.BodyWidth, 260).Named("ChuzhengUILogic").With(card);
    }
}
