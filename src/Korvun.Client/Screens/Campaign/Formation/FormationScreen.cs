/*
 * Builds the party screen as one node tree around a single UIFormationOption, which the list, the
 * seats and the buttons all act on. Tapping a general's cell passes its card to SelectHero, and a
 * seat is filled through SetSeat. Places, the seats built from it and Mansion.Lord.Formation go by
 * the same index, so reordering Places changes which formation entry takes which role. The confirm
 * button submits the party and then destroys the tree.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>The drill ground with the party's seats, over the lord's generals. It opens on top of any scene.</summary>
internal static class FormationScreen
{
    /// <summary>
    /// Lower depths lie nearer the viewer, so this keeps the screen over the scene it is added to.
    /// </summary>
    private const float Depth = -900;

    // The last two seats stay off the board, but share in the experience.
    private static readonly (string Role, Vector2 At)[] Places =
    [
        ("主将", new(0, -66)),
        ("副将", new(-126, -40)),
        ("副将", new(126, -40)),
        ("随军", new(-244, -6)),
        ("随军", new(244, -6)),
    ];

    public static KitButton Button() => Kit.Secondary("布阵", () => Scenes.Add(Build())).Named("EditParty");

    private static Node Build()
    {
        var (root, editor) = (new Node("Formation").AtDepth(Depth), new UIFormationOption());
        // Seats must be set before the editor starts, because its OnCreate fills their cards from
        // the lord's formation.
        editor.Seats = [.. Places.Select((place, i) => Seat(editor, i, place.Role).At(place.At.X, place.At.Y))];
        var reserves = 0;
        // The query is lazy: NameOf counts up the reserves as the cells are enumerated, strongest
        // first, so a second enumeration would go on from the last number.
        var cells = Mansion
            .Lord.HeroNpces.Values.OrderByDescending(general => general.strength)
            .Select(general =>
                CharacterCards.Tile(general, 90).Named(NameOf(general)).AsCell(cell => editor.SelectHero(cell.UIHero))
            );
        var list = Kit.Scroll(Kit.Column(Kit.Wrap(columns: 5, cells).Spaced(8)).Padded(8), "还没有将领")
            .Sized(560, 0)
            .Growing();
        var speed = Kit.Secondary("X1", UIFormationOption.ChangeSpeed).Named("Speed").Small();
        editor.LbSpeedNum = speed.Label;

        var content = Kit.Column(
            Kit.Picture("formation-ground").Holding(editor.Seats),
            Picked(editor),
            Kit.Paper(list).Padded(new Insets(24, 22)).Sized(Kit.BodyWidth).Growing(),
            Kit.Row(
                    Kit.Text("战斗速度"),
                    speed,
                    Kit.Spacer(),
                    Kit.Button("确定", Confirm).Named("ConfirmParty").Sized(220, 68)
                )
                .Sized(Kit.BodyWidth - 20)
        );
        var hasTopBar = SceneNames.WithTopBar.Contains(Scenes.Current);
        return root.Holding(Kit.Screen("布阵", () => root.Destroy(), content, topBar: hasTopBar)).With(editor);

        // Those without a seat are numbered, since the tutorial cannot know whom the lord has recruited.
        string NameOf(InstCharacter general) =>
            Mansion.Lord.Formation.Contains(general.name) ? general.name : $"Reserve{++reserves}";

        void Confirm()
        {
            // Submits first: the names are read from the seats' cards, and destroying the root
            // leads to OnDestroy, which calls Cancel on each seat.
            editor.Confirm();
            root.Destroy();
        }
    }

    private static Node Picked(UIFormationOption editor)
    {
        // The card is the editor's own CurSelectHero, so SelectHero only has to change its
        // InstChar. The row stays hidden from OnCreate until the first pick.
        var card = editor.CurSelectHero;
        editor.CurHeroObject = Kit.Row(
                card.Framed(64),
                Kit.Column(card.LbName = Kit.Heading(), CardParts.Labelled("战力", card.LbStrength = CardParts.Value()))
                    .Spaced(0)
            )
            .With(card);
        var hint = Kit.Paragraph("先点选将领，再点空位上阵。\n随军将领不上场，但同得经验。", 300, TextSize.Small);
        return Kit.DarkRow(Kit.BodyWidth, hint, Kit.Spacer(), editor.CurHeroObject).Sized(Kit.BodyWidth, 84);
    }

    private static UIFormationSeat Seat(UIFormationOption editor, int index, string role)
    {
        var card = new UICharacter();
        var select = Kit.Box(100, 120, Kit.Glow(130), Kit.Icon("kit-plus", 60)).Named($"Seat{index}").At(0, 16);
        var cancel = Kit.Box(100, 130, Kit.Icon("kit-minus", 34).Anchored(Align.TopRight, 4, 10).AtDepth(-1));
        var seat = new UIFormationSeat
        {
            UIHero = card,
            BtnSelect = select,
            BtnCancel = cancel.Named($"Unseat{index}").At(0, 24).Hidden(),
            Fill = editor.SetSeat,
        };
        // Taps are wired last, as the seat needs both boxes and the boxes need the seat's methods.
        select.Tappable(seat.Select);
        cancel.Tappable(seat.Cancel);
        var plate = index == 0 ? Kit.Ribbon(role) : Kit.Chip(role);
        return new Node(
            "Seat",
            Kit.Picture("kit-dais").Scaled(0.36f).At(0, -44),
            card.Doll(index == 0 ? 1.2f : 1).At(0, -40).With(card),
            plate.At(0, -72),
            card.LbName = Kit.Number().At(0, -102),
            select,
            cancel
        ).Add(seat);
    }
}
