/*
 * Lays out the room where souls are sold and connects its parts to one UISoulHouse. A tap on a
 * soul in the grid goes to the house, which puts it on the card over the shrine; the slider and
 * its two step buttons then set how many to sell. The card that Picked returns is shared state:
 * the sale, the stage and the grid's selection mark all read it.
 */
using static Korvun.Client.Screens.Cards.CardParts;
using static Korvun.Client.Screens.Heroes.WorkshopParts;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The soul house: the picked soul over the shrine, the terms of its sale, and the lord's souls.</summary>
internal static class SoulHouseScene
{
    public static Node Build()
    {
        // The sheet is made empty because the house requires it, while its buttons in turn need
        // the house; Holding fills it once both exist.
        var sheet = Kit.Paper().Sized(Kit.BodyWidth);
        var house = new UISoulHouse
        {
            CurSelectObject = Picked(),
            CurShowObject = sheet,
            SldCurSelectCount = Kit.Slider(400),
            LbSaleCount = Kit.Heading(),
            TotalPrice = Kit.Heading().Tinted(Palette.GoodOnPaper),
        };
        sheet.Holding(
            Kit.Row(
                Kit.MinusButton(() => house.Step(-1), 48),
                house.SldCurSelectCount,
                Kit.PlusButton(() => house.Step(1), 48)
            ),
            Kit.Row(
                    Labelled("数量", house.LbSaleCount),
                    Labelled("可得", Kit.Row(Kit.Icon("仙石", 36), house.TotalPrice).Spaced(2)),
                    Kit.Spacer(),
                    house.BtnSale = Kit.Button("出售", house.SaleSoul).Sized(180, 60)
                )
                .Spaced(24)
                .Sized(SheetWidth)
        );
        var stage = Stage(Sparks(Palette.Quality(3), 420).At(0, -90), house.CurSelectObject);
        return Kit.Screen("魂殿", ToLobby, Kit.Column(stage, sheet, Souls(house)), "workshop-shrine").With(house);
    }

    private static UIHeroSoul Picked()
    {
        var card = new UIHeroSoul { PrefabObject = SoulCards.Model, PrefabAnchor = new Node("Anchor").Scaled(1.45f) };
        var caption = Kit.DarkWell(
            Kit.Row(card.LbName = Kit.Heading(), card.Stars()),
            Labelled("拥有", card.LbCount = Value())
        );
        card.AttsGroupObject = caption.Spaced(4).Sized(300).At(0, -140);
        var soul = new Node("Soul", new Node("Hover", card.PrefabAnchor).Hovering()).At(0, 56);
        return new Node("Picked", soul, caption).Add(card);
    }

    private static Node Souls(UISoulHouse house)
    {
        // If the item currently chosen in the bag is a soul, it is remembered here and preselected
        // in place of the list's first soul.
        var (grid, fromBag) = (Kit.Wrap(columns: 5), UIItem.sCurInstItem?.Shown as HeroSoul);
        var list = new UIItemList
        {
            Grid = grid,
            PrefabItem = new Template("Soul", () => SoulCards.Tile(counted: true).Inset().AsCell(house.OnSelectGrid)),
            ItemType = BaseItem.ITEM_TYPE.将魂,
            OnFirstSoul = first => house.SelectSoul(fromBag ?? first),
        };
        // The mark is found by comparing each cell's soul with the picked one, so it follows the
        // selection however that was made.
        return Kit.DarkWell(Cabinet(grid, "还没有将魂", Kit.BodyWidth - 28))
            .Growing()
            .With(list, new KeptSelection(grid, cell => cell.UISoul?.Shown == house.CurSelectObject.Shown));
    }
}
