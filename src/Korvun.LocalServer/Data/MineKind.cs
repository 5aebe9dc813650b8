using Korvun.Model;

namespace Korvun.LocalServer.Data;

/// <summary>A kind of mine; the weight is how often a search finds it.</summary>
public sealed record MineKind(
    string Name,
    string Icon,
    Mansion.RES_TYPE Yields,
    uint PerMinute,
    uint Minutes,
    int Weight
);
