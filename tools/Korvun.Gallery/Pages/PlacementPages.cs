/*
 * Opens screens by loading their scene or by building them from Kit nodes. Editor, Generals,
 * Sortie and Grids begin with OpenWithGuards, which gives the lord the guards and generals they
 * show. Where a page needs special state, it writes this straight into Mansion.Lord or the static
 * Date before the screen that shows it is opened.
 */
using Korvun.Client.Battle;
using Korvun.Client.Look;
using Korvun.Client.Shell;

namespace Korvun.Gallery.Pages;

/// <summary>The guard editors, the sortie screen and the selection grids, to which no button of the game leads.</summary>
internal static class PlacementPages
{
    [Page("placement-main", "level_assign_main")]
    [Page("placement-cure", "level_assign_cure")]
    [Page("placement-lvup", "level_assign_lvup")]
    [Page("placement-resource", "level_assign_resource")]
    [Page("placement-underground", "level_assign_underground")]
    public static void Editor(GameDriver game, string scene)
    {
        game.OpenWithGuards(scene);
        // ToList settles which buttons are tapped before the first tap, so guards added on the way
        // cannot disturb the search. Two taps on a button add two guards of its kind.
        foreach (var button in Scenes.FindAll<BtnAddGuarder>().ToList())
        {
            game.Tap(button);
            game.Tap(button);
        }

        game.Find<ScrollView>().ScrollToStart();
        game.Wait(1);
    }

    [Page("placement-generals", false)]
    [Page("placement-speed-up", true)]
    public static void Generals(GameDriver game, bool hurry)
    {
        game.OpenWithGuards("level_assign_main");
        // One general has to be in CURE before the list opens, so that the list has someone to
        // hurry. ElementAt(1) throws if the lord has fewer than two generals.
        Mansion.Lord.HeroNpces.Values.ElementAt(1).state = InstCharacter.STATE.CURE;
        game.Tap("将领");
        game.Tap(hurry ? "加速" : "布置");
        game.Wait(1);
    }

    [Page("placement-sortie", "将领")]
    [Page("placement-sortie-girls", "妹子")]
    public static void Sortie(GameDriver game, string tab)
    {
        game.OpenWithGuards(SortieScene.Name);
        game.Tap(tab);
        // Drags 200 units to the left at a constant height, which leaves the row scrolled away
        // from its start.
        game.Drag(new Vector2(100, 220), new Vector2(-100, 220));
        game.Wait(1);
    }

    [Page("placement-grids")]
    public static void Grids(GameDriver game)
    {
        game.OpenWithGuards(SceneNames.Lobby);
        // Take(3) accepts a shorter list. The same three generals also go into the idle grid
        // below, since that grid is given all of them.
        Date.CrystalMaker.AddRange(Mansion.Lord.HeroNpces.Values.Take(3));
        // Add on the node gives back the GridLg itself, which is needed below for RemoveCurrent
        // and for adding generals; With, used for the other grid, keeps the Kit node.
        var idle = Kit.Wrap(4).Node.Add(new GridLg());
        var makers = Kit.Wrap(4).Named("Grid_Meizi").Hidden().With(new GridXianDan());
        Mansion.Lord.HeroNpces.Values.ToList().ForEach(idle.Add);
        var buttons = Kit.Row(
            Kit.Secondary("移除", idle.RemoveCurrent),
            Kit.Button("炼丹中").With(new ChooseSpeedUp())
        );
        game.Show(Kit.Dialog("空闲人手", idle, buttons, Kit.Column(makers).Named("Panel_MEIZI")));
        // Selects the second entry, so that 移除 has a current one to act on. It needs at least two
        // generals.
        game.Tap(idle.Node.Children[1]);
        game.Tap("炼丹中");
        game.Wait(0.3f);
    }

    [Page("placement-scripted-guide")]
    public static void ScriptedGuide(GameDriver game)
    {
        var bag = Kit.Slot(size: 104)
            .Named("ItemBlock")
            .With(new BagItemLg())
            .Holding(Kit.Selection().Named("mask1").Hidden());
        var lesson = Kit.Paper(Kit.Text("拾到的血瓶会放进行囊。"), bag).Named("play02");
        // Set before the page is shown, so the guide finds this progress from its first step on.
        Date.playProgress = 39;
        game.Show(
            Kit.Page(
                Backdrops.Mountains,
                new Node("Panel_Play", lesson),
                Kit.Button("继续").At(0, -200).With(new BattlePlayLg())
            )
        );
        game.Tap("继续");
    }
}
