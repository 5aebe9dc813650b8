namespace Korvun.Model;

/// <summary>The prices of refining (洗练), which no message carries: the screens show them and the server charges them.</summary>
public static class Refining
{
    public const int RerollGems = 100;
    public const int ExchangeGems = 5188;
}
