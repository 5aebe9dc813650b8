using System.Diagnostics;
using Korvun.Client;
using Korvun.Desktop.Rasters;
using Korvun.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Korvun.Desktop.Windowing;

/// <summary>The native window, which steps and draws the engine's world.</summary>
internal sealed class DesktopWindow : Xna.Game
{
    // Leaves room for a title bar and a task bar.
    private const float ShareOfScreen = 0.88f;

    // While a frame lacks art the one before it stays on screen, but never for so long that the game seems hung.
    private static readonly TimeSpan PatiencePerFrame = TimeSpan.FromMilliseconds(25);

    // A new scene's first frame may wait longer: it follows the loading panel, and its art comes in all at once, so
    // that holding the frame over and stepping the world again would only show the scene later.
    private static readonly TimeSpan PatienceForNewScene = TimeSpan.FromMilliseconds(80);
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(2);

    // Once the new scene is on screen, so that its first frame is not the one that waits, and once it has built itself:
    // a scene often builds the most a frame or two later, when the server has answered.
    private const int TidyAfterFrames = 2;
    private const int TidyAtTheLatest = 30;
    private const long QuietFrameBytes = 64 << 10;

    private readonly DrawList list = new();
    private readonly FramePacer pacer = new();
    private readonly Stopwatch held = new();
    private readonly WindowInput input;
    private float warmedScale;
    private bool hasDrawn;
    private string shownScene = "";
    private long shownSince;
    private int framesShown;
    private bool isTidy;
    private long allocated;

    private DesktopWindow(SystemFont font)
    {
        var graphics = GraphicsFor(this);
        Window.Title = KorvunGame.Title;
        Window.AllowUserResizing = IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        graphics.CreateDevice();
        Renderer = new Renderer(GraphicsDevice, font, RasterCache.OfUser);
        input = new WindowInput(() => View);
    }

    /// <summary>Raised after each step of the world.</summary>
    public event Action? Stepped;

    /// <summary>Raised for each frame that is shown.</summary>
    public event Action? Drawn;

    public Renderer Renderer { get; }

    private Letterbox View =>
        new(
            GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight
        );

    /// <summary>Sizes a window to suit the canvas and the screen.</summary>
    public static Xna.IGraphicsDeviceManager GraphicsFor(Xna.Game window)
    {
        var screen = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var size = Canvas.Size * new Letterbox(screen.Width, screen.Height).Scale * ShareOfScreen;
        return new Xna.GraphicsDeviceManager(window)
        {
            PreferredBackBufferWidth = (int)MathF.Round(size.X),
            PreferredBackBufferHeight = (int)MathF.Round(size.Y),
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
    }

    public static void RequireDisplay()
    {
        if (!Sdl.OpenDisplay())
        {
            throw new StartException("there is no display to open a window on; start the game from a desktop session");
        }
    }

    public static DesktopWindow Open(SystemFont font)
    {
        RequireDisplay();
        NativeHeap.ReturnLargeBlocks();
        try
        {
            return new DesktopWindow(font);
        }
        catch (Exception exception)
        {
            throw new StartException("cannot open an OpenGL window; check the graphics driver", exception);
        }
    }

    /// <summary>The world as it stands, at so many pixels to a design pixel.</summary>
    public Pixels Capture(float scale)
    {
        GameLoop.Draw(list);
        return Renderer.Capture(list, new Letterbox((int)(Canvas.Width * scale), (int)(Canvas.Height * scale)));
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        input.Update();
        try
        {
            GameLoop.Step(pacer.BeginFrame());
            Stepped?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error("Running a frame", exception);
        }
    }

    protected override bool BeginDraw()
    {
        GameLoop.Draw(list);
        held.Start();
        if (Renderer.Prepare(list, View, shownScene == Scenes.Current ? PatiencePerFrame : PatienceForNewScene))
        {
            held.Reset();
        }
        else if (held.Elapsed < LongestHold)
        {
            // What is ready is drawn but not shown, so that the driver has built its programs before the first picture.
            if (!hasDrawn)
            {
                Renderer.Draw(list, View);
            }

            pacer.AwaitNextFrame(Clock.FrameRate);
            return false;
        }

        return true;
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        Renderer.Draw(list, View);
        hasDrawn = true;
        TidyAfterSceneChange();
        if (warmedScale != View.Scale)
        {
            warmedScale = View.Scale;
            Renderer.WarmCache(View);
        }
    }

    /// <summary>
    /// A change of scene leaves the last one's objects and images behind at once, and the heaps that held them would
    /// otherwise keep their pages for the next scene, which seldom needs as many. The collector is asked to give back
    /// all that it can, not only what it would keep in reserve for the allocations to come, some 20 MB; and the large
    /// images that the new scene has not shown are let go without waiting for them to age.
    /// </summary>
    private void TidyAfterSceneChange()
    {
        var allocatedBefore = allocated;
        allocated = GC.GetTotalAllocatedBytes();
        if (shownScene != Scenes.Current)
        {
            (shownScene, shownSince, framesShown, isTidy) = (Scenes.Current, Renderer.Frame, 0, false);
        }
        else if (!isTidy && ++framesShown >= TidyAfterFrames)
        {
            isTidy = allocated - allocatedBefore < QuietFrameBytes || framesShown >= TidyAtTheLatest;
            if (isTidy)
            {
                Renderer.ForgetLargeImagesUnusedSince(shownSince);
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                NativeHeap.Trim();
            }
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        Drawn?.Invoke();
        pacer.AwaitNextFrame(Clock.FrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            Renderer.Dispose();
        }

        base.Dispose(disposing);
    }
}
