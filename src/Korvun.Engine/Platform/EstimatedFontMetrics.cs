namespace Korvun.Engine;

/// <summary>Widths for a run without a font: Chinese characters are square, Latin ones a little over half of that.</summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    private const int FirstWideCharacter = 0x2000;

    public float Advance(int codePoint, bool bold) => codePoint < FirstWideCharacter ? 0.58f : 1;
}
