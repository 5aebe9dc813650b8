namespace Korvun.Client.Screens.Heroes;

/// <summary>The room in which a worn piece of gear is raised or sold.</summary>
public sealed class UIEquipHouse : Component
{
    private (InstItem? Piece, BaseItem? Template, int Level) previewed;

    public static UIEquipHouse? Instance { get; private set; }

    /// <summary>The worn piece last picked on a card. It outlives the screen.</summary>
    public static InstItem? CurItem { get; set; }

    /// <summary>By <see cref="GearSlot.Index"/>.</summary>
    public required IReadOnlyList<GearBench> Benches { get; init; }

    /// <summary>Shown while there is no piece to work on.</summary>
    public required Node NoneObject { get; init; }

    private GearBench? CurBench => GearSlot.Of(CurItem?.Item?.itemType) is { } slot ? Benches[slot.Index] : null;

    /// <summary>Previews the piece one level higher.</summary>
    public void ShowLvUp() => Preview((piece, _) => piece.Lv + 1);

    /// <summary>Previews the piece at the level that the lord's gold reaches.</summary>
    public void ShowLvUpAuto() =>
        Preview(
            (piece, item) => BaseItem.GetAutoLevel(piece.Lv, piece.GetMaxLvLimit(), item.useLv, Mansion.Lord.money)
        );

    public static void EquipLvUp()
    {
        if (CurItem is { Item: { } item } piece)
            CharacterMsg.Instance().SubmitEquipLvUp(item.itemType, piece.ownerName);
    }

    public static void EquipLvUpAuto()
    {
        if (CurItem is { Item: { } item } piece)
            CharacterMsg.Instance().SubmitEquipLvUpAuto(item.itemType, piece.ownerName);
    }

    public static void SaleEquip() => Sell(CurItem);

    /// <summary>A worn piece is never sold: the player is told so, and the server sells a spare if there is one.</summary>
    public static void Sell(InstItem? piece)
    {
        if (piece?.Item is not { } item)
            return;

        if (piece.ownerName.Length > 0)
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.EQUIP_HAS_HERO);
        CharacterMsg.Instance().SubmitSaleEquip(item.key);
    }

    public void ShowFx(GearSlot slot) => Benches[slot.Index].FxPrefab.Make(Benches[slot.Index].FxAnchor);

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        var current = CurBench;
        NoneObject.Active = current is null;
        for (var i = 0; i < Benches.Count; i++)
            Benches[i].Panel.Active = Benches[i] == current;

        if (current != null && CurItem is { } piece)
            Draw(current, piece);
    }

    protected override void OnDestroy() => Instance = null;

    private static bool IsAtCap(InstItem piece) => piece.Lv >= piece.GetMaxLvLimit();

    private void Draw(GearBench bench, InstItem piece)
    {
        for (var i = 0; i < bench.Selected.Count; i++)
            bench.Selected[i].InstItem = piece;
        bench.MaxMark.Active = IsAtCap(piece);
        bench.LvUp.SetActive(!IsAtCap(piece));
        bench.Price.SetActive(!IsAtCap(piece));

        // A preview must not outlast the piece and the level that it was made for.
        if (!IsAtCap(piece) && previewed != (piece, piece.Item, piece.Lv))
            ShowLvUp();
    }

    private void Preview(Func<InstItem, BaseItem, int> levelOf)
    {
        if (CurItem is not { Item: { } item } piece)
            return;

        if (IsAtCap(piece))
        {
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.EQUIP_LV_IS_MAX);
            return;
        }
        previewed = (piece, item, piece.Lv);
        CurBench?.LvUp.InstItem = new InstItem { Item = item, Lv = (byte)levelOf(piece, item) };
    }
}
