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
    // A new size is kept once the player has stopped dragging the window's edge.
    private const int FramesToSettle = 30;

    // The window manager frames a new window a moment after it is shown.
    private const int FramesToFrame = 60;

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

    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly DrawList list = new();
    private readonly FramePacer pacer = new();
    private readonly Stopwatch held = new();
    private readonly WindowInput input;
    private readonly IKeyValueStore? preferences;
    private Xna.Point keptSize;
    private Xna.Point newSize;
    private int framesSized;
    private int framesUnframed;
    private float warmedScale;
    private string shownScene = "";
    private long shownSince;
    private int framesShown;
    private bool isTidy;
    private long allocated;

    // Whether this frame followed the one before without waiting its turn.
    private bool isUnpaced;

    private DesktopWindow(Task<SystemFont> font, IKeyValueStore? preferences)
    {
        this.preferences = preferences;
        graphics = GraphicsFor(this, WindowSize.Kept(preferences));
        Window.Title = KorvunGame.Title;
        Window.AllowUserResizing = IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        keptSize = newSize = SizeNow;
        PlaceInWorkArea();
        Renderer = new Renderer(GraphicsDevice, font.GetAwaiter().GetResult(), RasterCache.OfUser);
        input = new WindowInput(() => View);
    }

    /// <summary>Raised after each step of the world.</summary>
    public event Action? Stepped;

    /// <summary>Raised for each frame that is shown.</summary>
    public event Action? Drawn;

    public Renderer Renderer { get; }

    private Letterbox View => new(SizeNow.X, SizeNow.Y);

    private Xna.Point SizeNow =>
        new(
            GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight
        );

    /// <summary>Sizes a window to suit the canvas and the screen, or as the player last left it.</summary>
    public static Xna.GraphicsDeviceManager GraphicsFor(Xna.Game window, Xna.Point? kept = null)
    {
        var size = WindowSize.Choose(WorkAreaOf(window).Size, kept);
        return new Xna.GraphicsDeviceManager(window)
        {
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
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

    /// <summary>
    /// Opens the window; with preferences, at the size that the player last gave it, which it keeps. The font is
    /// first needed once the graphics device is made, so that it may still be looked for meanwhile.
    /// </summary>
    public static DesktopWindow Open(Task<SystemFont> font, IKeyValueStore? preferences = null)
    {
        RequireDisplay();
        NativeHeap.ReturnLargeBlocks();
        try
        {
            return new DesktopWindow(font, preferences);
        }
        // A fault of the font lookup is its own, not the driver's.
        catch (Exception exception) when (exception is not StartException && !font.IsFaulted)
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

    private static Xna.Rectangle WorkAreaOf(Xna.Game window)
    {
        var area = Sdl.WorkAreaOf(window.Window.Handle);
        var screen = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return area.IsEmpty ? new(0, 0, screen.Width, screen.Height) : area;
    }

    /// <summary>
    /// Puts the window in the middle of the work area; once the window manager has told the frame it drew, the window
    /// is made small enough, if need be, that the frame too fits within the area.
    /// </summary>
    private void PlaceInWorkArea((int Top, int Left, int Bottom, int Right) frame = default)
    {
        var area = WorkAreaOf(this);
        var room = area.Size - new Xna.Point(frame.Left + frame.Right, frame.Top + frame.Bottom);
        var size = WindowSize.Within(room, SizeNow);
        if (size != SizeNow)
        {
            (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (size.X, size.Y);
            graphics.ApplyChanges();
            keptSize = newSize = size;
        }

        // The window manager takes the position for that of its frame.
        Window.Position = area.Location + ((room - size) / new Xna.Point(2));
    }

    /// <summary>A window manager tells the frame it drew a few frames after the window is shown, if at all.</summary>
    private void FitFrameOnce()
    {
        if (framesUnframed >= FramesToFrame)
        {
            return;
        }

        framesUnframed++;
        if (Sdl.FrameOf(Window.Handle) is { Top: > 0 } frame)
        {
            framesUnframed = FramesToFrame;
            PlaceInWorkArea(frame);
        }
    }

    /// <summary>Keeps a size that the player gave the window once it has stayed so for a moment.</summary>
    private void KeepChosenSize()
    {
        if (SizeNow != newSize)
        {
            (newSize, framesSized) = (SizeNow, 0);
        }
        else if (newSize != keptSize && ++framesSized >= FramesToSettle && preferences is not null)
        {
            keptSize = newSize;
            WindowSize.Keep(preferences, keptSize);
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        input.Update();
        FitFrameOnce();
        KeepChosenSize();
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
        var patience = shownScene == Scenes.Current ? PatiencePerFrame : PatienceForNewScene;
        if (Renderer.Prepare(list, View, patience, Scenes.Current))
        {
            held.Reset();
        }
        else if (held.Elapsed < LongestHold)
        {
            pacer.AwaitNextFrame(Clock.FrameRate);
            return false;
        }

        return true;
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        Renderer.Draw(list, View);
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
    /// all that it can, not only what it would keep in reserve for the allocations to come, some 20 MB; the large
    /// images that the new scene has not shown are let go without waiting for them to age, and a page of small ones
    /// that grew for an earlier scene shrinks back.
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
                Renderer.TidySince(shownSince);
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                NativeHeap.Trim();
            }
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        Drawn?.Invoke();

        // The loading panel is on screen: the new scene is built at once rather than a frame's time later. The youngest
        // objects are collected first, which takes little while they are mostly garbage, so that building the scene and
        // drawing its first frame do not fill the young heap and stop every thread while it is all still alive. Never
        // twice running, though: scenes that load one another as they are built would otherwise spin unpaced.
        isUnpaced = Scenes.IsLoadDue && !isUnpaced;
        if (isUnpaced)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        }
        else
        {
            pacer.AwaitNextFrame(Clock.FrameRate);
        }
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
