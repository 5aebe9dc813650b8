/*
 * Shows one gear slot of the hall's general and turns taps into requests to wear, raise or take
 * off a piece. Show opens the dialog, and Redraw then runs in late updates, reading the worn piece
 * afresh, so a change made elsewhere appears without a call to the panel. A chosen spare goes from
 * its row to UINpcHouse, while Change sends the request for the slot. The next-level preview
 * doubles as the memory by which Redraw notices that the level has changed.
 */
using static Korvun.Client.Screens.Cards.CardParts;
using static Korvun.Client.Screens.Heroes.HallDialogs;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The dialog of one gear slot: the worn piece, if there is one, over the spare pieces that fit.</summary>
public sealed class GearPanel : Component
{
    private const float RowHeight = 128;

    public required GearSlot Slot { get; init; }
    public required UICharacter NPC { get; init; }
    public required Node WornObject { get; init; }
    public required UIItem Worn { get; init; }

    /// <summary>The worn piece one level higher.</summary>
    public required UIItem Preview { get; init; }
    public required Node FxAnchor { get; init; }
    public required UIItemList List { get; init; }
    public required Grid Rows { get; init; }

    // At its cap a piece offers neither a next level nor a price for it, as the equipment house does.
    private Node? raise;
    private Node? capped;

    /// <summary>
    /// Read anew at every use, so it follows a change of general as well as of gear; null means no
    /// general or an empty slot.
    /// </summary>
    private InstItem? Piece => NPC.InstChar?.instEquips[Slot.Index];

    public static GearPanel Build(GearSlot slot, UICharacter general)
    {
        var rows = Kit.Wrap(1).Spaced(6);
        var panel = new GearPanel
        {
            Slot = slot,
            NPC = general,
            WornObject = Upgrade(out var worn, out var next, out var fxAnchor),
            Worn = worn,
            Preview = next,
            FxAnchor = fxAnchor,
            Rows = rows,
            List = new UIItemList
            {
                Grid = rows,
                PrefabItem = new Template("Gear", Row),
                ItemType = slot.Type,
                Sort = true,
            },
        };
        // The buttons take the panel's own methods as callbacks, so they are made after the
        // initializer.
        panel.raise = LevelButton("强化", worn, panel.LvUp).Sized(220, 54).Node;
        panel.capped = Kit.Chip("已达上限", 220).Hidden().Node;
        // The buttons and the change offer sit inside WornObject, so they disappear with it while
        // the slot is empty.
        panel.WornObject.Holding(
            Kit.Row(
                    panel.raise,
                    panel.capped,
                    Kit.Secondary("装备坊", panel.OpenEquipHouse).Sized(140, 54),
                    Kit.Secondary("卸下", panel.TakeOff).Sized(124, 54)
                )
                .Spaced(6),
            Kit.Divider(Width),
            ChangeOffer.Build(
                worn,
                Kit.Row(Kit.Note("背包中的备用装备"), Kit.Spacer(), Kit.Link("出售一件同款", panel.Sale))
            )
        );
        // RowHeight * 2.4 is 307.2: room for two rows with their gap and part of a third, which
        // shows that the list goes on.
        var spares = Kit.Scroll(rows, "背包里没有备用的装备").Sized(Width + 16, RowHeight * 2.4f).With(panel.List);
        return Kit.Dialog($"{slot.Type}", panel.WornObject, spares)
            .OnClose(() => UINpcHouse.Instance?.Close())
            .Hidden()
            .Node.Add(panel);
    }

    public void Show()
    {
        if (NPC.InstChar is not { } general)
            return;
        // With nothing worn and nothing to wear the dialog would be empty, so the player gets a
        // message instead.
        if (Piece is null && !HasSpareFor(general))
        {
            UIShowMsgError.ShowErrorInfo("没有可用的装备");
            return;
        }

        UINpcHouse.Instance?.Close();
        // Without this, Redraw could take the difference from the piece shown last time for a
        // raise and play the effect on opening.
        Preview.InstItem = null;
        Node.Active = true;
        Redraw();
    }

    public void Close()
    {
        List.Clear();
        Node.Active = false;
    }

    /// <summary>Asks for a piece to be put on or, without a name, for the worn one to be taken off.</summary>
    public void Change(string equipName)
    {
        if (NPC.InstChar is { } general)
            CharacterMsg.Instance().SubmitGearChange(Slot, general.name, equipName);
    }

    public void LvUp()
    {
        if (Piece is { } piece)
            CharacterMsg.Instance().SubmitEquipLvUp(Slot.Type, piece.ownerName);
    }

    /// <summary>A piece that was never raised comes off for nothing, so the player is not asked.</summary>
    public void TakeOff()
    {
        if (Piece is { Lv: 0 })
            Change("");
        else
            Worn.Select2();
    }

    public void Sale() => UIEquipHouse.Sell(Piece);

    protected override void OnLateUpdate() => Redraw();

    private static UIItem Row()
    {
        var card = new UIItem();
        var cell = new UICorpsGrid
        {
            UIEquip = card,
            OnSelectGrid = picked => UINpcHouse.Instance?.OnSelectGrid(picked),
        };
        var lines = Kit.Column(card.LbName = Kit.Heading(), card.Attributes(columns: 1, 220))
            .Spaced(2)
            .Aligned(Align.Left);
        var tooLow = Kit.Row(
                card.LbUseLv = Value().Tinted(Palette.BadOnPaper),
                Value("级可用").Tinted(Palette.BadOnPaper)
            )
            .Spaced(0);
        return Kit.ListRow(
                Width,
                card.Framed().Holding(card.LbCount = CornerCount()),
                lines.Growing(),
                Kit.Column(Kit.Button("装备", cell.Select).Named("Wear").Small(), tooLow).Spaced(2)
            )
            .Sized(Width, RowHeight)
            .With(cell, new UICompareGrid { OwnerItem = card, ObjEquipUnuse = tooLow })
            .Add(card);
    }

    /// <summary>
    /// The catalogue also lists items that the lord lacks, so a fitting one counts only with at
    /// least one piece in stock.
    /// </summary>
    private bool HasSpareFor(InstCharacter general) =>
        Slot.Catalogue.Values.Any(item => item.Fits(general.bsc) && Mansion.Lord.GetEquipCount(item.name) > 0);

    private void OpenEquipHouse()
    {
        Worn.Select();
        UILoading.LoadScene(WorkshopScenes.EquipHouse);
    }

    private void Redraw()
    {
        Worn.InstItem = Piece;
        WornObject.Active = Piece != null;
        // An empty slot counts as below the cap; the buttons switched here are then hidden with
        // WornObject anyway.
        var isAtCap = Piece is { } worn && worn.Lv >= worn.GetMaxLvLimit();
        Preview.Node.Active = !isAtCap;
        raise.SetActive(!isAtCap);
        capped.SetActive(isAtCap);
        // A piece at level 4 has a preview at 5; once the piece reaches 5 the preview must be 6,
        // so the effect plays and a new preview is made. After Show the preview is null, which
        // also differs from the wanted level, and it is filled without the effect.
        if (Piece is { } piece && Preview.InstItem?.Lv != piece.Lv + 1)
        {
            if (Preview.InstItem != null)
                FxAnchor.AddChild(HeroEffects.LevelUp("强化成功", 1.2f));
            Preview.InstItem = new InstItem { Item = piece.Item, Lv = (byte)(piece.Lv + 1) };
        }

        // Rows are hidden rather than removed, so one can return when the lord owns a piece again
        // or a general whom it fits is shown. Without a general the loop does not run.
        for (var i = 0; i < Rows.Node.Children.Count && NPC.InstChar is { } general; i++)
        {
            var row = Rows.Node.Children[i];
            row.Active =
                row.Get<UIItem>()?.Shown is { } item
                && item.Fits(general.bsc)
                && Mansion.Lord.GetEquipCount(item.name) > 0;
        }
    }
}
