/*
 * Checks that captions on the turning wheel stay upright and that a segment writes its kind and
 * amount into its labels.
 */
using Korvun.Client.Look;
using Korvun.Client.MiniGames;
using Korvun.Client.Tests.Shell;
using Korvun.Engine;

namespace Korvun.Client.Tests.MiniGames;

public sealed class WheelSegmentTests : ShellTest
{
    // Words turned with their segment would stand on their heads in the lower half of the wheel.
    [Theory]
    [InlineData(30, -36)]
    [InlineData(0, -180)]
    [InlineData(95, -252)]
    [InlineData(1044, -324)]
    public void A_caption_reads_level_whatever_the_turn_of_the_wheel_and_its_segment(float wheel, float segment)
    {
        var caption = new Node("Caption").With(new StaysLevel());
        var disc = new Node("Disc", new Node("Segment", caption) { Rotation = segment }) { Rotation = wheel };
        Scenes.Add(disc);
        Wait(0.1f);

        // Rotations add up from parent to child: 30 and -36 leave 6 for the caption to make up.
        // The remainder accepts whole turns, such as 1044 - 324 = 720.
        Assert.Equal(0, (wheel + segment + caption.Rotation) % 360, 3);
    }

    /// <summary>
    /// A count of zero clears the amount instead of showing ×0.
    /// </summary>
    [Theory]
    [InlineData(5u, "×5")]
    [InlineData(40000u, "×40000")]
    [InlineData(0u, "")]
    public void A_segment_shows_its_amount_under_its_kind(uint count, string shown)
    {
        var (name, amount) = (Kit.Number(), Kit.Number());
        var view = new zhuanpan_jiangping(null, name, amount);
        view.Create("黄金", "一把黄金");
        view.ShowCount(count);

        Assert.Equal(("黄金", shown), (name.Text, amount.Text));
    }
}
