namespace Korvun.LocalServer.Data;

/// <summary>What a recruit can bring.</summary>
public enum PrizeKind
{
    General,
    Soul,
    Gear,
    Fragment,
}
