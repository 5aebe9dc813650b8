using Korvun.LocalServer.Stages;

namespace Korvun.LocalServer.Data;

/// <summary>A lord played by the server. His generals and guards have his level, grade and evolution.</summary>
public sealed record Rival(
    string Name,
    byte Level,
    byte Grade,
    byte Evolution,
    string Formation,
    IReadOnlyList<(byte Seat, string General)> Corps,
    IReadOnlyList<FloorPlan> Defence,
    IReadOnlyList<RivalMine> Mines
);
