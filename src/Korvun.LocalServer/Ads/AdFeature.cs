namespace Korvun.LocalServer.Ads;

/// <summary>The rewarded advertisements.</summary>
internal sealed class AdFeature : Feature
{
    public override void Register(Routes routes) => routes.On(MsgId.PAYMENT_BUY_GOLD_AD_COUNT2, SendCounters);

    public override void OnNewDay(LordContext context) => context.Lord.AdsToday.Clear();

    private static void SendCounters(Request request)
    {
        var reply = request.Reply;
        reply.Write(0);
        request.WriteAdsToday(reply);
        reply.Write(request.Now.ToWireText());
        request.WriteNewcomerAds(reply);
        // Until this date the video would be skipped.
        reply.Write(DateTime.MinValue.ToWireText());
    }
}
