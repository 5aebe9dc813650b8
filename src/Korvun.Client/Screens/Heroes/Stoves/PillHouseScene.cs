/*
 * Assembles the furnace room and its upgrade dialog. UIPillHouse passes the lord's stove to a
 * UIHouseDevice on each update, and that component writes the figures into the labels, bar and
 * anchor given to it here. The dialog has two more devices, one for the current stove and one for
 * the next, which UIUpdateStove receives. Widgets are assigned to the devices in the midst of the
 * layout calls that place them.
 */
using static Korvun.Client.Screens.Cards.CardParts;
using static Korvun.Client.Screens.Heroes.WorkshopParts;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The furnace room: the stove on its terrace, what it holds, and the sheet that upgrades it.</summary>
internal static class PillHouseScene
{
    public static Node Build()
    {
        var stove = new UIHouseDevice { PrefabAnchor = new Node("Anchor").Scaled(1.15f).At(0, -50) };
        var house = new UIPillHouse
        {
            UI_Device = stove,
            DropPos = new Node("DropPos").At(0, 60).AtDepth(Layer.Effects),
        };
        // Made before the sheet, whose upgrade button needs the dialog's Open.
        var upgrade = Upgrade();

        var bar = Kit.Bar(BarKind.Energy, SheetWidth - 56, 38);
        // One bar serves as the device's slider and also carries the ratio of its two count
        // labels.
        stove.SldCount = bar.Holding(Ratio(stove.LbCurCount = Small(), stove.LbMaxCount = Small()));
        var sheet = Sheet(
            stove.LbName = Kit.Heading("", TextSize.Title),
            stove.LbDescription = Kit.Note(),
            Kit.Divider(SheetWidth),
            Kit.Row(Kit.Icon("仙石", 46), bar),
            Labelled("每小时炼出", stove.LbProductivity = Kit.Heading().Tinted(Palette.GoodOnPaper)),
            Kit.Row(
                    Kit.Secondary("升级丹炉", upgrade.Open).Sized(240, 64).With(new UIShowUpdateStove()),
                    Kit.Button("收取", house.ColletPill, ButtonKind.Gold).Sized(240, 64)
                )
                .Spaced(30)
        );
        // The box has no height of its own; Growing, applied below, lets it take the room that the
        // sheet leaves.
        var terrace = Kit.Box(
            Kit.BodyWidth,
            0,
            Sparks(Palette.Amber, 360).At(0, -220),
            stove.PrefabAnchor,
            house.DropPos
        );
        return Kit.Screen("丹房", ToLobby, Kit.Column(terrace.Growing(), sheet.Spaced(14)), "workshop-terrace")
            .Holding(upgrade)
            .With(house, stove);
    }

    private static Dialog Upgrade()
    {
        var (current, next) = (StoveCard(Palette.Ink), StoveCard(Palette.GoodOnPaper));
        var button = Kit.Button("升级", UIUpdateStove.UpdateStove).WithPrice("黄金").Sized(290, 64);
        // Only the next stove's card gets the price label, so the button shows what that stove's
        // updateMoney says.
        next.LbUpdateMoney = button.Price?.Label;
        next.Holding(Kit.Icon("kit-arrow", 40).Anchored(Align.Left, -42));

        var condition = Value();
        // The condition label is both handed to the screen and laid out above the button, so text
        // set through LbUnlockLevel appears there.
        var screen = new UIUpdateStove
        {
            UICurDevice = current,
            UIUpdateDevice = next,
            LbUnlockLevel = condition,
            ObjBtnUpdate = Kit.Column(Labelled("解锁条件", condition), button).Spaced(14),
            ObjUpdateMax = Kit.Ribbon("已是最高级丹炉").Node,
        };
        return Kit.Dialog("丹炉升级", 580, Kit.Row(current, next).Spaced(44), screen.ObjBtnUpdate, screen.ObjUpdateMax)
            .Hidden()
            .With(screen);
    }

    private static UIHouseDevice StoveCard(Colour figures)
    {
        const float Width = 200;
        // This card gets no PrefabAnchor, current count or slider. UIHouseDevice skips widgets
        // that are null, so it shows an icon and the two figures but no model.
        var card = new UIHouseDevice();
        var (output, capacity) = (Kit.Stat("每小时", width: Width), Kit.Stat("容量", width: Width));
        (card.LbProductivity, card.LbMaxCount) = (output.Label.Tinted(figures), capacity.Label.Tinted(figures));
        return Kit.Well(card.SptIcon = Kit.Icon("", 128), card.LbName = Kit.Heading(), output, capacity)
            .Spaced(6)
            .Add(card);
    }
}
