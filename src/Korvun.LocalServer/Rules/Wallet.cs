namespace Korvun.LocalServer.Rules;

/// <summary>A lord's balances. Change them with the spending and earning rules, which check and report.</summary>
internal sealed class Wallet : Dictionary<Currency, long>
{
    // In the widths in which they travel.
    public ulong Gold => (ulong)Of(Currency.Gold);
    public ulong Gems => (ulong)Of(Currency.Gems);
    public ulong Stones => (ulong)Of(Currency.Stones);
    public uint Tokens => (uint)Of(Currency.Tokens);
    public uint Points => (uint)Of(Currency.Points);
    public int DevelopRes => (int)Of(Currency.DevelopRes);

    public long Of(Currency currency) => this.GetValueOrDefault(currency);
}
