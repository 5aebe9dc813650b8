using Korvun.Desktop.Windowing;

namespace Korvun.Bench.Probes;

/// <summary>Lets a script wait for the frames of the real window. The two take turns, so neither needs a lock.</summary>
internal sealed class WindowFrames(DesktopWindow window) : IDisposable
{
    private readonly SemaphoreSlim windowsTurn = new(0);
    private readonly SemaphoreSlim scriptsTurn = new(0);

    /// <summary>Called by the script: lets the window run until it has shown a frame.</summary>
    public void AwaitNext()
    {
        windowsTurn.Release();
        scriptsTurn.Wait();
    }

    /// <summary>Runs the window on this thread until the script has ended.</summary>
    public void Run(Action script)
    {
        var hasEnded = false;
        var playing = Task.Factory.StartNew(Play, TaskCreationOptions.LongRunning);
        window.Drawn += GiveWay;
        windowsTurn.Wait();
        window.Run();
        playing.GetAwaiter().GetResult();

        void Play()
        {
            try
            {
                script();
            }
            finally
            {
                hasEnded = true;
                windowsTurn.Release();
            }
        }

        void GiveWay()
        {
            if (hasEnded)
            {
                window.Exit();
                return;
            }

            scriptsTurn.Release();
            windowsTurn.Wait();
        }
    }

    public void Dispose()
    {
        windowsTurn.Dispose();
        scriptsTurn.Dispose();
    }
}
