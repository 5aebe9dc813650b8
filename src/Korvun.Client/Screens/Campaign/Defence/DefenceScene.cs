using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The mansion's wall, with the state of its defence and the six kinds of guard below.</summary>
internal static class DefenceScene
{
    private const float Inner = Kit.BodyWidth - 52;

    public static Node Build()
    {
        var screen = new UIDefendData { Gird = Kit.Wrap(columns: 3).Spaced(8), PrefabDefendGird = Guard };
        screen.Gird.SortsByName = true;
        var content = Kit.Column(
            Kit.Spacer(),
            Standing(screen),
            Kit.Box(Kit.BodyWidth, 532, screen.Gird),
            Kit.Row(
                    FormationScreen.Button().Sized(170, 64),
                    Kit.Button("测试布防", UIDefendData.TestDefend).Sized(260, 72)
                )
                .Spaced(30)
        );
        return Kit.Screen("布防", Assign.Instance().LoadLobby, content, "defence-backdrop").With(screen);
    }

    private static Node Standing(UIDefendData screen)
    {
        var bar = Kit.Bar(BarKind.Experience, 350, 28);
        screen.SldExp = bar.Holding(
            CardParts.Ratio(screen.LbExp = CardParts.Small(), screen.LbExpMax = CardParts.Small())
        );
        return Kit.Lacquer(
                Kit.Row(Kit.Heading("防御等级"), screen.LbLv = Kit.Title(), Kit.Spacer(), bar).Sized(Inner),
                Kit.Row(
                        Purchase("护卫", screen.LbDefendCount = Kit.Heading(), screen.DefendCountOffer),
                        Kit.Spacer(),
                        Purchase("层数", screen.LbFloorCount = Kit.Heading(), screen.DefendFloorOffer)
                    )
                    .Sized(Inner),
                Kit.Note("在「征战」中征服卫兵，可以提升防御等级")
            )
            .Spaced(6)
            .Sized(Kit.BodyWidth);

        static Node Purchase(string caption, Label count, PricedButton offer) =>
            Kit.Row(Kit.Text(caption), count.Sized(34), offer.Button.Sized(180, 48)).Spaced(4);
    }

    private static UIDefendDataGird Guard(DefendData.GuardInfo guard)
    {
        var entry = new UIDefendDataGird(guard);
        var card = entry.UIGuard;
        return Kit.Paper(
                Kit.Box(150, 122, card.Doll(0.95f).At(0, -54)),
                card.LbName = Kit.Heading("", TextSize.Body),
                Kit.Row(card.Stars(18), CardParts.Labelled("品", entry.LbQuality)).Spaced(6),
                entry.Offer.Button.Sized(172, 46).Named("Raise")
            )
            .Spaced(2)
            .Padded(12)
            .Sized(201, 262)
            .With(card)
            .Add(entry);
    }
}
