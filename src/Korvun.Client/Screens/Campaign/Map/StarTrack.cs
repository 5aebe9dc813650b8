/*
 * Build spaces one chest per goal evenly and Show fills the bar goal by goal, so the bar measures
 * goals reached and not stars.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>A chapter's star goals as chests along a bar.</summary>
public sealed class StarTrack(Slider bar, IReadOnlyList<(Sprite Chest, Node Tick, Label Stars)> goals) : Component
{
    private const float Step = 62;

    public static StarTrack Build()
    {
        const float Length = Step * MapAchievement.GoalCount;
        // Shifted half a step left, so that each goal's share of the bar ends under its chest.
        var bar = Kit.Bar(BarKind.Experience, Length, 16).At(-Step / 2, 8);
        var track = Kit.Box(Length, 60, bar);
        List<(Sprite, Node, Label)> goals = [];
        for (var i = 0; i < MapAchievement.GoalCount; i++)
        {
            var (chest, tick, stars) = (Kit.Icon("金宝箱", 42), Kit.Icon("kit-tick", 32), Kit.Chip("", 42));
            var x = (Step * (i + 0.5f)) - (Length / 2);
            track.Holding(chest.At(x, 10), tick.At(x + 10, 10).Hidden(), stars.Sized(42, 24).At(x, -18));
            goals.Add((chest, tick.Node, stars.Label));
        }
        return track.Add(new StarTrack(bar, goals));
    }

    public void Show(MapAchievement aims, int stars, int taken)
    {
        var (filled, before) = (0f, 0);
        for (var i = 0; i < goals.Count; i++)
        {
            var (chest, tick, label) = goals[i];
            var aim = aims.aimStars[i];
            chest.Grey = tick.Active = i < taken;
            label.Set($"{aim}");
            // Each goal adds 0 to 1: with goals at 10, 20 and 30, 15 stars give 1 + 0.5 + 0, half
            // the bar. Max keeps equal goals from dividing by zero.
            filled += Math.Clamp((float)(stars - before) / Math.Max(1, aim - before), 0, 1);
            before = aim;
        }
        bar.Value = filled / goals.Count;
    }
}
