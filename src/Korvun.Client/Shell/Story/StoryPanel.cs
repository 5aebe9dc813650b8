namespace Korvun.Client.Shell;

/// <summary>The speakers standing behind a sheet of paper with their words. A tap anywhere turns to the next line.</summary>
internal static class StoryPanel
{
    // Long enough for a newcomer to read the longest line before it turns by itself; a tap turns it sooner.
    private const float LineSeconds = 8;
    private const float SpeakersFloor = -345;

    public static Node Build()
    {
        Node[] left = [Seat(-195, 2.5f), Seat(-35, 2.2f), Seat(105, 2)];
        Node[] right = [.. left.Select(seat => Seat(-seat.X, seat.Scale.Y).Mirrored())];
        var (plaque, words) = (Kit.Ribbon(), Kit.Paragraph("", 540, 27));
        var sheet = Kit.Paper(words)
            .Padded(new Insets(40, 48, 40, 30))
            .Aligned(Align.Top)
            .Sized(620, 220)
            .Holding(plaque.Anchored(Align.Top, 0, 14), ContinueHint().Anchored(Align.BottomRight, -44, 24));
        var veil = Kit.Block(Canvas.Width, Canvas.Height, Palette.Ink.Faded(0.15f));
        veil.Bottom = Palette.Ink.Faded(0.85f);

        // The first seat of each side comes last, and so stands in front.
        var panel = Kit.Box(Canvas.Width, Canvas.Height, [veil, .. left.Reverse(), .. right.Reverse()])
            .Holding(sheet.Anchored(Align.Bottom, 0, 12).AtDepth(-100))
            .Named("StoryPanel")
            .With(new SpeakerPlaque(plaque));
        var story = new UIStory
        {
            DialogTime = LineSeconds,
            Panel = panel,
            LeftAnchors = left,
            RightAnchors = right,
            LbTitle = plaque.Label,
            LbDialog = words,
        };
        return new Node("Story", panel.OnTap(story.NextDialog)).With(story);
    }

    private static Node Seat(float x, float scale) => new Node("Seat").At(x, SpeakersFloor).Scaled(scale);

    private static Node ContinueHint() =>
        Kit.Row(Kit.Note("点击继续"), Kit.Icon("kit-arrow", 22))
            .Spaced(2)
            .With(
                new AlphaTween
                {
                    To = 0.45f,
                    Duration = 0.7f,
                    Style = TweenStyle.PingPong,
                    UsesRealTime = true,
                }
            );

    /// <summary>Takes the name plaque away while nobody speaks.</summary>
    private sealed class SpeakerPlaque(Caption plaque) : Component
    {
        protected override void OnLateUpdate() => plaque.SetActive(plaque.Text.Length > 0);
    }
}
