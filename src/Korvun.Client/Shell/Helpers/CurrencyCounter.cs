namespace Korvun.Client.Shell;

/// <summary>Keeps a <see cref="ShowValue"/> at one of the lord's currencies, and pulses its parent at each change.</summary>
public sealed class CurrencyCounter(Func<Mansion, ulong> currency) : Component
{
    public static CurrencyCounter showgold() => new(lord => lord.money);

    public static CurrencyCounter ShowRmb() => new(lord => lord.gold);

    public static CurrencyCounter ShowCrytical() => new(lord => lord.expPill);

    private ShowValue Shown => Node.Require<ShowValue>();

    protected override void OnStart() => Shown.SetValue(Mansion.Main is { } lord ? currency(lord) : 0);

    protected override void OnUpdate()
    {
        if (Mansion.Main is not { } lord || Shown.Value == currency(lord))
            return;

        Shown.SetValue(currency(lord));
        Node.Parent?.Get<ScaleTween>()?.Restart();
    }
}
