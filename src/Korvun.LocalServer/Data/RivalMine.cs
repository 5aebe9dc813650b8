namespace Korvun.LocalServer.Data;

/// <summary>A rival's mine and the members of his corps who guard it, if any.</summary>
public sealed record RivalMine(string Kind, IReadOnlyList<string> Guards);
