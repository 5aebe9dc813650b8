using Korvun.Client.Look;

namespace Korvun.Gallery.Pages;

/// <summary>The effects of the table, replayed over grass.</summary>
internal static class EffectPages
{
    private const float ReplaySeconds = 1.5f;

    private static readonly string[] WideMarkers = ["_all", "_row", "_column"];

    [Page("effects-early", 0.15f)]
    [Page("effects-late", 0.4f)]
    public static void Small(GameDriver game, float seconds)
    {
        var names = EffectTable.Names.Where(name => !WideMarkers.Any(name.Contains));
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
        game.Show(new Node("Effects", grass, grid));
        game.Wait(seconds);
    }

    private static Node Replay(string name, Vector2 size)
    {
        var cell = Kit.Box(size.X, size.Y, Kit.Icon("黄巾兵", 90)).With(new Clip());
        Play(name, cell);
        return cell;
    }

    private static void Play(string name, Node cell)
    {
        var effect = Templates.Find($"Fx/{name}")?.Make(cell);
        if (effect?.Get<PositionTween>() != null)
        {
            effect.Flying(new Vector2(-70, -50), new Vector2(70, 50));
        }

        cell.Get<Cue>()?.RemoveNow();
        cell.Add(new Cue(ReplaySeconds, () => Play(name, cell)));
    }
}
