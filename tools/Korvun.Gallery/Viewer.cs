/*
 * Constructing the viewer opens the window and plays the page at once; the caller then uses Run
 * for interaction or Save for a picture. Script exceptions and logged game errors go through
 * Attempt, which prints them and sets HasFailed instead of throwing.
 */
using Korvun.Desktop.Rasters;
using Korvun.Desktop.Windowing;

namespace Korvun.Gallery;

/// <summary>Plays a page's script, then shows the world as the script left it, even if it failed on the way.</summary>
internal sealed class Viewer : IDisposable
{
    private readonly SoundCard sound = new();
    private readonly DesktopWindow window;
    private readonly GameDriver game;

    public Viewer(Page page)
    {
        var font = SystemFont.Find();
        window = DesktopWindow.Open(Task.FromResult(font));
        game = new GameDriver(new DriverOptions { Font = font, Audio = sound });
        Attempt(() => page.Play(game));
    }

    public bool HasFailed { get; private set; }

    /// <summary>Hands the game over to the person at the window.</summary>
    public void Run()
    {
        game.Time.LetRun();
        window.Stepped += () =>
        {
            sound.Update();
            // An error here does not close the window; this handler exits only on HasQuit.
            Attempt(game.ThrowIfErrorsWereLogged);
            if (game.HasQuit)
            {
                window.Exit();
            }
        };
        window.Run();
    }

    public void Save(string path, float scale)
    {
        using var shot = window.Capture(scale);
        shot.SavePng(path);
        Console.WriteLine($"{path} ({window.Renderer.DrawCalls} draw calls)");
        // Checked after saving, so logged errors still leave a picture; exceptions from capturing
        // or writing reach the caller.
        Attempt(game.ThrowIfErrorsWereLogged);
    }

    public void Dispose()
    {
        // The game goes first because it was given the sound card.
        game.Dispose();
        sound.Dispose();
        window.Dispose();
    }

    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            // Never reset, so one failure marks the whole run.
            HasFailed = true;
            Console.Error.WriteLine(exception);
        }
    }
}
