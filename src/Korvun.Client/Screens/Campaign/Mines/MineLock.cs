namespace Korvun.Client.Screens.Campaign;

/// <summary>The closed slot at the end of the mines, which says what would open it.</summary>
public sealed class MineLock : Component
{
    public required Node ObjTipMansionLv { get; init; }
    public required Node ObjTipVipLv { get; init; }
    public required Node ObjTipAllLv { get; init; }
    public required IReadOnlyList<Label> LbTipMansionLv { get; init; }
    public required IReadOnlyList<Label> LbTipVipLv { get; init; }

    public static bool NeedsLevel => Mansion.Lord.lv < MineData.sMineLimitLv2;

    /// <summary>The next VIP level that brings a slot, such as "VIP3", or "" if none does.</summary>
    public static string NeededVip() =>
        MineData
            .sMineLimitVip.Split(',')
            .Select(entry => entry.Split('X')[0])
            .FirstOrDefault(vip => int.TryParse(vip.Replace("VIP", ""), out var lv) && lv > Mansion.Lord.CurVipInfo.lv)
        ?? "";

    protected override void OnActivate()
    {
        var vip = NeededVip();
        ObjTipMansionLv.Active = NeedsLevel && vip == "";
        ObjTipAllLv.Active = NeedsLevel && vip != "";
        ObjTipVipLv.Active = !NeedsLevel && vip != "";
        foreach (var label in LbTipMansionLv)
            label.Set($"{MineData.sMineLimitLv2}");
        foreach (var label in LbTipVipLv)
            label.Text = vip;
    }
}
