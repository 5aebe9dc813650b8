using Korvun.Desktop.Rendering;
using SkiaSharp;

namespace Korvun.Desktop.Tests.Support;

/// <summary>A program's window on a virtual screen, worked with real pointer and key events and judged by its pixels.</summary>
internal sealed class RealWindow : IDisposable
{
    private const int ColourTolerance = 40;

    private readonly VirtualScreen screen;
    private readonly string id;
    private Letterbox view;

    /// <summary>A window of the canvas's own size on a screen that has room for it.</summary>
    public RealWindow(string program, params string[] arguments)
        : this(new VirtualScreen(), program, arguments) => Resize((int)Canvas.Width, (int)Canvas.Height);

    /// <summary>The window at the size that the program gave it.</summary>
    public RealWindow(VirtualScreen screen, string program, params string[] arguments)
    {
        this.screen = screen;
        Program = new Executable(program, screen, arguments);
        string? found = null;
        try
        {
            Eventually.True(() =>
                IsRunning() && (found = screen.Do("search", "--onlyvisible", "--pid", Program.Process.Id)) != null
            );
        }
        catch
        {
            Dispose();
            throw;
        }

        id = $"{found}";
        view = new Letterbox(Size.Width, Size.Height);
    }

    public Executable Program { get; }

    public (int Width, int Height) Size
    {
        get
        {
            var lines = screen.Lines("getwindowgeometry", "--shell", id).Select(line => line.Split('=')).ToArray();
            int Value(string name) => int.Parse(lines.Single(parts => parts[0] == name)[1]);
            return (Value("WIDTH"), Value("HEIGHT"));
        }
    }

    public void Resize(int width, int height)
    {
        view = new Letterbox(width, height);
        screen.Do("windowmove", id, 0, 0, "windowsize", id, width, height, "windowfocus", id);
    }

    public void Click(Vector2 onCanvas) => UseButton(1, onCanvas);

    public void WheelDown(Vector2 onCanvas) => UseButton(5, onCanvas);

    /// <summary>The pauses let the game see a new focus, and X a key that it has to map first.</summary>
    public void Type(string text) => screen.Do("sleep", 1, "type", "--delay", 400, text);

    public void Press(string key) => screen.Do("key", key);

    public void Hold(string key) => screen.Do("keydown", key);

    public void UntilColour(Vector2 onCanvas, uint rgb)
    {
        var pixel = view.ToPixels(onCanvas);
        Until(shown => AreAlike(shown.GetPixel((int)pixel.X, (int)pixel.Y), rgb), $"#{rgb:x6} at {onCanvas}");
    }

    /// <summary>Waits until the window, unresized, looks like that page of the gallery but for what moves.</summary>
    public void UntilShows(string page, float movingShare = 0.2f)
    {
        using var folder = new TempFolder();
        using var gallery = new Executable(Executable.Gallery, screen, page, "--save", folder["page.png"]);
        Assert.Equal((0, ""), gallery.AwaitEnd());
        Resize(view.Width, view.Height);
        using var picture = SKBitmap.Decode(folder["page.png"]);
        var expected = picture.Pixels;
        Until(
            shown => shown.Pixels.Zip(expected, AreAlike).Count(alike => !alike) < expected.Length * movingShare,
            $"the page \"{page}\""
        );
    }

    public void Dispose()
    {
        Program.Dispose();
        screen.Dispose();
    }

    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) <= ColourTolerance;

    private bool IsRunning() =>
        Program.Process.HasExited
            ? throw new InvalidOperationException($"The program ended: {Program.AwaitEnd()}")
            : true;

    private void UseButton(int button, Vector2 onCanvas)
    {
        var pixel = view.ToPixels(onCanvas);
        screen.Do("mousemove", (int)pixel.X, (int)pixel.Y, "click", button);
    }

    private void Until(Func<SKBitmap, bool> looksRight, string what) =>
        Eventually.True(
            () =>
            {
                using var shown = screen.Grab(SKRectI.Create(view.Width, view.Height));
                return IsRunning() && looksRight(shown);
            },
            what
        );
}
