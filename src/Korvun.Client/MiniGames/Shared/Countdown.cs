namespace Korvun.Client.MiniGames;

/// <summary>A game's clock: the whole seconds left and the hundredths.</summary>
public sealed class Countdown(Label seconds, Label hundredths) : Component
{
    private const float Hurry = 3;

    public static Countdown Build()
    {
        var seconds = Kit.Number("", 42).FlushRight().Sized(54);
        var hundredths = Kit.Number("", TextSize.Heading).FlushLeft().Sized(50);
        return GameParts.Plate(200, Kit.Icon("沙漏", 44), seconds, hundredths).Add(new Countdown(seconds, hundredths));
    }

    /// <summary>The tenth of a second that a time falls in; the prison's games act once in each.</summary>
    public static int TickOf(float time) => (int)(time * 10);

    public void Show(float left)
    {
        var (whole, rest) = Math.DivRem((int)(Math.Max(0, left) * 100), 100);
        seconds.Set($"{whole}");
        hundredths.Set($".{rest:D2}");
        seconds.Colour = hundredths.Colour = left < Hurry ? Palette.Bad : Palette.Cream;
    }
}
