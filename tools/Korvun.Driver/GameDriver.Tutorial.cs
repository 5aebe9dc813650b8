using Korvun.Client.Shell;
using Korvun.Client.Tutorial;

namespace Korvun.Driver;

// Skipping the tutorial, and following it.
public sealed partial class GameDriver
{
    private Mansion? excusedLord;

    /// <summary>Unless this is set, every lord who signs in finds the tutorial saved as finished on the device.</summary>
    public bool PlaysTutorial { get; set; }

    /// <summary>Null while no tutorial runs.</summary>
    public PrimerData? TutorialStep => UIPrimerMgr.Instance()?.CurrentStep;

    /// <summary>The control that the tutorial's hand points at.</summary>
    public Node? PointedAt => UIHandleTeacher.Instance?.mSrcTarget;

    /// <summary>Does only what the tutorial asks, until it ends or the condition holds as it waits for the player.</summary>
    public void FollowTutorial(Func<bool>? until = null)
    {
        static bool IsStoryTold() => UIStory.Instance is { IsPlaying: true };
        static bool IsInBattle() => Scenes.Current == SceneNames.Battle;

        while (true)
        {
            Until(() => TutorialStep is null || IsStoryTold() || PointedAt is not null || IsInBattle());
            Settle();
            if (TutorialStep is null || until?.Invoke() == true)
                return;

            if (IsStoryTold())
                TapAt(Vector2.Zero);
            else if (PointedAt is not null)
                Tap("GuideFrame");
            else if (PlayBattle())
                LeaveReport();
            else
                Tap("返回");
        }
    }

    // In the frame that loads the lobby; the tutorial reads the file in the next.
    private void ExcuseFromTutorial()
    {
        if (!PlaysTutorial && Scenes.Current == SceneNames.Lobby && Mansion.Main is { } lord && lord != excusedLord)
        {
            excusedLord = lord;
            PrimerPhaseFile.Current.WritePrimerPhase(PrimerPhaseFile.Finished);
        }
    }
}
