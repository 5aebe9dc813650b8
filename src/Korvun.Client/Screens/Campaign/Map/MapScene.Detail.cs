/*
 * Builds the picked level's panel, once for each mode, and the two dialogs around it. Detail and
 * EliteReset create their component first and store in it the labels they lay out, so that it can
 * write to them later. The stamina tip has to exist before Detail is called, since the panel keeps
 * its node. Both dialogs start hidden.
 */
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Screens.Campaign;

// The picked level's panel, and the dialogs that it leads to.
internal static partial class MapScene
{
    private const float DetailWidth = 556;
    private const float DetailHeight = 224;
    /// <summary>
    /// Text and buttons share the panel's width: 392 + 152 leaves 12 of the 556 between them.
    /// </summary>
    private const float TextWidth = 392;
    private const float ButtonWidth = 152;
    private const float DropSize = 72;

    private static UIMapLevel Detail(bool isElite, Dialog noStamina)
    {
        var level = new UIMapLevel
        {
            ObjNoActionTip = noStamina.Node,
            PickupItems = [.. Enumerable.Range(0, UIMap.DropSlots).Select(_ => LootSlot.Build(DropSize))],
        };
        var heading = Kit.Row(
            level.LbName = Kit.Heading("", 30).FlushLeft().Sized(132),
            level.SptMarks = Kit.Stars(0, outOf: 3, size: 28),
            Kit.Spacer(),
            Kit.Note("消耗"),
            Kit.Price("体力", $"{UIMapLevel.StaminaCost(isElite)}")
        );
        // Five drops take 5 × 72 + 4 × 6 = 384 of the 392 beside the buttons; a sixth would run
        // under them.
        var drops = Kit.Row(level.PickupItems.Select(slot => slot.InEmptyFrame()));
        // The stack is 50 + 50 + 72 + 2 × 3 = 178 high and so fits below the rule, which lies 186
        // above the bottom.
        var buttons = Kit.Column(
            level.BtnSweep = Kit.Secondary("扫荡", level.StartSweep).Sized(ButtonWidth, 50),
            level.BtnSweep10 = Kit.Secondary("连续扫荡", level.StartSweep10).Sized(ButtonWidth, 50),
            Kit.Button("挑战", level.StartFight).Named("Challenge").Sized(ButtonWidth, 72)
        );
        return Kit.Box(
                DetailWidth,
                DetailHeight,
                heading.Sized(DetailWidth, 36).Anchored(Align.Top),
                Kit.Picture("kit-rule").Sized(DetailWidth).Anchored(Align.Top, 0, -38),
                drops.Spaced(6).Anchored(Align.BottomLeft, 0, 2),
                buttons.Spaced(3).Anchored(Align.BottomRight, 0, -2)
            )
            .Named(isElite ? "EliteDetail" : "Detail")
            .Add(level);
    }

    private static (Node Root, Label Name, Label Count) BootyRow()
    {
        var (name, count) = (Kit.Text("", TextSize.Small), CardParts.Value());
        return (Kit.Row(name, count).Spaced(4), name, count);
    }

    private static Dialog NoStaminaTip()
    {
        // The numbers are written into the text once, when the map is built, and do not follow
        // later changes.
        var stamina = Mansion.Lord.actionData;
        var tip = Kit.Dialog(
            "体力不足",
            Kit.Box(120, 120, Kit.Glow(190), Kit.Icon("体力", 110)),
            Kit.Text($"每 {stamina.raiseTime} 分钟恢复 {stamina.raiseNum} 点体力，", 24),
            Kit.Text($"主公每升一级也可得 {stamina.hostLvUpRaiseNum} 点。", 24),
            Kit.Row(Kit.Secondary("知道了").As(out var close), Kit.Button("补充体力").As(out var refill)).Spaced(40)
        );
        close.OnTap(tip.Close);
        refill.OnTap(tip.Close).OnTap(StaminaPanel.Open);
        return tip.Hidden();
    }

    private static Dialog EliteReset()
    {
        var privilege = new UIVipInfo(VipContext.INFO_TYPE.精英次数重置);
        var buy = Kit.Button("重置", privilege.Buy).WithPrice("宝石");
        privilege.LbBuyNumGold = buy.Price?.Label;
        var dialog = Kit.Dialog(
            "重置精英次数",
            Kit.Text("所有精英据点的今日次数都将回满。", 24),
            CardParts.Labelled(
                "今日还可重置",
                CardParts.Ratio(privilege.LbRemainBuyNum = CardParts.Value(), privilege.LbMaxBuyNum = CardParts.Value())
            ),
            buy
        );
        // Buy was given when the button was made; Close is added here, once the dialog around the
        // button exists.
        buy.OnTap(dialog.Close);
        return dialog.With(privilege).Hidden();
    }
}
