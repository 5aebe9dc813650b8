/*
 * Measures memory, scene changes, idle allocation and draw calls while a script plays the game in
 * a real window. The script runs on a thread of its own, and each frame of the driver calls
 * WatchFrame, which hands the turn to the window and waits until a frame has been drawn.
 * NoticeChange starts the clock of a scene change when the window steps, and WatchFrame stops it.
 * Take runs the full visit first, since its resident memory is the base for the growth measured
 * later.
 */
using System.Diagnostics;
using Korvun.Client;
using Korvun.Client.Shell;
using Korvun.Desktop.Rasters;
using Korvun.Desktop.Windowing;

namespace Korvun.Bench.Probes;

/// <summary>Visits every screen in the real window and in real time, and then goes on changing scene.</summary>
internal sealed class Tour : IDisposable
{
    private const int FurtherChanges = 200;
    private const int IdleFrames = 300;
    private const float IdleAfterSeconds = 10;

    private readonly SoundCard sound = new();
    private readonly DesktopWindow window;
    private readonly WindowFrames frames;
    private readonly GameDriver game;
    private readonly Itinerary itinerary;
    /// <summary>
    /// Runs only while a change of scene is under way; zero and stopped otherwise.
    /// </summary>
    private readonly Stopwatch changing = new();
    private (int Count, string Scene) mostDrawCalls;
    private (double Milliseconds, string Scene) slowestChange;
    private int changes;

    private Tour(GameSettings server)
    {
        var font = SystemFont.Find();
        window = DesktopWindow.Open(Task.FromResult(font));
        frames = new WindowFrames(window);
        game = new GameDriver(
            new DriverOptions
            {
                Font = font,
                Audio = sound,
                OtherServer = server,
                RunFrame = WatchFrame,
            }
        );
        // Moves the game's clock to the present, from whatever time the driver began at.
        game.Time.Advance(DateTimeOffset.UtcNow - game.Time.GetUtcNow());
        itinerary = new Itinerary(game);
        window.Stepped += sound.Update;
        window.Stepped += NoticeChange;
    }

    public static void Measure(string server, string web, string[] wanted)
    {
        using var tour = new Tour(GameSettings.For(server, web));
        tour.frames.Run(() => tour.Take(wanted));
    }

    public void Dispose()
    {
        // The game goes first, while the sound card and window that it uses still exist.
        game.Dispose();
        sound.Dispose();
        window.Dispose();
        frames.Dispose();
    }

    private void Take(string[] wanted)
    {
        itinerary.VisitEveryScreen();
        // Kept as the base for the growth below, and read before Resident.Explain can add to it.
        var resident = Figure.ResidentMegabytes;
        Figure.Explain($"after {Scenes.Names.Count} scenes the game holds {resident:0} MB");
        Resident.Explain();
        Figure.Print(Figure.Resident, resident);
        Figure.Print(Figure.DrewArt, HasDrawnArt ? 1 : 0);

        // Both figures come from the same wandering, so asking for either prints both.
        if (wanted.Contains(Figure.MemoryGrowth) || wanted.Contains(Figure.SceneChange))
        {
            (changes, slowestChange) = (0, default);
            itinerary.Wander(until: () => changes >= FurtherChanges);
            Figure.Explain($"the slowest change of scene led to {slowestChange.Scene}");
            Figure.Print(Figure.SceneChange, slowestChange.Milliseconds);
            // Growth in percent: from 400 MB to 430 MB gives 7.5, and a shrinking process gives a
            // negative number.
            Figure.Print(Figure.MemoryGrowth, ((Figure.ResidentMegabytes / resident) - 1) * 100);
        }

        if (wanted.Contains(Figure.IdleBytes))
        {
            string[] scenes = [SceneNames.Lobby, SceneNames.GeneralsHall, SceneNames.Battle];
            Figure.Print(Figure.IdleBytes, scenes.Max(IdleBytesIn));
        }

        Figure.Explain($"the most draw calls were in {mostDrawCalls.Scene}");
        Figure.Print(Figure.DrawCalls, mostDrawCalls.Count);
    }

    /// <summary>Whether art missing from the cache was drawn, for which the library that parses drawings is loaded.</summary>
    private static bool HasDrawnArt =>
        AppDomain.CurrentDomain.GetAssemblies().Any(assembly => assembly.GetName().Name == "Svg.Skia");

    /// <summary>What all threads allocate in a frame, on average.</summary>
    private double IdleBytesIn(string scene)
    {
        itinerary.Visit(scene);
        // Lets the work of entering the scene die down, so that the count holds only what idling
        // allocates.
        game.Wait(IdleAfterSeconds);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            game.Step();
        }

        var bytes = (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)IdleFrames;
        Figure.Explain($"idle in {scene}: {bytes:0} bytes a frame");
        return bytes;
    }

    /// <summary>A change lasts from the frame that asks for it until the new scene has been shown with all its art.</summary>
    private void NoticeChange()
    {
        // Start does nothing to a running stopwatch, so the later frames of a long load do not
        // restart the measure.
        if (Scenes.IsLoading)
        {
            changing.Start();
        }
    }

    private void WatchFrame()
    {
        // Must come first: the draw calls and the end of a change are read from the frame that has
        // just been shown.
        frames.AwaitNext();
        if (window.Renderer.DrawCalls > mostDrawCalls.Count)
        {
            mostDrawCalls = (window.Renderer.DrawCalls, Scenes.Current);
        }

        // The first shown frame with loading over ends the change. Reset then stops the clock, so
        // that one change is counted once.
        if (changing.IsRunning && !Scenes.IsLoading)
        {
            changes++;
            if (changing.Elapsed.TotalMilliseconds > slowestChange.Milliseconds)
            {
                slowestChange = (changing.Elapsed.TotalMilliseconds, Scenes.Current);
            }

            changing.Reset();
        }
    }
}
