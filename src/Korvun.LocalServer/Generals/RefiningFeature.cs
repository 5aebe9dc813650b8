/*
 * Spends gems on refined attributes, either rolling a new set for one general or trading the sets
 * of two. Both handlers charge through Spend before they touch Refined, then report the gems that
 * remain.
 */
namespace Korvun.LocalServer.Generals;

/// <summary>Rolling a general's refined attributes anew, and exchanging those of two generals.</summary>
internal sealed class RefiningFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.ATT_XILIAN, Roll);
        routes.On(MsgId.Change_XILIAN, Exchange);
    }

    private static void Roll(Request request)
    {
        var general = request.General(request.Body.ReadString());
        request.Spend(Currency.Gems, Refining.RerollGems);
        // Sorting by random keys shuffles the attribute lines, so Take picks different lines and
        // none twice. The new list replaces the old one whole; nothing of the earlier roll is
        // kept.
        general.Refined =
        [
            .. request
                .Data.RefinedAttributes.OrderBy(_ => request.Random.Next())
                .Take(request.Data.RefinedLines.Roll(request.Random))
                .Select(line => ($"{line.Attribute}", line.Percent.Roll(request.Random))),
        ];

        request.Reply.Write((int)request.Lord.Wallet.Gems);
        request.Reply.Write(general.Name);
        request.Reply.Write(general.RefinedText);
    }

    private static void Exchange(Request request)
    {
        var (first, second) = (request.General(request.Body.ReadString()), request.General(request.Body.ReadString()));
        // One empty set is allowed, and then the attributes simply move across; two empty sets
        // would cost gems for no change.
        Require(first.Name != second.Name && first.Refined.Count + second.Refined.Count > 0, NOT_ENOUGH_CONDITION);
        request.Spend(Currency.Gems, Refining.ExchangeGems);
        (first.Refined, second.Refined) = (second.Refined, first.Refined);

        request.Reply.Write((int)request.Lord.Wallet.Gems);
    }
}
