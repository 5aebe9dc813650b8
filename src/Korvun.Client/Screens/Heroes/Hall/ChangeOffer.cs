namespace Korvun.Client.Screens.Heroes;

/// <summary>While a piece waits for a slot that is not free, offers to melt the worn one to make room for it.</summary>
internal sealed class ChangeOffer(UIItem worn, Node offer, Node otherwise, Label gain, Label confirm) : Component
{
    private const float Height = 48;

    /// <param name="otherwise">Takes the offer's place while no piece waits.</param>
    public static Node Build(UIItem worn, Node otherwise)
    {
        var gain = Kit.Price("丹药");
        var confirm = Kit.Secondary("", () => UINpcHouse.Instance?.ConfirmChange()).Named("ConfirmChange");
        var offer = Kit.Row(Kit.Text("熔毁旧装备得", TextSize.Small), gain, Kit.Spacer(), confirm.Sized(240, Height));
        return Kit.Box(HallDialogs.Width, Height, otherwise.Stretched(), offer.Spaced(2).Stretched().Hidden())
            .With(new ChangeOffer(worn, offer, otherwise, gain.Label, confirm.Label));
    }

    protected override void OnLateUpdate()
    {
        var waiting = UINpcHouse.Instance?.curChangeEquip;
        (offer.Active, otherwise.Active) = (waiting != null, waiting is null);
        if (waiting is null)
            return;

        gain.Set($"{InstItem.GetDevelopRes(InstItem.DevResRate, worn.InstItem)}");
        confirm.Set($"换上{waiting.name}");
    }
}
