/*
 * Builds the synthesis screen and wires its parts to one component. Build makes the labels, cards
 * and browser first, hands them to UIItemSynthesis, and then lays the same objects out on the
 * stage and the sheet, so what the component writes appears there. The fragment shelf calls Select
 * on a tapped card, while the component reads the pick from UIItem.sCurInstItem. Ingredient tiles
 * and material cells look the component up through Screen when tapped, and do nothing while there
 * is none.
 */
using static Korvun.Client.Screens.Cards.CardParts;
using static Korvun.Client.Screens.Heroes.WorkshopParts;

namespace Korvun.Client.Screens.Heroes;

/// <summary>Synthesis: the target over its ingredients on the altar, its details, and the lord's fragments.</summary>
internal static class SynthesisScene
{
    private const float IngredientSize = 76;

    private static UIItemSynthesis? Screen => UIItemSynthesis.Instance;

    public static Node Build()
    {
        // The index is the slot that DrawIngredients fills: 0 takes the fragments, 1 to 4 the
        // other materials.
        Ingredient[] ingredients = [.. Enumerable.Range(0, UIItemSynthesis.MostIngredients).Select(Ingredient)];
        var synthesis = new UIItemSynthesis
        {
            LbName = Value(),
            LbLv = Value(),
            LbMaxCount = Value(),
            LbMaterialLv = Value(),
            TargetItem = Exhibit(Palette.Quality(8), 112).At(0, 104),
            ShowItem = ItemCards.Detail(SheetWidth),
            Ingredients = ingredients,
            Browser = Browser(),
            FxAnchor = new Node("FxAnchor").At(0, 40),
            FxPrefab = new Template("Crafted", Crafted),
        };
        var stage = Stage(
            Sparks(Palette.Quality(8), 300).At(0, -40),
            synthesis.TargetItem,
            Kit.Row(ingredients.Select(ingredient => ingredient.Card)).Spaced(20).At(0, -112),
            synthesis.FxAnchor
        );
        var body = Kit.Column(stage, RecipeSheet(synthesis).Growing(), Fragments());
        return Kit.Screen("装备合成", ToLobby, body, "workshop-altar")
            .Holding(synthesis.Browser.ObjMaterialList)
            .With(synthesis);
    }

    private static Node RecipeSheet(UIItemSynthesis synthesis)
    {
        var terms = Kit.Row(
                Labelled("消耗", Kit.Row(synthesis.LbName, Value("×"), synthesis.LbMaxCount).Spaced(0)),
                Labelled("材料强化", synthesis.LbMaterialLv),
                Labelled("成品强化", synthesis.LbLv)
            )
            .Spaced(24);

        // The card shows its own parts only with a target, and these go with them.
        var card = synthesis.ShowItem;
        card.AttsGroupObject?.Spaced(16)
            .Holding(Kit.Divider(SheetWidth), terms, Kit.Button("合成", synthesis.Synthesis).Sized(250, 64));
        card.NoneObject?.GetInChildren<Label>()?.Text = "碎片可在出征和招募中获得";
        return Sheet(card);
    }

    private static Ingredient Ingredient(int number)
    {
        var (card, count) = (new UIItem(), Kit.Chip("", IngredientSize + 12));
        // Stays disabled until PlayConsumed finds it below the card's node and restarts it, so
        // that it plays for a craft and not when the tile first appears.
        var comeBack = new ScaleTween
        {
            From = Vector2.Zero,
            Duration = 1.2f,
            Ease = Ease.InOut,
            Enabled = false,
        };
        // The card component sits on the whole column and not on the frame, so hiding the card
        // takes its count along. The tile starts hidden because no recipe may be known yet.
        var tile = Kit.Column(card.Framed(IngredientSize).With(comeBack), count).Spaced(2).With(card).Hidden();
        // Slot 0 has no entry among the recipe's materials, so it takes no tap. The others pass
        // their number on, which SelectMaterial counts from 1.
        if (number > 0)
            tile.Named($"Material{number}").Tappable(() => Screen?.SelectMaterial(number));
        return new Ingredient(card, count.Label.Bold());
    }

    private static Node Fragments()
    {
        // The wanted item is read once, while building, so the test below goes on comparing with
        // the item shown then, whatever is picked later.
        var (grid, wanted) = (Kit.Wrap(columns: 0), UIItem.sCurInstItem?.Shown);
        var tile = new Template("Fragment", () => FragmentTile.Build().AsCell(cell => cell.UIEquip?.Select()));
        var list = new UIItemList
        {
            Grid = grid,
            PrefabItem = tile,
            ItemType = BaseItem.ITEM_TYPE.碎片,
        };
        return Shelf(grid, "还没有碎片").With(list, new KeptSelection(grid, cell => cell.UIEquip?.Shown == wanted));
    }

    /// <summary>
    /// The cells find the browser through Screen, because it is still being made when their
    /// callback is written. Several cells may be ticked at once; OnSelectGrid takes a tick back
    /// when the recipe's need is already met.
    /// </summary>
    private static MaterialBrowser Browser()
    {
        var (stock, ticked) = (Kit.Wrap(columns: 0), Kit.Wrap(columns: 0));
        var dialog = Kit.Dialog(
            "合成材料",
            Kit.Heading("背包中"),
            Shelf(stock, "背包中没有这种材料", 496),
            Kit.Heading("已选"),
            Shelf(ticked, "尚未选择", 496)
        );
        return new MaterialBrowser
        {
            ObjMaterialList = dialog.Hidden().Node,
            GridMaterial = stock,
            PrefabMaterial = new Template(
                "Material",
                () =>
                    ItemCards.Tile(counted: true).AsCell(cell => Screen?.Browser.OnSelectGrid(cell), multiSelect: true)
            ),
            GridSelectMaterial = ticked,
            PrefabSelectMaterial = new Template("Ticked", () => ItemCards.Tile()),
        };
    }

    private static Node Crafted()
    {
        // Shared by the flourish and the effect that carries it, so that both run equally long.
        // ShowFx gives the target to the first UIItem it finds in here, so the exhibit has to stay
        // the first.
        const float Seconds = 1.8f;
        var prize = new Node(
            "Prize",
            Kit.Glow(760, Palette.Night),
            Kit.Glow(560, Palette.Night),
            Exhibit(Palette.Amber, 150),
            Kit.Title("合成成功", TextSize.Banner).At(0, -170)
        );
        var rise = new Flourish(Seconds) { Grow = (0.6f, 1), FadeShare = 0.15f };
        return Fx.Together(Fx.Ring(Palette.Quality(8), size: 4), Fx.Of(Seconds, 1, prize.With(rise)))
            .Sounding(Sounds.Reward);
    }
}
