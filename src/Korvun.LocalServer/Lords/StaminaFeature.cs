namespace Korvun.LocalServer.Lords;

/// <summary>Sells stamina. The privilege's push carries the price and the count, which the reply does not.</summary>
internal sealed class StaminaFeature : Feature
{
    public override void Register(Routes routes) => routes.On(MsgId.ACTION_BUY_MAX, Sell);

    private static void Sell(Request request)
    {
        request.UsePrivilege(VipContext.INFO_TYPE.购买体力, request.Data.Stamina.PurchaseGems);
        request.AddStamina(request.Data.Stamina.Purchase);
        request.WriteStamina(request.Reply);
    }
}
