/*
 * Adds friends' names to the save; the list starts empty.
 */
namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    public List<string> Friends { get; } = [];
}
