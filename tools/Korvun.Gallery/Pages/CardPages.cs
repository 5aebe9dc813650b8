/*
 * Lays out sample cards for items, characters, souls and rewards, using the lord of a game in
 * progress as the source of data. The three card sheets build their rows and hand them to Show,
 * which puts them on a page over the lobby; two of them then tap a card to show it reacting. The
 * reward pages skip Show and ask the game's own reward window instead. The lobby must be entered
 * first, since Mansion.Lord is read right after it.
 */
using Korvun.Client.Look;
using Korvun.Client.Screens.Cards;

namespace Korvun.Gallery.Pages;

/// <summary>Every ready-made form of the item, character, soul and reward cards.</summary>
internal static class CardPages
{
    private const float SheetWidth = 556;

    [Page("cards-items")]
    public static void Items(GameDriver game)
    {
        game.EnterLobbyMidGame();
        var general = Mansion.Lord.HeroNpces["赵云"];
        // Turns the names of the owned equipment into item definitions. The sheet picks index 4
        // and counts from the end, so the lord must own at least five pieces.
        var stock = Mansion.Lord.EquipList.Keys.Select(name => BaseItem.ItemList[name]).ToList();
        // The slots and skills are built here and placed in the rows below, so this component and
        // the page share the same nodes.
        var carrier = new UICharacter
        {
            InstChar = general,
            Weapon = ItemCards.Slot("武器", "宝剑"),
            Equips = [.. GearSlot.All.Select(slot => ItemCards.Slot($"{slot.Type}", $"{slot.Type}"))],
            Skills = [ItemCards.Skill(), ItemCards.Skill(), ItemCards.Skill()],
        };
        var skill = ItemCards.SkillDetail(SheetWidth);
        skill.InstItem = general.instItems[0];
        Show(
            game,
            Kit.Row([carrier.Weapon, .. carrier.Equips]).With(carrier),
            Kit.Row([
                .. stock.TakeLast(3).Select(item => ItemCards.Tile(item, counted: true).AsCell(multiSelect: true)),
                ItemCards.Tile(BaseItem.SynthesisItemList.Values.First()),
                ItemCards.Icon(),
            ]),
            ItemCards.Row(604, stock[4], Kit.Button("装备").Small()),
            Kit.Paper(ItemCards.Detail(SheetWidth, stock[^2])),
            Kit.Paper(Kit.Row(carrier.Skills).Spaced(2), skill)
        );
        // The last owned item is also the last of the three selectable tiles, so its name can be
        // found on the sheet.
        game.Tap(stock[^1].name);
    }

    [Page("cards-characters")]
    public static void Characters(GameDriver game)
    {
        game.EnterLobbyMidGame();
        // The list is new but holds the lord's own characters, so the state and grade set below
        // show on the cards. Both changes come before Show builds the tiles, and both characters
        // are among the five tiled.
        var generals = Mansion.Lord.HeroNpces.Values.ToList();
        (generals[3].state, generals[2].qualityGrade) = (InstCharacter.STATE.PREPARE, 5);
        Show(
            game,
            Kit.Row([
                .. generals.Take(5).Select(g => CharacterCards.Tile(g, notice: true).AsCell()),
                CharacterCards.Tile(),
            ]),
            CharacterCards.Row(604, generals[1], Kit.Button("上阵").Small()),
            Kit.Row(generals.Skip(1).Take(4).Select(general => CharacterCards.Figure(general))).Spaced(20),
            Kit.Paper(CharacterCards.Detail(SheetWidth, Mansion.Lord.GetHero("关羽")))
        );
        game.Tap(generals[1].name);
        game.Wait(2);
    }

    [Page("cards-souls")]
    public static void Souls(GameDriver game)
    {
        game.EnterLobbyMidGame();
        var souls = BaseItem.SoulItemList.Values.ToList();
        // The anchor is kept in the component and also placed on the page with the component
        // attached to it.
        var model = new UIHeroSoul
        {
            baseItem = souls[1],
            PrefabObject = SoulCards.Model,
            PrefabAnchor = Kit.Box(200, 200),
        };
        Show(
            game,
            Kit.Row(souls.Take(5).Select(soul => SoulCards.Tile(soul, counted: true))),
            Kit.Column(souls.Skip(3).Take(4).Select(soul => SoulCards.Row(604, soul))),
            model.PrefabAnchor.With(model),
            Kit.Paper(
                UIRewardInfo.Build($"黄金X5000,宝石X50,赵云将魂X10,吕布X3,{BaseItem.MountItemList.Keys.First()}X1")
            )
        );
    }

    /// <summary>
    /// A reward is written as a name, an X and an amount, with commas between rewards.
    /// </summary>
    [Page("reward-one", "黄金X5000")]
    [Page("reward-many", "黄金X800000,宝石X50,仙石X300,主公经验X120,体力X60,点券X200,诸葛亮将魂X10,关羽X1")]
    public static void Reward(GameDriver game, string reward)
    {
        game.EnterLobbyMidGame();
        // Without a reward window nothing is shown and the page only waits.
        UIReward.Instance?.ShowReward(reward);
        game.Wait(1);
    }

    [Page("reward-attributes")]
    public static void Attributes(GameDriver game)
    {
        game.EnterLobbyMidGame();
        UIReward.Instance?.ShowReward2("物理攻击X5,生命X12,法术抗性X8");
        game.Wait(1);
    }

    /// <summary>
    /// Adds the page at dialog depth, so it lies above the lobby that is still loaded.
    /// </summary>
    private static void Show(GameDriver game, params IEnumerable<IElement> rows)
    {
        Scenes.Add(
            Kit.Page(Backdrops.Night, Kit.Column(rows).Spaced(16).Anchored(Align.Top, 0, -76)).AtDepth(Layer.Dialog)
        );
        game.Wait(0.5f);
    }
}
