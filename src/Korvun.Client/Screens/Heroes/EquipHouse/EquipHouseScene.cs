/*
 * Builds the forge screen, with a bench for each gear slot stacked in the same room. UIEquipHouse
 * shows the bench that matches its CurItem, or the notice when there is none. Tapping a general
 * passes him to the WornGearPicker, which fills the slots and settles which piece is current;
 * tapping a slot selects the card in it.
 */
using static Korvun.Client.Screens.Cards.CardParts;
using static Korvun.Client.Screens.Heroes.WorkshopParts;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The equipment house: a piece over the anvil between its wearer's slots, its next level, and the generals.</summary>
internal static class EquipHouseScene
{
    private const float SheetHeight = 440;

    /// <summary>
    /// Read by GearSlot.Index, so each slot needs an entry here: 0 and 1 stand at x = -250, 2 and 3
    /// at x = 250.
    /// </summary>
    private static readonly Vector2[] SlotPlaces = [new(-250, 96), new(-250, -44), new(250, 96), new(250, -44)];

    public static Node Build()
    {
        var none = Sheet(
                Kit.Picture("kit-cloud"),
                Kit.Heading("这位将领还没有穿戴装备"),
                Kit.Button("去穿戴", HeroScenes.OpenHall)
            )
            .Spaced(20)
            .Sized(Kit.BodyWidth, SheetHeight);
        // UIEquipHouse finds a bench by GearSlot.Index, so this array has to keep the slots in the
        // order of their indexes.
        GearBench[] benches = [.. GearSlot.All.Select(Bench)];
        var house = new UIEquipHouse { Benches = benches, NoneObject = none };

        var room = Kit.Box(
            Kit.BodyWidth,
            0,
            [
                Sparks(Palette.Quality(5), 260).Anchored(Align.Top, 0, -260),
                none.Anchored(Align.Bottom),
                .. benches.Select(bench => bench.Panel.Stretched()),
                Slots(out var picker).Anchored(Align.Top),
            ]
        );
        return Kit.Screen(
                "装备强化",
                HeroScenes.OpenHall,
                Kit.Column(room.Growing(), Generals(picker)),
                "workshop-forge"
            )
            .With(house);
    }

    private static Node Slots(out WornGearPicker picker)
    {
        UIItem[] slots = [.. GearSlot.All.Select(Slot)];
        // The picker lights rims[i] by the piece in Equips[i], so both arrays must have the same
        // order and length.
        Node[] rims = [.. slots.Select(_ => Kit.Selection().Node)];
        foreach (var (slot, rim) in slots.Zip(rims))
            slot.SptFrame?.Holding(rim);
        var general = new UICharacter { Equips = slots };
        picker = new WornGearPicker(general, rims);
        return Stage(slots).With(general, picker);
    }

    private static UIItem Slot(GearSlot slot)
    {
        var (kind, place) = ($"{slot.Type}", SlotPlaces[slot.Index]);
        var card = ItemCards.Slot(kind, ghostIcon: kind).At(place.X, place.Y);
        // An empty slot adds a message, but Select runs either way.
        return card.Tappable(() =>
        {
            if (card.InstItem is null)
                UIShowMsgError.ShowErrorInfo($"还没有穿戴{kind}");
            card.Select();
        });
    }

    private static Node Generals(WornGearPicker picker)
    {
        // The wearer of the current piece comes first, and the hall's general counts only if there
        // is no such name. Both are read once, as the shelf is built, and KeptSelection then looks
        // for the cell whose general has that name.
        var (grid, wearer) = (Kit.Wrap(columns: 0), UIEquipHouse.CurItem?.ownerName ?? UINpcHouse.CurNpc?.name);
        var tile = new Template("General", () => CharacterCards.Tile().AsCell(Pick));
        return Shelf(grid)
            .With(
                new UICharacterList { Grid = grid, PrefabCharacter = tile },
                new KeptSelection(grid, cell => cell.UIHero?.InstChar?.name == wearer)
            );

        // The assignment passes its value on, so the hall's general and the slots change together.
        void Pick(UICorpsGrid cell) => picker.Show(UINpcHouse.CurNpc = cell.UIHero?.InstChar);
    }

    private static GearBench Bench(GearSlot slot)
    {
        var exhibit = Exhibit(Palette.Amber).At(0, 50);
        var (now, next) = (Standing("当前", Palette.Ink), Standing("强化后", Palette.GoodOnPaper));
        var maxMark = Kit.Ribbon("已达上限").Rotated(8).Node;
        var raise = Kit.Button("强化", UIEquipHouse.EquipLvUp).WithPrice("黄金").Sized(270, 64);
        // The price label goes to the card of the present piece, not to the preview's card.
        now.LbLvUpMoney = raise.Price?.Label;

        // The preview links look up UIEquipHouse.Instance when tapped, because the house is
        // created only after its benches.
        var sheet = Sheet(
            Kit.Row(
                    Labelled("穿戴", now.LbOwnerName = Value()),
                    Labelled("等级上限", now.LbMaxLvCount = Value()),
                    Kit.Spacer(),
                    Kit.Link("出售备用", UIEquipHouse.SaleEquip),
                    Kit.Price("黄金", size: TextSize.Small).As(out var worth)
                )
                .Sized(SheetWidth),
            now.LbDescription = Kit.Paragraph("", SheetWidth, TextSize.Small),
            Kit.Divider(SheetWidth),
            Comparison(now, next, maxMark),
            Kit.Row(
                    Kit.Link("预览下一级", () => UIEquipHouse.Instance?.ShowLvUp()),
                    Kit.Link("预览一键强化", () => UIEquipHouse.Instance?.ShowLvUpAuto())
                )
                .Spaced(150),
            Kit.Row(raise, Kit.Secondary("一键强化", UIEquipHouse.EquipLvUpAuto).Sized(250, 64)).Spaced(20)
        );
        // The label exists only once the sheet has been built, since worth is set within it.
        now.LbSalePrice = worth.Label;

        var panel = new Node(
            $"{slot.Type}Bench",
            Stage(exhibit).Anchored(Align.Top),
            sheet.Spaced(18).Sized(Kit.BodyWidth, SheetHeight).Anchored(Align.Bottom)
        );
        // UIEquipHouse gives the piece to exhibit and now at each update while the bench is shown,
        // but fills next only through a preview. At the level cap maxMark replaces next and the
        // price. The panel starts hidden and waits for that update to show it.
        return new(
            panel.Hidden(),
            [exhibit, now],
            next,
            raise.Price,
            maxMark,
            exhibit.Node,
            Forging("强化成功", Palette.Quality(5))
        );
    }
}
