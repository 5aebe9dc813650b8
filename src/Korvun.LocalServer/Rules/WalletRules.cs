namespace Korvun.LocalServer.Rules;

/// <summary>Spending and earning. Neither tells the client: the reply carries the amount or the balance.</summary>
internal static class WalletRules
{
    // Some replies carry a balance as a signed 32-bit number.
    private const long MaxBalance = int.MaxValue;

    /// <summary>Takes the price, or refuses with that currency's code.</summary>
    public static void Spend(this LordContext context, Currency currency, long price)
    {
        Require(price >= 0, DATA_ERROR);
        var wallet = context.Lord.Wallet;
        Require(wallet.Of(currency) >= price, ShortageOf(currency));
        if (price > 0)
            wallet[currency] -= price;
    }

    /// <summary>The same, for the model's price formulas.</summary>
    public static void Spend(this LordContext context, Currency currency, ulong price) =>
        context.Spend(currency, long.CreateSaturating(price));

    public static void Earn(this LordContext context, Currency currency, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (amount == 0)
            return;
        var wallet = context.Lord.Wallet;
        wallet[currency] = Math.Min(MaxBalance, wallet.Of(currency) + Math.Min(MaxBalance, amount));
        context.Tell(feature => feature.OnEarned(context, currency, amount));
    }

    private static MSG_ERROR ShortageOf(Currency currency) =>
        currency switch
        {
            Currency.Gold => NOT_ENOUGH_MONEY,
            Currency.Gems => NOT_ENOUGH_GOLD,
            Currency.Stones => NOT_ENOUGH_PILL,
            Currency.Tokens => NOT_ENOUGH_TOKEN,
            Currency.Points => NOT_ENOUGH_POINT,
            _ => NOT_ENOUGH_COUNT,
        };
}
