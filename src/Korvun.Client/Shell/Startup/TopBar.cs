using Korvun.Client.Screens.Heroes;
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Shell;

/// <summary>The lord's gold, gems and immortal stones, across the top of the screen.</summary>
internal static class TopBar
{
    private const float CounterWidth = 194;
    private const float Spacing = 16;

    // A counter swells at a change only so far that its plus stays clear of the next counter's icon.
    private const float PulseScale = 1 + (2 * (Spacing - 4) / CounterWidth);

    public static Node Build() =>
        Kit.Band(
                Kit.TopBarHeight,
                Counter("黄金", CurrencyCounter.showgold(), ExchangeDialog.Open),
                Counter("宝石", CurrencyCounter.ShowRmb(), AdPanel.Open),
                Counter("仙石", CurrencyCounter.ShowCrytical(), VisitStove)
            )
            .Spaced(Spacing)
            .Named("TopDate")
            .With(new Collider());

    private static void VisitStove()
    {
        if (Scenes.Current != WorkshopScenes.PillHouse)
            UILoading.LoadScene(WorkshopScenes.PillHouse);
    }

    private static Caption Counter(string icon, CurrencyCounter currency, Action onPlus)
    {
        var pulse = new ScaleTween
        {
            From = new Vector2(PulseScale),
            Duration = 0.35f,
            Ease = Ease.Out,
            Enabled = false,
        };
        var counter = Kit.Counter(icon, width: CounterWidth, onPlus: onPlus).Named($"{icon}Counter").With(pulse);
        counter.Label.With(new ShowValue(), currency);
        return counter;
    }
}
