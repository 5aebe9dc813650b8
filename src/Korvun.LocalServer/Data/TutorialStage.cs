namespace Korvun.LocalServer.Data;

/// <summary>The tutorial's battle, whose floors are drawn by hand, and what its first win pays.</summary>
public sealed record TutorialStage(
    string Name,
    IReadOnlyList<BaseStage> Floors,
    uint Gold,
    ushort LordExp,
    ushort GeneralExp
);
