namespace Korvun.LocalServer.Lords;

/// <summary>Sells stamina. The privilege's push carries the price and the count, which the reply does not.</summary>
internal sealed class StaminaFeature : Feature
{
    public override void Register(Routes routes) => routes.On(MsgId.ACTION_BUY_MAX, Sell);

    private static void Sell(Request request)
    {
        // The client knows one price only, so it does not rise.
        request.UsePrivilege(VipContext.INFO_TYPE.购买体力, request.StaminaRecord().buyMaxGold);
        request.AddStamina(request.Data.Stamina.Purchase);
        request.WriteStamina(request.Reply);
    }
}
