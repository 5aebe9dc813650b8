/*
 * Builds the weapon house as two pages over one shared list of generals, all served by a single
 * UIWeaponHouse. The tabs show one page at a time and set IsSwapping, which decides whether a tap
 * on a general chooses for the swap or for the level-up. Preselect leaves a weapon in
 * CurSelectWeapon, and the cell that has it picks it up in its own update. The buttons look the
 * house up when pressed, since they are made before it.
 */
using static Korvun.Client.Screens.Cards.CardParts;
using static Korvun.Client.Screens.Heroes.WorkshopParts;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The weapon house: one page raises a weapon, the other swaps two weapons' levels, over the generals.</summary>
internal static class WeaponHouseScene
{
    /// <summary>
    /// Both sheets have this height, and the tabs are anchored equally far above the bottom, so
    /// they rest on the sheet's upper edge.
    /// </summary>
    private const float SheetHeight = 384;
    private const float SwapSpread = 140;

    private static UIWeaponHouse? House => UIWeaponHouse.Instance;

    public static void EnterFromLobby()
    {
        // Build takes a weapon found here as a sign that the player came from the hall, and would
        // point the back button there, so a leftover one is dropped first.
        UIWeaponHouse.CurSelectWeapon = null;
        UILoading.LoadScene(WorkshopScenes.WeaponHouse);
    }

    public static Node Build()
    {
        // Only the hall hands a weapon over.
        Action back = UIWeaponHouse.CurSelectWeapon is null ? ToLobby : HeroScenes.OpenHall;
        // Has to follow the choice of the way back, because it may fill CurSelectWeapon itself,
        // and that would look like a weapon from the hall.
        Preselect();
        var exhibit = Exhibit(Palette.Quality(3)).At(0, 50);
        var (now, next) = (Standing("当前", Palette.Ink), Standing("升级后", Palette.GoodOnPaper));
        var raising = Page(Stage(exhibit), RaisingSheet(now, next, out var buttons));

        var (left, leftStand, leftCard) = Side(-SwapSpread, "Left");
        var (right, rightStand, rightCard) = Side(SwapSpread, "Right");
        var swap = Kit.Button("互换等级", () => House?.LvSwap()).Sized(250, 64);
        var swapping = Page(
            Stage(leftStand, rightStand, Kit.Icon("刷新", 56).At(0, 50)),
            Sheet(
                Kit.Note("在下方选择两位将领，互换他们的武器等级"),
                Kit.Row(leftCard, Kit.Icon("刷新", 44), rightCard).Spaced(20),
                Labelled("花费", Kit.Price("黄金", "0").As(out var price)),
                swap
            )
        );

        // The exhibit on the stage and the card on the sheet show the same weapon, so SelectLvUp
        // fills both, while the third card gets a separate item one level higher.
        var house = new UIWeaponHouse
        {
            SelectItems = [exhibit, now],
            ItemLvUp = next,
            BtnLvUp = buttons,
            FxLvUpAnthor = exhibit.Node,
            FxLvUp = Forging("升级成功", Palette.Quality(3), Motif.Blade),
            Left = left,
            Right = right,
            LbSwapPill = price.Label,
            FxLvSwap = Forging("互换成功", Palette.Quality(4), Motif.None),
        };
        var tabs = Kit.Tabs(Kit.BodyWidth, Turn, "武器升级", "等级互换").Anchored(Align.Bottom, 0, SheetHeight);
        var room = Kit.Box(Kit.BodyWidth, 0, raising, swapping.Hidden(), tabs).Growing();
        return Kit.Screen("兵器坊", back, Kit.Column(room, Generals()), "workshop-armoury").With(house);

        void Turn(int page)
        {
            // The setter empties both sides of the swap on every call, and hides the level-up mark
            // on the swap page or brings it back on the other. A half-made swap therefore does not
            // outlast a change of page.
            house.IsSwapping = page == 1;
            (raising.Active, swapping.Active) = (page == 0, page == 1);
        }
    }

    // Without a weapon handed over, the house opens on the hall's general.
    private static void Preselect()
    {
        var generals = Mansion.Lord.HeroNpces.Values;
        var chosen =
            generals.FirstOrDefault(general => general.instWeapon == UIWeaponHouse.CurSelectWeapon)
            ?? generals.FirstOrDefault(general => general == UINpcHouse.CurNpc)
            ?? generals.MaxBy(general => general.Lv);
        // Null for a lord without generals, since MaxBy gives null for an empty list of them; then
        // no cell chooses itself.
        UIWeaponHouse.CurSelectWeapon = chosen?.instWeapon;
    }

    private static Node Page(Node stage, Node sheet) =>
        new Node(
            "Page",
            stage.Anchored(Align.Top),
            sheet.Spaced(18).Sized(Kit.BodyWidth, SheetHeight).Anchored(Align.Bottom)
        ).Stretched();

    /// <summary>
    /// The price, owner, type and description labels lie outside the card but are assigned to its
    /// properties, so what the card writes to them appears in this sheet. The buttons go out to the
    /// caller because the house shows them only once a weapon is chosen.
    /// </summary>
    private static Node RaisingSheet(UIItem now, UIItem next, out Node buttons)
    {
        var raise = Kit.Button("升级", () => House?.LvUp()).WithPrice("黄金").Sized(270, 64);
        now.LbLvUpMoney = raise.Price?.Label;
        buttons = Kit.Row(raise, Kit.Secondary("一键升级", () => House?.LvUp2()).Sized(250, 64)).Spaced(20);
        return Sheet(
            Kit.Row(
                    Labelled("持有", now.LbOwnerName = Value()),
                    Labelled("类型", now.LbWeaponType = Value()),
                    Kit.Spacer(),
                    Kit.Note("不能超过将领等级")
                )
                .Spaced(20)
                .Sized(SheetWidth),
            now.LbDescription = Kit.Paragraph("", SheetWidth, TextSize.Small),
            Comparison(now, next),
            buttons
        );
    }

    /// <summary>
    /// One side has two cards, on the stage and on the sheet, and the pane shows or hides them
    /// together. The empty frame and the note lie behind them all the time, and come into view when
    /// the side is released.
    /// </summary>
    private static (SwapPane Pane, Node Stand, Node Card) Side(float x, string name)
    {
        var (exhibit, card) = (Exhibit(Palette.Quality(4), 112), Standing("", Palette.Ink));
        card.LbOwnerName = card.Node.GetInChildren<Label>();
        var pane = new SwapPane([exhibit, card], exhibit.Node);
        // The button hangs on the exhibit, so it can be seen only while the side is taken. Release
        // also removes the mark from the chosen cell in the list.
        var cancel = Kit.MinusButton(pane.Release, 44).Named($"Cancel{name}").At(58, 62);
        var vacancy = Kit.Icon(Kit.EmptyFrame, 100).Holding(Kit.Icon("宝剑", 64).Faded(0.25f));
        var stand = new Node("Stand", vacancy, exhibit.Holding(cancel).Hidden()).At(x, 50);
        var blank = Kit.Well(Kit.Note("尚未选择")).Stretched();
        return (pane, stand, Kit.Box(card.Node.Width, card.Node.Height, blank, card.Hidden()));
    }

    private static Node Generals()
    {
        var grid = Kit.Wrap(columns: 0);
        return Shelf(grid).With(new UICharacterList { Grid = grid, PrefabCharacter = new Template("Cell", Cell) });
    }

    /// <summary>
    /// The list makes one of these for each general. The character, the grid component and the tap
    /// all sit on the outer column, so the name below the weapon can be tapped too. The rim stays
    /// hidden until ShowSelect turns it on.
    /// </summary>
    private static Node Cell()
    {
        var (weapon, rim) = (new UIItem(), Kit.Selection().Hidden());
        var general = new UICharacter { Weapon = weapon };
        var level = Kit.Row(Small("+"), weapon.LbLv = Small()).Spaced(0).Anchored(Align.BottomRight, -7, 6);
        general.SptIcon = Kit.Portrait("", 44).Anchored(Align.TopLeft, -8, 8).AtDepth(-1);
        var frame = weapon.Framed().Holding(level, rim, general.SptIcon).With(weapon);
        return Kit.Column(frame, general.LbName = Value().Sized(IconSize + 12, 24))
            .Spaced(4)
            .With(general, new UIWeaponGrid { UIHero = general, BtnSelect = rim.Node })
            .Tappable();
    }
}
