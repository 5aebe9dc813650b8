/*
 * Checks where a message is placed so that it hides no control, first as pure geometry and then in
 * a live scene. MessageSpot.Find takes the message's size, the height it would like and the
 * rectangles to avoid; MessageSpot.KeptClear gathers such rectangles from the scene. Heights are
 * centres measured upward, so a message 82 high reaches 41 each way.
 */
using System.Numerics;
using Korvun.Client.Look;
using Korvun.Client.Shell;
using Korvun.Engine;

namespace Korvun.Client.Tests.Shell;

public sealed class MessageSpotTests
{
    private static readonly Vector2 Message = new(532, 82);

    /// <summary>
    /// In the third case the way up is 326 - 270 = 56 and the way down 270 - 190 = 80, so up wins.
    /// In the last, 500 + 41 = 541 would pass the top margin, so the message stops at 519 and still
    /// overlaps the control a little.
    /// </summary>
    public static TheoryData<string, Rect[], float> Cases =>
        new()
        {
            { "nothing in the way", [], 270 },
            { "a control beside the message's way", [new Rect(280, 240, 320, 300)], 270 },
            // A close button at the usual height: the nearest height clear of it, here above.
            { "a control where it would lie", [new Rect(238, 231, 292, 285)], 285 + 41 },
            // Room above and below is taken, so it goes down past the lower control.
            { "controls above and below", [new Rect(-300, 290, 300, 568), new Rect(-300, 100, 300, 250)], 100 - 41 },
            { "only the very top is free", [new Rect(-320, -568, 320, 460)], 460 + 41 },
            { "only the very top is free, but narrowly", [new Rect(-320, -568, 320, 500)], 568 - 8 - 41 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_message_moves_only_as_far_as_it_must_to_cover_no_control(
        string situation,
        Rect[] controls,
        float height
    ) => Assert.True(Math.Abs(MessageSpot.Find(Message, 270, controls) - height) <= 4, situation);

    [Fact]
    public void Where_every_height_covers_something_the_message_covers_least()
    {
        // A board of controls, whose middle is crowded twice over.
        Rect[] board = [new(-320, -568, 320, 568), new(-320, -100, 320, 120)];
        // Leaving the crowded strip downward ends at -100 - 41 = -141, nearer to 0 than 120 + 41 =
        // 161 upward.
        Assert.Equal(-141, MessageSpot.Find(Message, 0, board), 4f);
    }
}

public sealed class MessageSpotSceneTests : ShellTest
{
    [Fact]
    public void A_headline_is_kept_clear_until_a_dialog_dims_it()
    {
        var headline = Scenes.Add(new Node("Name").Sized(100, 40).At(0, 270).With(new Headline()));
        var message = Scenes.Add(new Node("Message"));
        Wait(0.1f);
        Assert.Contains(headline.WorldBounds, MessageSpot.KeptClear(message));

        var dialog = Kit.Dialog("离开战斗", Kit.Text("注意"));
        Scenes.Add(dialog.Node);
        Wait(0.5f);
        var keptClear = MessageSpot.KeptClear(message);
        Assert.DoesNotContain(headline.WorldBounds, keptClear);
        Assert.Contains((dialog.Title.Node.Parent ?? dialog.Title.Node).WorldBounds, keptClear);
    }
}
