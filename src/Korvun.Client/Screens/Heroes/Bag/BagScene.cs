/*
 * Builds the bag screen from an item list, a soul list and one dialog that serves the picks. Build
 * wires each tab to Show, which points the item list at another kind and swaps the visibility of
 * the two lists. Details puts the dialog together around a single card, which the item list
 * receives as its SelectItem.
 */
using static Korvun.Client.Screens.Cards.CardParts;
using static Korvun.Client.Screens.Heroes.WorkshopParts;
using static Korvun.Model.BaseItem;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The bag: the lord's spare gear, fragments and souls, a tab for each kind.</summary>
internal static class BagScene
{
    private const int Columns = 5;
    private const float DetailsWidth = 496;

    /// <summary>
    /// The order matters: Build pairs the tabs with these kinds by position, the tile template
    /// indexes this array with the selected tab, and the first entry is the kind that the list
    /// starts on.
    /// </summary>
    private static readonly ITEM_TYPE[] Kinds =
    [
        ITEM_TYPE.所有装备,
        .. GearSlot.All.Select(slot => slot.Type),
        ITEM_TYPE.碎片,
        ITEM_TYPE.将魂,
    ];

    private static readonly string[] StarNames = ["一星", "二星", "三星", "四星", "五星"];

    public static Node Build()
    {
        var details = Details(out var dialog);
        var grid = Kit.Wrap(Columns);
        var (items, souls) = (Cabinet(grid, "这里还空着", SheetWidth + 8), Souls().Hidden());
        var tabs = Kit.Tabs(
            Kit.BodyWidth,
            null,
            [.. Kinds.Select(kind => kind == ITEM_TYPE.所有装备 ? "装备" : $"{kind}")]
        );
        // The template's delegate reads tabs.Selected when a tile is made, not here, so a tile
        // takes the form that suits the tab open at that time.
        var list = new UIItemList
        {
            Grid = grid,
            PrefabItem = new Template("Item", () => Tile(Kinds[tabs.Selected])),
            ItemType = Kinds[0],
            SelectItem = details,
            Sort = true,
        };
        foreach (var (tab, kind) in tabs.Tabs.Zip(Kinds))
            tab.OnTap(() => Show(kind));
        dialog.OnClose(() =>
        {
            list.CloseSelectItem();
            dialog.Hidden();
        });

        var sheet = Sheet(items, souls).Padded(new Insets(28, 20)).Growing();
        var body = Kit.Column(Kit.Space(0, 190), tabs, sheet).Spaced(0);
        return Kit.Screen("背包", ToLobby, body, "workshop-storehouse").Holding(dialog).With(list);

        void Show(ITEM_TYPE kind)
        {
            list.ItemType = kind;
            list.Clear();
            items.View.ScrollToStart();
            items.SetActive(kind != ITEM_TYPE.将魂);
            souls.SetActive(kind == ITEM_TYPE.将魂);
        }
    }

    private static UIItem Tile(ITEM_TYPE kind)
    {
        var card = kind switch
        {
            ITEM_TYPE.碎片 => FragmentTile.Build(),
            ITEM_TYPE.将魂 => SoulCards.Tile(counted: true),
            _ => ItemCards.Tile(counted: true),
        };
        return card.Inset().Tappable(card.Select);
    }

    private static ScrollList Souls()
    {
        // Index i stands for i + 1 stars: grids[2] gets the heading 三星 and three stars. The array
        // goes to UIHeroSoulList in rising order, while the sections are laid out in reverse, with
        // five stars first.
        Grid[] grids = [.. StarNames.Select(_ => Kit.Wrap(Columns).Spaced(2))];
        Node[] sections =
        [
            .. grids.Select((grid, i) => Kit.Column(Kit.Row(Kit.Heading(StarNames[i]), Kit.Stars(i + 1, i + 1)), grid)),
        ];
        var souls = new UIHeroSoulList { Grids = grids, PrefabSoul = new Template("Soul", () => Tile(ITEM_TYPE.将魂)) };
        // Hides a star's whole section, heading included, while its grid has no cards. This relies
        // on the section's column being the direct parent of the grid's node; a wrapper between
        // them would be hidden instead and leave the heading standing.
        var hideEmpty = new Cue(0, () => Array.ForEach(grids, grid => grid.Node.Parent.SetActive(grid.CardCount > 0)));
        return Kit.Scroll(Kit.Column(sections.Reverse()).Spaced(20).Padded(new Insets(0, 8)), "还没有将魂")
            .Sized(SheetWidth + 8, 0)
            .Growing()
            .With(souls, hideEmpty);
    }

    // The card lies on the dialog itself, which thus opens with a pick and closes when the last piece is sold.
    private static UIItem Details(out Dialog dialog)
    {
        var card = new UIItem();
        var sell = Kit.Button("出售", card.Sale).WithPrice("黄金").Sized(260, 60);
        card.LbSalePrice = sell.Price?.Label;
        var terms = Kit.Row(
            Labelled("穿戴等级", card.LbUseLv = Value()),
            Labelled("职业", card.LbProfession = Value())
        );
        // All three offers are built into the dialog, and BagScreen shows the one that suits the
        // item on the card. For fragments and souls it also writes the lord's count of them into
        // LbCount.
        var offers = new BagScreen(card)
        {
            ForGear = Kit.Column(card.Attributes(2, (DetailsWidth - 20) / 2), terms.Spaced(24), sell).Spaced(16),
            ForFragment = Kit.Secondary("去合成", () => UILoading.LoadScene(WorkshopScenes.Synthesis)).Node,
            ForSoul = Kit.Secondary("去出售", () => UILoading.LoadScene(WorkshopScenes.SoulHouse)).Node,
        };
        var names = Kit.Column(card.LbName = Kit.Heading("", TextSize.Title), Labelled("拥有", card.LbCount = Value()));
        dialog = Kit.Dialog(
            "物品详情",
            Kit.Row(card.Framed(104), names.Aligned(Align.Left).Growing()).Spaced(18).Sized(DetailsWidth),
            card.LbDescription = Kit.Paragraph("", DetailsWidth, TextSize.Small),
            Kit.Divider(DetailsWidth),
            offers.ForGear,
            offers.ForFragment,
            offers.ForSoul
        );
        return dialog.Hidden().With(offers).Node.Add(card);
    }
}
