namespace Korvun.Engine;

/// <summary>What a host drives: start once, then step and draw every frame, and stop at the end.</summary>
public static class GameLoop
{
    /// <summary>True from <see cref="Stop"/> on, so that a destroy callback can tell quitting from a scene change.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Begins with an empty world; the game then registers its scenes and loads the first.</summary>
    public static void Start(Host host)
    {
        IsQuitting = false;
        Host.Current = host;
        Clock.Reset();
        Input.Reset();
        Lifecycle.Reset();
        Scenes.Reset();
        Templates.Reset();
        Art.Reset(host.Files);
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        Input.Dispatch();
        Lifecycle.Update();
        Lifecycle.DestroyDue();
        if (Scenes.FinishLoads())
        {
            // A new scene starts and fills in its widgets before it is first drawn.
            Lifecycle.UpdateNewcomers();
        }

        Scenes.LayOut();
    }

    /// <summary>Replaces the list's content with what the world looks like now, back to front.</summary>
    public static void Draw(DrawList list) => list.Paint(Scenes.Roots);

    public static void Stop()
    {
        IsQuitting = true;
        Scenes.DestroyAll();
    }
}
