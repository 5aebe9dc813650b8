namespace Korvun.Client.Look;

public static partial class Kit
{
    public const float TopBarHeight = 56;
    public const float HeaderHeight = 80;

    /// <summary>The width of a screen's content.</summary>
    public const float BodyWidth = Canvas.Width - (2 * ScreenMargin);

    private const float ScreenMargin = 10;

    /// <summary>A whole scene: a backdrop, a title, a way back, and the content stretched over the rest.</summary>
    /// <param name="topBar">Whether to leave room for the bar of resources.</param>
    public static Node Screen(
        string title,
        Action onBack,
        IElement content,
        string backdrop = Backdrops.Night,
        bool topBar = true
    )
    {
        var top = topBar ? TopBarHeight : 0;
        var fret = new Node("Fret").Sized(Canvas.Width, 14).Patterned("kit-fret").Anchored(Align.Centre);
        fret.Active = backdrop == Backdrops.Night;
        var header = Box(
            Canvas.Width,
            HeaderHeight,
            fret,
            TitlePlaque(title),
            BackButton(onBack).Anchored(Align.Left, ScreenMargin)
        );
        return Page(
            backdrop,
            content.Stretched(new Insets(ScreenMargin, top + HeaderHeight, ScreenMargin, ScreenMargin)),
            header.Named("Header").Anchored(Align.Top, 0, -top)
        );
    }

    /// <summary>A bare scene: a backdrop that takes stray taps, the children, and "Panel" in front for effects.</summary>
    public static Node Page(string backdrop, params IEnumerable<IElement> children) =>
        Box(Canvas.Width, Canvas.Height, [Backdrop(backdrop), .. children, new Node("Panel").AtDepth(Layer.Effects)])
            .Named("Screen");

    /// <summary>A painting over the whole canvas that takes stray taps.</summary>
    public static Sprite Backdrop(string name)
    {
        var painting = Picture(name).Sized(Canvas.Width, Canvas.Height).Named("Backdrop").With(new Collider());
        painting.Node.Patterned(name == Backdrops.Night ? "kit-waves" : "kit-fibre");
        return painting;
    }

    /// <summary>Darkens all that is behind it and keeps the pointer from it, wherever its parent is.</summary>
    public static ColourBox Dim(float alpha = 0.66f) =>
        Block(3 * Canvas.Width, 3 * Canvas.Height, Colour.Hex(0x0a0d12).Faded(alpha)).Named("Dim").With(new Collider());

    public static Dialog Dialog(string title, params IEnumerable<IElement> content) => Dialog(title, 560, content);

    /// <summary>A modal sheet of paper. It shows while it is active, so one that opens later is built hidden.</summary>
    public static Dialog Dialog(string title, float width, params IEnumerable<IElement> content)
    {
        var body = Paper(content).Spaced(16).Padded(new Insets(32, 52, 32, 32)).Sized(width);
        var plaque = TitlePlaque(title, 52).Anchored(Align.Top, 0, 22);
        var close = CloseButton().Anchored(Align.TopRight, 12, 16);
        var sheet = Column(body).Named("Sheet").Holding(plaque, close).PoppingIn();
        var modal = new Node("Modal", Dim(), sheet);
        var dialog = new Node("Dialog", modal).Add(new Dialog(modal, body, plaque.Label, close.Node));
        close.OnTap(dialog.Close);
        return dialog;
    }
}
