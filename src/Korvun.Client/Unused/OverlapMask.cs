/*
 * Frames a hole with four dim parts and puts a label above it. Build assembles the node with its
 * parts, and Create then sizes and places them, again for each new hole.
 */
namespace Korvun.Client.Tutorial;

/// <summary>Dims the screen and takes its taps, but for a rectangular hole around its own node.</summary>
public sealed class OverlapMask : Component
{
    public static readonly Vector2 FixeSize = new(4000);

    private const float BriefDistance = 40;

    private OverlapMask() { }

    public Vector2 HoleSize { get; private set; }

    public string Brief => UILbBrief.Text;

    public Label UILbBrief { get; } = Kit.Number("", TextSize.Heading);

    public Node PartL { get; } = Part();

    public Node PartR { get; } = Part();

    public Node PartT { get; } = Part();

    public Node PartB { get; } = Part();

    public static OverlapMask Build()
    {
        var mask = new OverlapMask();
        return new Node(nameof(OverlapMask), mask.PartL, mask.PartR, mask.PartT, mask.PartB, mask.UILbBrief)
            .AtDepth(Layer.Guide)
            .Add(mask);
    }

    public void Create(Vector2 holeSize, string text)
    {
        (HoleSize, UILbBrief.Text) = (holeSize, text);
        UILbBrief.At(0, (holeSize.Y / 2) + BriefDistance).SetActive(text != "");

        // The distance from the hole's centre to a part's centre that makes their edges meet. For
        // a 200 by 100 hole it is (2100, 2050), so the left part spans -4100 to -100.
        var away = (FixeSize + holeSize) / 2;
        PartL.Sized(FixeSize.X, FixeSize.Y).At(-away.X, 0);
        PartR.Sized(FixeSize.X, FixeSize.Y).At(away.X, 0);
        // Only as wide as the hole, so that it doesn't overlap the side parts.
        PartT.Sized(holeSize.X, FixeSize.Y).At(0, away.Y);
        PartB.Sized(holeSize.X, FixeSize.Y).At(0, -away.Y);
    }

    private static Node Part() => Kit.Dim(GuidePanel.Dimming).Node;
}
