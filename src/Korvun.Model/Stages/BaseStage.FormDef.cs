namespace Korvun.Model;

public sealed partial class BaseStage
{
    /// <summary>A named formation, before it is placed on a board.</summary>
    public sealed record FormDef(string name, List<NpcPos> npcs);
}
