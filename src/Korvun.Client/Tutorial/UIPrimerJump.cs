namespace Korvun.Client.Tutorial;

/// <summary>Lies in the scene that a 跳转 step waits for, and ends that step as the scene is left.</summary>
public sealed class UIPrimerJump(PrimerData primerData) : Component
{
    protected override void OnDestroy()
    {
        if (UIPrimerMgr.Instance() is { } runner && runner.CurrentStep == primerData)
            runner.getNextPhase();
    }
}
