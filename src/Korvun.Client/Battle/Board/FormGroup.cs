namespace Korvun.Client.Battle;

/// <summary>A stage's formation group with its members' cells as (column, row).</summary>
public sealed record FormGroup(int Group, List<Vector2> index);
