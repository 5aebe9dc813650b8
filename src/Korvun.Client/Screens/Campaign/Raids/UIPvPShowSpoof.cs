/*
 * Copies the name, icon and count from the shop's row each frame, so the row stays the one holder
 * of the count; Decrease changes that row and, at zero, has the raid screen remove this prank by
 * name.
 */
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Screens.Campaign;

/// <summary>A chosen prank, which mirrors its row of the shop.</summary>
public sealed class UIPvPShowSpoof(UIStoreItem storeItem) : Component
{
    public required Label LbName { get; init; }
    public required Label LbCount { get; init; }
    public required Sprite SptIcon { get; init; }

    private string GoodsName => storeItem.InstItem?.name ?? "";

    public void Decrease()
    {
        storeItem.Decrease();
        if (storeItem.mCurBuyCount <= 0)
            UIPvPDefendInfo.Instance?.RemoveSpoof(GoodsName);
    }

    protected override void OnUpdate()
    {
        SptIcon.SpriteName = LbName.Text = GoodsName;
        LbCount.Set($"{storeItem.mCurBuyCount}");
    }
}
