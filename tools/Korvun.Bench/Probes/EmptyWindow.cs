/*
 * Opens a black window, writes "shown" once its first frame has ended, and at the sixtieth prints
 * the resident memory and exits. EndDraw counts the frames and so drives it all.
 */
using Korvun.Desktop.Windowing;
using Xna = Microsoft.Xna.Framework;

namespace Korvun.Bench.Probes;

/// <summary>The yardstick: a window of the game's library and size that shows nothing.</summary>
internal sealed class EmptyWindow : Xna.Game
{
    private const int Frames = 60;

    private int shown;

    private EmptyWindow() => DesktopWindow.GraphicsFor(this);

    public static void Show()
    {
        using var window = new EmptyWindow();
        window.Run();
    }

    protected override void Draw(Xna.GameTime gameTime) => GraphicsDevice.Clear(Xna.Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (++shown == 1)
        {
            Console.WriteLine("shown");
        }
        else if (shown == Frames)
        {
            // Read before anything is explained, so that the work of Resident.Explain does not
            // swell the figure.
            var resident = Figure.ResidentMegabytes;
            Figure.Explain($"the empty window holds {resident:0} MB");
            Resident.Explain();
            Figure.Print(Figure.Resident, resident);
            Exit();
        }
    }
}
