/*
 * Builds a short effect for a gain: a burst of 18 currency pictures, the amount floating over it,
 * and the sound of coins. The caller places the returned node, as UIPurchaseSpendGold.ShowGain
 * does.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>A shower of a currency under the amount gained.</summary>
internal static class Windfall
{
    /// <summary>
    /// Longer than the longest particle life of 1.2, so the shower can finish.
    /// </summary>
    private const float Seconds = 1.6f;

    public static Node Of(string currency, uint amount)
    {
        var shower = new Particles(currency)
        {
            Burst = 18,
            Life = (0.7f, 1.2f),
            Speed = (180, 420),
            Direction = (40, 140),
            Spin = (-200, 200),
            Width = (46, 32),
            Gravity = new Vector2(0, -900),
        };
        return Fx.Of(
                Seconds,
                1,
                new Node("Shower").With(shower),
                Fx.FloatingText($"+{amount}", Palette.Amber, TextSize.Banner)
            )
            .Sounding(Sounds.Coin);
    }
}
