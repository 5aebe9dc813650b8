/*
 * Assembles the tutorial's nodes and hands the parts to the two components that drive them.
 * UIPrimerMgr gets the blocker, and UIHandleTeacher gets the mask, the frame with its copy, halo
 * and finger, and the tip with its label.
 */
using Korvun.Client.Battle;

namespace Korvun.Client.Tutorial;

/// <summary>The tutorial's place on the kept root: the runner with its blocker, and the hand with the mentor's tip.</summary>
internal static class GuidePanel
{
    public const float Dimming = 0.55f;

    private const string Mentor = "水镜先生";
    private const float TipWidth = 460;
    private const float FirstFrameSize = 50;

    // The copy brings the depths of the control's own parts with it.
    private const float CopyDepth = -500;
    private const float TipDepth = -1500;
    private const float FingerDepth = -2000;

    public static Node Build()
    {
        // This full-screen collider belongs to the runner and is separate from the dimming mask
        // that Hand gives to UIHandleTeacher.
        var blocker = Kit.Box(Canvas.Width, Canvas.Height).Named("Blocker").With(new Collider());
        return new Node("Tutorial", blocker, Hand()).With(new UIPrimerMgr { OverlapObject = blocker });
    }

    private static Node Hand()
    {
        var (copy, finger) = (new Node("Copy").Add(new Likeness()), Finger());
        // The depth comes to 250, while the finger has -2000 under the same frame, so the two lie
        // on opposite sides of the copy.
        var halo = Kit.Picture("kit-glow").Tinted(Palette.PaleGold.Faded(0.7f)).AtDepth(-CopyDepth / 2).Node;
        // Only the copy sits under the pulsing node, so the halo and the finger keep their size
        // while it swells.
        var frame = new Node("GuideFrame", halo, new Node("Pulse", copy).With(Pulse()), finger)
            .AtDepth(CopyDepth)
            .Add(new Collider { Size = new Vector2(FirstFrameSize) });
        var (mask, tip) = (Kit.Dim(Dimming).Named("Mask"), Tip(out var words));
        var display = new Node("Display", frame);
        return new Node("Guide", mask, display, tip).With(
            new UIHandleTeacher
            {
                HandleObject = display,
                OverlapObject = mask.Node,
                ColliderObject = frame,
                Copy = copy,
                Halo = halo,
                FingerObject = finger,
                TeacherTip = tip,
                UILbBrief = words,
            }
        );
    }

    /// <summary>
    /// Real time keeps the beat even when UIPrepareGame changes Clock.Scale for a battle.
    /// </summary>
    private static ScaleTween Pulse() =>
        new()
        {
            To = new Vector2(1.1f),
            Duration = 0.5f,
            Style = TweenStyle.PingPong,
            UsesRealTime = true,
        };

    private static Node Finger() =>
        new Node(
            "Finger",
            Kit.Icon("kit-ring", 90).With(BoardEffects.Spread(0.9f, delay: 0)),
            Kit.Picture("board-hand")
                .Rotated(35)
                .With(BoardEffects.Bob(new Vector3(44, -44, 0), new Vector3(58, -62, 0)))
        ).AtDepth(FingerDepth);

    private static Node Tip(out Label words)
    {
        // The 150 held back covers the portrait's 84, the gap of 14 and the side padding, which
        // leaves the words 310 of the 460.
        words = Kit.Paragraph("", TipWidth - 150, 24);
        return Kit.Paper(Kit.Row(Kit.Portrait(Mentor, 84), words).Spaced(14))
            .Padded(new Insets(24, 20))
            .Sized(TipWidth)
            .Named("GuideTip")
            .AtDepth(TipDepth)
            .PoppingIn();
    }
}
