using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The pieces of the mine view that the lord's own mines and a victim's have in common.</summary>
internal static class MineParts
{
    public const float Inner = Kit.BodyWidth - 64;
    public const float SheetHeight = 440;

    private const int PlunderRowCount = 3;
    private const float GuardSize = 72;

    /// <summary>The mine between its two arrows, over the sheet of its state and the room for that state's buttons.</summary>
    public static Node Build(UIMineMgr pager, Node sheet)
    {
        var view = pager.UIMine;
        var site = Kit.Box(
            Kit.BodyWidth,
            0,
            Kit.Glow(460).Faded(0.45f).Anchored(Align.Bottom, 0, -60),
            view.SptMineIcon = Kit.Icon("", 240).Anchored(Align.Bottom, 0, 22),
            Kit.PreviousButton(pager.Last).Anchored(Align.BottomLeft, 14, 150),
            Kit.NextButton(pager.Next).Anchored(Align.BottomRight, -14, 150),
            Kit.DarkWell(CardParts.Ratio(view.LbMineIndex = CardParts.Small(), view.LbMineCount = CardParts.Small()))
                .Padded(new Insets(24, 4))
                .Anchored(Align.Bottom)
        );
        return Kit.Column(
                site.Growing(),
                Kit.Paper(sheet).Sized(Kit.BodyWidth, SheetHeight),
                Kit.Space(Kit.BodyWidth, 110)
            )
            .With(pager, view);
    }

    /// <summary>The sheet: a found mine's name and output over its state, or the notice of an empty or closed slot.</summary>
    public static Node Sheet(UIMineData view, string plunderCaption, params Node[] states)
    {
        var heading = Kit.Row(
            view.LbMineName = Kit.Heading("", TextSize.Title),
            Kit.Spacer(),
            Kit.Row(view.LbMineTime = CardParts.Value(), Kit.Note("小时共产")).Spaced(4),
            Amount(view, view.LbMineOutput = Kit.Heading())
        );
        view.ObjStarted = Kit.Column(
                Kit.Row(
                    Figure("已产出", view.LbProductOutput = Kit.Heading()),
                    Figure("待开采", view.LbRemainMineOutput = Kit.Heading()),
                    Figure("存量", view.LbRemainOutput = Kit.Heading()),
                    Figure(plunderCaption, view.LbPlunderOutput = Kit.Heading().Tinted(Palette.BadOnPaper))
                ),
                Kit.Space(Inner, 140),
                Plunderers(view)
            )
            .Spaced(6);
        view.ObjFound = Kit.Column(heading.Sized(Inner, 44), view.ObjStarted).Spaced(6).Hidden();
        return Kit.Box(
            Inner,
            SheetHeight - 54,
            [view.ObjFound.Anchored(Align.Top), .. states.Select(state => state.Hidden())]
        );

        static Node Figure(string caption, Label value) =>
            Kit.Well(Kit.Note(caption), value).Spaced(0).Padded(4).Sized(131, 70);
    }

    /// <summary>What a producing mine adds: its times, its guards and, at the top of the painting, its miners.</summary>
    public static Node Production(UIMineData view)
    {
        var card = view.DefendFormation = new UICorpsRankGird
        {
            LbRank = Kit.Text(),
            CorpsMembers =
            [
                .. Enumerable.Range(0, CorpsData.MemberCount).Select(_ => CharacterCards.Icon(size: GuardSize)),
            ],
            Vacancy = Kit.Note("无人驻守").Node,
        };
        var guards = Kit.Row([Kit.Seal("守将"), .. card.CorpsMembers, card.Vacancy, Kit.Spacer()]).Spaced(6);
        var times = Kit.Row(
            Kit.Icon("沙漏", 30),
            CardParts.Labelled("已开采", view.LbProductTime = CardParts.Value()),
            Kit.Spacer(),
            CardParts.Labelled("还需", view.LbRemainTime = CardParts.Value())
        );
        return new Node(
            "Producing",
            Kit.Column(times.Sized(Inner, 36), guards.Sized(Inner, 84).With(card)).Spaced(4).At(0, -2),
            TitleArt.Figure("黄巾力士", 1.1f).At(-160, 250),
            Fx.Twinkle(Palette.Cream, 300, 220).At(0, 370)
        );
    }

    /// <summary>A state that has only a few words to say.</summary>
    public static Node Notice(string icon, params IElement[] lines) => Kit.Column([Kit.Icon(icon, 84), .. lines]);

    /// <summary>Puts a state's button below the sheet; the lift aligns a bare one with one that has a caption.</summary>
    public static T AsAction<T>(this T button, float x, float lift = 0)
        where T : IElement => button.At(x, lift - 290).With(new Surface(false));

    private static Node Amount(UIMineData view, Label amount)
    {
        view.SptResIcons.Add(Kit.Icon("", 32).As(out var icon));
        return Kit.Row(icon, amount).Spaced(4);
    }

    private static ScrollList Plunderers(UIMineData view)
    {
        for (var i = 0; i < PlunderRowCount; i++)
        {
            var (name, time, count) = (CardParts.Value().Verbatim(), Kit.Note(), CardParts.Value());
            var when = Kit.Row(time, Kit.Note("前掠走")).Spaced(0);
            view.PlunderRows.Add(
                (Kit.Row(name, Kit.Spacer(), when, Amount(view, count)).Sized(Inner - 16, 32), name, time, count)
            );
        }
        return Kit.Scroll(Kit.Column(view.PlunderRows.Select(row => row.Row)).Spaced(2), "尚未遭到掠夺")
            .Sized(Inner, 106);
    }
}
