using Korvun.Client.Look;
using Korvun.Client.Screens.Heroes;
using Korvun.Client.Shell;
using Korvun.Client.Tutorial;

namespace Korvun.Driver;

// Skipping the tutorial, and following it.
public sealed partial class GameDriver
{
    // What the tutorial's words point at on each screen, by the start of its text: the skill and the stats of the
    // general, what a recruit gains and costs, the party's rules, and the name and cost of a level.
    private static readonly Dictionary<string, string[]> KeptInSight = new()
    {
        [SceneNames.GeneralsHall] = ["破阵斩", "生命", "物理攻击", "战力"],
        [HeroScenes.Recruiting] = ["可得", "今日免费"],
        [SceneNames.Campaign] = ["先点选将领", "随军将领", "涿郡郊野", "消耗"],
    };

    private Mansion? excusedLord;

    /// <summary>Unless this is set, every lord who signs in finds the tutorial saved as finished on the device.</summary>
    public bool PlaysTutorial { get; set; }

    /// <summary>Null while no tutorial runs.</summary>
    public PrimerData? TutorialStep => UIPrimerMgr.Instance()?.CurrentStep;

    /// <summary>The control that the tutorial's hand points at.</summary>
    public Node? PointedAt => UIHandleTeacher.Instance?.mSrcTarget;

    /// <summary>The hand has nothing to point at and shows its words alone.</summary>
    public bool ShowsTipAlone => UIHandleTeacher.Instance is { IsTipAlone: true };

    /// <summary>Does only what the tutorial asks, until it ends or the condition holds as it waits for the player.</summary>
    public void FollowTutorial(Func<bool>? until = null)
    {
        static bool IsStoryTold() => UIStory.Instance is { IsPlaying: true };
        static bool IsInBattle() => Scenes.Current == SceneNames.Battle;

        while (true)
        {
            Until(() =>
                TutorialStep is null || IsStoryTold() || PointedAt is not null || ShowsTipAlone || IsInBattle()
            );
            Settle();
            if (TutorialStep is null || until?.Invoke() == true)
                return;

            if (PointedAt is not null || ShowsTipAlone)
                CheckTipLeavesClear();
            if (IsStoryTold())
                TapAt(Vector2.Zero);
            else if (PointedAt is not null)
                Tap("GuideFrame");
            else if (ShowsTipAlone)
                TapTipAlone();
            else if (PlayBattle())
                LeaveReport();
            else
                Tap("返回");
        }
    }

    // With the mask up a tap anywhere will do; without it, one beside the tip would reach the screen.
    private void TapTipAlone()
    {
        if (UIHandleTeacher.Instance?.TeacherTip.ActiveInScene == true)
            Tap("GuideTip");
        else
            TapAt(Vector2.Zero);
    }

    // A tip over its control, or over the words of the screen that the tutorial speaks of, hides what it is there to
    // show.
    private void CheckTipLeavesClear()
    {
        if (UIHandleTeacher.Instance is not { TeacherTip: { ActiveInScene: true } tip } hand)
            return;

        var (area, words) = (tip.WorldBounds, hand.UILbBrief.Text);
        if (PointedAt is { } control && Covers(area, control.WorldBounds))
            throw Failure($"The tip \"{words}\" lies over {control.Name}, which the hand points at.");

        // Words under an open dialog are out of sight already.
        var (kept, dialog) = (
            KeptInSight.GetValueOrDefault(Scenes.Current, []),
            Scenes.FindAll<Dialog>().LastOrDefault(open => open.Node.ActiveInScene)
        );
        var covered = (dialog?.Node.GetAllInChildren<Label>() ?? Scenes.FindAll<Label>())
            .Where(label => label.Node.ActiveInScene && !label.Node.IsWithin(hand.Node))
            .Where(label => kept.Any(text => label.Text.StartsWith(text, StringComparison.Ordinal)))
            .FirstOrDefault(label => Covers(area, label.Node.WorldBounds));
        if (covered is not null)
            throw Failure($"The tip \"{words}\" lies over \"{covered.Text}\", which the tutorial speaks of.");

        static bool Covers(Rect tip, Rect other) => tip.Intersect(other) is { IsEmpty: false };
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
