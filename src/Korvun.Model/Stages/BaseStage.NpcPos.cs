namespace Korvun.Model;

public sealed partial class BaseStage
{
    /// <summary>A formation's member, <c>r</c> rows and <c>c</c> columns from its anchor.</summary>
    public readonly record struct NpcPos(int r, int c, string npcName);
}
