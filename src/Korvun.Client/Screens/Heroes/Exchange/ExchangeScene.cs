/*
 * Lays out the scene for exchanging refined attributes and wires its taps to one UIXiLianJiaoHuan.
 * A tap on a general's tile makes him the current pick, a tap on an empty seat goes through
 * UIFormationSeat to SetSeat with that pick, and the button calls Confirm. The screen is made
 * first, because seats, tiles and button hold its methods as callbacks.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>The moonlit pool where two generals, each on a lotus, exchange their refined attributes.</summary>
internal static class ExchangeScene
{
    /// <summary>
    /// Distance of a seat from the middle: the two stand 330 apart, and as a seat is 240 wide, a
    /// gap of 90 remains.
    /// </summary>
    private const float Apart = 165;

    public static Node Build()
    {
        var screen = new UIXiLianJiaoHuan
        {
            CurSelectHero = CharacterCards.Icon(size: 64),
            HerosLable = [Rolls(), Rolls()],
        };
        // Left comes before right because the screen pairs seats and labels by index, so
        // HerosLable[0] shows the rolls of the left seat.
        screen.Seats = [Seat(screen).Named("LeftSeat").At(-Apart, 0), Seat(screen).Named("RightSeat").At(Apart, 0)];
        var cells = Kit.Wrap(5).Spaced(12);
        var generals = new UICharacterList
        {
            Grid = cells,
            PrefabCharacter = new Template("General", () => CharacterCards.Tile().AsCell(screen.OnSelectGrid)),
            CharType = BaseCharacter.CHAR_TYPE.将领,
        };
        var swirl = new RotationTween
        {
            To = -360,
            Duration = 9,
            Style = TweenStyle.Loop,
        };
        var content = Kit.Column(
            Kit.Box(Kit.BodyWidth, 340, [.. screen.Seats, Kit.Glow(170), Kit.Picture("exchange-wheel").With(swirl)]),
            Kit.Row(
                    screen.HerosLable.Select(label =>
                        Kit.Paper(label.With(new Placeholder(label, "没有洗练属性"))).Sized(300, 170)
                    )
                )
                .Spaced(20),
            Kit.Lacquer(
                    Kit.Row(screen.CurSelectHero, Kit.Text("先选将领，再点上方的空位")),
                    Kit.Scroll(Kit.Column(cells).Padded(new Insets(0, 8))).Sized(568, 262).With(generals)
                )
                .Spaced(4)
                .Sized(Kit.BodyWidth),
            Kit.Button("交换", screen.Confirm, ButtonKind.Gold)
                .WithPrice("宝石", $"{Refining.ExchangeGems}")
                .Sized(300, 68)
        );
        return Kit.Screen("洗练交换", HeroScenes.OpenHall, content, "exchange-pool").With(screen);
    }

    private static Label Rolls() => Kit.Paragraph("", 230, 24).Centred().Bold().Tinted(Palette.GoodOnPaper);

    private static UIFormationSeat Seat(UIXiLianJiaoHuan screen)
    {
        var card = new UICharacter();
        var vacancy = Kit.Box(180, 240, Kit.Glow(190), Kit.Icon("kit-plus", 60)).Named("Vacancy");
        var leave = Kit.MinusButton(size: 44).At(86, 100);
        // The vacancy and the leave button exist before the seat that holds them; their taps are
        // wired further down, once there is a seat whose Select and Cancel they can call.
        var seat = new UIFormationSeat
        {
            UIHero = card,
            BtnSelect = vacancy,
            BtnCancel = leave.Node,
            Fill = screen.SetSeat,
        };
        card.LbName = Kit.Number("", TextSize.Heading).At(0, 146);
        return Kit.Box(
                240,
                320,
                card.Doll(1.7f).At(0, -100),
                card.LbName,
                vacancy.Tappable(seat.Select),
                leave.OnTap(seat.Cancel)
            )
            .With(card)
            .Add(seat);
    }
}
