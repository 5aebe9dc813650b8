/*
 * Holds the defence level, starting at 1, and its experience.
 */
namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    public int DefenceLevel { get; set; } = 1;
    public uint DefenceExp { get; set; }
}
