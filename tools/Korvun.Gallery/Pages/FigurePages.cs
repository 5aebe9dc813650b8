/*
 * Draws the cast on one sheet, as figures playing a clip, as figures under each status, or as
 * portraits. Sheet takes pairs of caption and picture and works out the grid from their number, so
 * the cell size follows the size of the cast. The clip pages then attach a Replay to each
 * animation player, and the status page applies its looks once the sheet is shown.
 */
using Korvun.Client.Look.Figures;

namespace Korvun.Gallery.Pages;

/// <summary>The whole cast side by side: in each clip, in each status look, and as portraits.</summary>
internal static class FigurePages
{
    private const int CastColumns = 6;
    private const float CaptionHeight = 24;
    private const float PauseSeconds = 0.6f;

    private static readonly Colour Paper = Colour.Hex(0xdcc9a0);
    private static readonly Colour Ink = Colour.Hex(0x231a17);

    /// <summary>
    /// One column of the status page for each entry, in this order; the name becomes the caption.
    /// </summary>
    private static readonly (string Name, Action<BodyControl> Apply)[] Statuses =
    [
        ("烧焦", body => body.SetBurned()),
        ("眩晕", body => body.SetStun(true)),
        ("冰冻", body => body.SetFrezon(true)),
        ("毒伤", body => body.StartPoison()),
        ("虚无化", body => body.SetXuWuHua(true)),
        ("自爆", body => body.SetExplor(true)),
    ];

    [Page("figures-idle", "idel", 0.3f)]
    [Page("figures-attack", "attack", 0.27f)]
    [Page("figures-hurt", "hurted", 0.1f)]
    [Page("figures-dead", "dead", 0.8f)]
    public static void Cast(GameDriver game, string clip, float moment)
    {
        var sheet = game.Show(
            Sheet(CastColumns, [.. Figures.Names.Select(name => (name, Figure(name).Scaled(0.72f)))])
        );
        // Copied to a list first, as the loop adds components to the very tree that is being
        // searched.
        foreach (var player in sheet.GetAllInChildren<AnimationPlayer>().ToList())
        {
            player.Node.Add(new Replay(player, clip));
        }

        game.Wait(moment);
    }

    [Page("figures-portraits")]
    public static void Portraits(GameDriver game) =>
        game.Show(Sheet(CastColumns, [.. Figures.Names.Select(name => (name, Portrait(name)))]));

    [Page("figures-statuses")]
    public static void StatusLooks(GameDriver game)
    {
        // One row for each model: seven models under six statuses make 42 cells.
        string[] models = ["赵云", "小乔", "黄巾兵", "野狼", "西凉铁骑", "箭塔", "投石车"];
        // The list is needed because it is walked twice. A lazy sequence would build new figures
        // the second time, and the statuses would go to figures that are not on the sheet.
        var cells = models
            .SelectMany(_ => Statuses, (name, status) => (Status: status, Figure: Figure(name).Scaled(0.85f)))
            .ToList();
        game.Show(Sheet(Statuses.Length, [.. cells.Select(cell => (cell.Status.Name, cell.Figure))]));
        // Single demands exactly one body in each figure and throws otherwise.
        cells.ForEach(cell => cell.Status.Apply(cell.Figure.GetAllInChildren<BodyControl>().Single()));
        game.Wait(0.1f);
    }

    private static Node Figure(string name) =>
        Templates.Find($"Anim/{name}")?.Build() ?? throw new InvalidOperationException($"{name} has no figure.");

    private static Node Portrait(string name) =>
        new Node(name).Pivoted(Align.Bottom).Sized(86).With(new Sprite { SpriteName = name });

    /// <summary>Fills the canvas with cells, each picture standing on its caption.</summary>
    private static Node Sheet(int columns, (string Caption, Node Picture)[] cells)
    {
        var sheet = new Node("Sheet").Sized(Canvas.Width, Canvas.Height).With(new ColourBox { Colour = Paper });
        // The division is done in floats and rounded up, so a part-filled last row counts: 13
        // cells in 6 columns give 3 rows.
        var size = Canvas.Size / new Vector2(columns, MathF.Ceiling(cells.Length / (float)columns));
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var x = Canvas.Bounds.Left + ((column + 0.5f) * size.X);
            // The bottom edge of the cell raised by the caption's height. The picture is placed at
            // this line and the caption is centred 12 below it.
            var y = Canvas.Bounds.Top - ((row + 1) * size.Y) + CaptionHeight;
            var label = new Label
            {
                Style = new TextStyle(20),
                Text = caption,
                Colour = Ink,
            };
            sheet.Holding(picture.At(x, y), new Node("Caption").At(x, y - (CaptionHeight / 2)).With(label));
        }

        return sheet;
    }

    /// <summary>Plays a clip again and again, with a pause after each time.</summary>
    private sealed class Replay(AnimationPlayer player, string clip) : Component
    {
        /// <summary>
        /// The clock time of the last update that saw the clip running; the pause is counted from
        /// there, not from the clip's start.
        /// </summary>
        private float lastPlaying;

        protected override void OnActivate() => player.Play(clip);

        protected override void OnUpdate()
        {
            if (player.IsPlaying())
            {
                lastPlaying = Clock.Now;
            }
            else if (Clock.Now - lastPlaying > PauseSeconds)
            {
                player.Play(clip);
            }
        }
    }
}
