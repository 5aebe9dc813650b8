namespace Korvun.Client.Look;

public static partial class Kit
{
    public const string EmptyFrame = "kit-frame-empty";

    private static readonly string[] Frames = [.. Palette.Qualities.Select((_, i) => $"kit-frame-{i + 1}")];

    /// <summary>The sprite name of a quality grade's frame.</summary>
    public static string FrameOf(int grade) => Frames[Palette.ClampGrade(grade) - 1];

    /// <summary>An item or a portrait in its quality's frame, with a count in the corner; without an icon, empty.</summary>
    public static IconSlot Slot(string icon = "", int grade = 1, string count = "", float size = 84)
    {
        var picture = Icon(icon, size * 0.78f);
        var label = Number(count, TextSize.Small).FlushRight().Anchored(Align.BottomRight, -size / 11, size / 11);
        var frame = Icon(icon.Length > 0 ? FrameOf(grade) : EmptyFrame, size).Named("Slot").Holding(picture, label);
        return frame.Node.Add(new IconSlot(frame, picture, label));
    }

    /// <summary>A portrait cut round, in a gold ring. The sprite handed back is the portrait.</summary>
    public static Sprite Portrait(string name = "", float size = 84, Colour? ground = null)
    {
        var portrait = new RoundSprite(ground ?? Colour.Hex(0x7fae9f)) { SpriteName = name };
        return Box(size, size, Picture("kit-ring").Stretched()).Named("Portrait").Add(portrait);
    }

    /// <summary>An emblem on a coloured disc in a gold ring, as for a skill.</summary>
    public static Node Medallion(IElement emblem, Colour ground, float size = 66) =>
        Box(size, size, Icon("kit-disc", size * 0.92f).Tinted(ground), emblem, Icon("kit-ring", size));

    public static StarRow Stars(int count, int outOf = 5, float size = 26)
    {
        Sprite[] stars = [.. Enumerable.Range(0, outOf).Select(_ => Icon("", size))];
        return Row(stars).Spaced(0).Named("Stars").Add(new StarRow(stars) { Count = count });
    }

    /// <summary>A moon window over a dais. The figure's origin, its feet, stands on the dais.</summary>
    public static Node Stage(IElement figure) =>
        Box(
            360,
            380,
            Glow(480).Faded(0.3f).At(0, 18),
            Picture("kit-moon-window").At(0, 18),
            Picture("kit-dais").At(0, -136),
            new Node("Spot", figure).At(0, -122)
        );
}
