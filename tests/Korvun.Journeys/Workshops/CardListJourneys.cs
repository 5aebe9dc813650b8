/*
 * Checks that the item and character list components fill a grid with as many cells as the
 * matching catalogue, or the lord's own collection, holds. Items and Characters return factories
 * that build a list around a given grid; AssertFills makes the grid, adds it to the scene, waits
 * for cells and compares the counts. The catalogues are static, so the order matters: two are
 * cleared after the lobby is entered and before the first list is built.
 */
using Korvun.Client.Look;
using Korvun.Client.Screens.Cards;
using Korvun.Client.Screens.Heroes;
using static Korvun.Model.BaseCharacter;
using static Korvun.Model.BaseItem;

namespace Korvun.Journeys.Workshops;

public sealed class CardListJourneys
{
    [Fact]
    public void ListsFetchTheirCataloguesAndFillThemselves() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            // With these two emptied, their lists can reach the right count only if the catalogues
            // are filled again.
            GearList.Clear();
            MonsterList.Clear();

            AssertFills(game, Items(ITEM_TYPE.机关), () => GearList.Count);
            AssertFills(game, Items(ITEM_TYPE.阵型), () => RaceFormItemList.Count);
            AssertFills(game, Items(ITEM_TYPE.主公技), () => HostSkillList.Count);
            Assert.Equal(Mansion.Lord.curHostSkill, UIItem.sCurHostSkill?.Shown?.name);

            // Without the all flag the monster list leaves bosses out; the next check sets it and
            // expects the whole catalogue.
            AssertFills(
                game,
                Characters(CHAR_TYPE.怪物),
                () => MonsterList.Values.Count(m => m.roleType != ROLE_TYPE.BOSS)
            );
            AssertFills(game, Characters(CHAR_TYPE.怪物, all: true), () => MonsterList.Count);
            AssertFills(game, Characters(CHAR_TYPE.护卫), () => GuardList.Count);
            AssertFills(game, Characters(CHAR_TYPE.妹子), () => Mansion.Lord.ServantNpces.Count);
            AssertFills(game, Characters(CHAR_TYPE.将领, all: true), () => CharacterList.Count);
            AssertFills(game, Characters(CHAR_TYPE.将领, seated: true), () => 3);
        });

    private static Func<Grid, Component> Items(ITEM_TYPE kind) =>
        grid => new UIItemList
        {
            Grid = grid,
            PrefabItem = new("Item", () => ItemCards.Tile()),
            ItemType = kind,
        };

    private static Func<Grid, Component> Characters(CHAR_TYPE kind, bool all = false, bool seated = false) =>
        grid => new UICharacterList
        {
            Grid = grid,
            PrefabCharacter = new("Character", () => CharacterCards.Tile()),
            CharType = kind,
            AllHero = all,
            FormationHero = seated,
        };

    /// <summary>
    /// The expected count is a function because the catalogue may still be empty when the list is
    /// added; it is read only after cells have appeared. The wait ends at the first cell, so a list
    /// that spread its cells over several steps would fail the comparison.
    /// </summary>
    private static void AssertFills(GameDriver game, Func<Grid, Component> list, Func<int> expected)
    {
        var grid = Kit.Wrap(columns: 5);
        Scenes.Add(grid.With(list(grid)).Node);
        game.Until(() => grid.Cells.Count > 0);
        Assert.Equal(expected(), grid.Cells.Count);
    }
}
