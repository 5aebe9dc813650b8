/*
 * Registers one scene per guarded room, each built from its place when the scene is asked for. A
 * single Room instance is shared by the board, the shuffle button and the GuardEditor. The roster
 * also creates the tally label, which GuardEditor rewrites with the guard count on every update.
 */
namespace Korvun.Client.Battle;

/// <summary>A room's guard editor: the board, the ways to the other rooms over it, and the lord's guards and generals below.</summary>
internal static class GuardEditorScene
{
    public static void Register()
    {
        foreach (var place in GuardedRoom.All)
        {
            Scenes.Register(place.Scene, () => Build(place));
        }
    }

    private static Node Build(GuardedRoom place)
    {
        var room = new Room { assignMode = true };
        // Arguments are evaluated in order, so Roster must stay ahead of the GuardEditor that
        // takes its tally.
        return BoardScene.Build(
            room,
            Header(place),
            Roster(room, out var tally),
            new Node("Editor").With(new GuardEditor(room, place, tally)),
            new Node("Panel_mask"),
            BoardScene.Intro(room)
        );
    }

    private static Node Header(GuardedRoom place)
    {
        // The current room gets a door too, told apart by its gold colour.
        var doors = GuardedRoom.All.Select(other =>
            Kit.Button(other.Title, kind: other == place ? ButtonKind.Gold : ButtonKind.Secondary)
                .Sized(100, 52)
                .With(new BtnEnterAssign(other))
        );
        return Kit.Band(BattleLayout.InfoBar.Size.Y, [Kit.BackButton().With(new BtnBattleLg()), .. doors])
            .Spaced(8)
            .At(0, BattleLayout.InfoBar.Centre.Y)
            .AtDepth(BattleDepth.Controls);
    }

    private static Node Roster(Room room, out Label tally)
    {
        var cards = Kit.Wrap(0).Node.Add(new GridHeroLg());
        var list = Kit.Scroll(cards, "还没有可以布置的人手", Axis.Horizontal).Sized(Kit.BodyWidth, 224);
        // The order must match the tab labels below: page 0 is 护卫, page 1 is 将领.
        Action[] pages = [cards.ShowWeiBing, cards.ShowJiangLing];
        void Show(int page)
        {
            // Without clearing first, the new page's cards would join the old ones.
            cards.Clear();
            pages[page]();
            list.View.ScrollToStart();
        }

        var controls = Kit.Row(
            Kit.Tabs(230, Show, "护卫", "将领"),
            Kit.Heading("", TextSize.Body).Growing().As(out tally),
            Kit.Secondary("打乱", room.ResetAllGuarderPos).Small(),
            Kit.Button("完成").Small().With(new SaveCurrentAssign(), new BtnBackHome())
        );
        // Spans the battle layout's item bar and party areas, from the one's minimum to the
        // other's maximum.
        var area = new Rect(BattleLayout.ItemBar.Min, BattleLayout.Party.Max);
        var roster = Kit.Column(controls.Sized(Kit.BodyWidth), list, Kit.Note("拖动守卫可以换位，双击可以撤回"))
            .Spaced(6);
        // The cue fills the first page, as no tab has been tapped yet.
        return Kit.Band(area.Size.Y, roster)
            .At(0, area.Centre.Y)
            .AtDepth(BattleDepth.Controls)
            .With(new Cue(0, () => Show(0)));
    }
}
