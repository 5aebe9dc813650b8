/*
 * Remembers the tutorial win, so that the stage's reward is paid once.
 */
namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    public bool HasWonTutorialStage { get; set; }
}
