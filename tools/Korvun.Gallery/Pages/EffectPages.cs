/*
 * Shows the effects of the table in a grid over tiled grass, each on a cell that starts it anew
 * every 1.5 seconds. The names are split by marker into small effects and wide ones, which need
 * larger cells. Show lets the grid run for the page's time and then stops the clock for a while.
 */
using Korvun.Client.Look;

namespace Korvun.Gallery.Pages;

/// <summary>The effects of the table, replayed over grass.</summary>
internal static class EffectPages
{
    private const float ReplaySeconds = 1.5f;

    /// <summary>
    /// Both pages test names against these with opposite conditions, so a name lands on exactly one
    /// of them.
    /// </summary>
    private static readonly string[] WideMarkers = ["_all", "_row", "_column"];

    [Page("effects-early", 0.15f)]
    [Page("effects-late", 0.3f)]
    public static void Small(GameDriver game, float seconds)
    {
        var names = EffectTable.Names.Where(name => !WideMarkers.Any(name.Contains));
        // Five cells of 200 at 0.62 make a grid 620 wide; the wide page gets about 634 from three
        // of 640 at 0.33.
        Show(game, seconds, Kit.Wrap(5, names.Select(name => Replay(name, new(200, 180)))).Spaced(0).Scaled(0.62f));
    }

    [Page("effects-wide", 0.3f)]
    public static void Wide(GameDriver game, float seconds)
    {
        var names = EffectTable.Names.Where(name => WideMarkers.Any(name.Contains));
        Show(game, seconds, Kit.Wrap(3, names.Select(name => Replay(name, new(640, 840)))).Spaced(0).Scaled(0.33f));
    }

    private static void Show(GameDriver game, float seconds, IElement grid)
    {
        var grass = Kit.Picture("grass01").Sized(Canvas.Width, Canvas.Height);
        grass.Fit = SpriteFit.Tile;
        Scenes.Add(new Node("Effects", grass, grid));
        game.Wait(seconds);

        // The effects hold still for a moment, in which the picture is taken.
        Clock.Scale = 0;
        // Serves as a timer: it runs on real time because scaled time stands still, and its end
        // starts the clock again.
        grass.With(
            new AlphaTween
            {
                To = 1,
                Duration = ReplaySeconds,
                UsesRealTime = true,
            }.Then(() => Clock.Scale = 1)
        );
    }

    private static Node Replay(string name, Vector2 size)
    {
        var cell = Kit.Box(size.X, size.Y, Templates.Find("Anim/黄巾兵")?.Build().At(0, -50) ?? new Node());
        Play(name, cell);
        return cell;
    }

    private static void Play(string name, Node cell)
    {
        // An effect without a template leaves the cell as it is, but the cue below is still set.
        var effect = Templates.Find($"Fx/{name}")?.Make(cell);
        if (effect?.Get<PositionTween>() != null)
        {
            effect.Flying(new Vector2(-70, -50), new Vector2(70, 50));
        }

        // Drops the cue that led here before adding the next, so a cell holds one at a time.
        cell.Get<Cue>()?.RemoveNow();
        cell.Add(new Cue(ReplaySeconds, () => Play(name, cell)));
    }
}
