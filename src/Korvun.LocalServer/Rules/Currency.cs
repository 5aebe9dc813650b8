namespace Korvun.LocalServer.Rules;

/// <summary>The balances of a lord.</summary>
internal enum Currency
{
    /// <summary>黄金, which the client calls money.</summary>
    Gold,

    /// <summary>宝石, which the client calls gold.</summary>
    Gems,

    /// <summary>仙石, which the client calls pills.</summary>
    Stones,

    /// <summary>令牌.</summary>
    Tokens,

    /// <summary>点券.</summary>
    Points,

    /// <summary>The evolution resource.</summary>
    DevelopRes,
}
