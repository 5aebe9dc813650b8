namespace Korvun.Model;

public sealed partial class BaseStage
{
    /// <summary>So many of a named thing.</summary>
    public readonly record struct ConditionInfo(string name, byte count);
}
