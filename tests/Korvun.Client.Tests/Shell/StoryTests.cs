/*
 * Plays stories on the real story panel and checks the seating of speakers, the timing and the end
 * signal. The constructor sets one second a line and collects the number of each story that ends,
 * so a test can tell which stories ended and which did not.
 */
using Korvun.Client.Shell;
using Korvun.Engine;

namespace Korvun.Client.Tests.Shell;

public sealed class StoryTests : ShellTest
{
    private readonly UIStory story;
    private readonly List<uint> ends = [];

    public StoryTests()
    {
        story = Scenes.Add(StoryPanel.Build()).Require<UIStory>();
        story.DialogTime = 1;
        story.OnStoryEnd += ends.Add;
    }

    /// <summary>
    /// An unknown side such as X seats on the left, and text after a second colon is dropped. 路人
    /// has no figure, so his seat stays empty; 关羽 is fourth and finds no seat.
    /// </summary>
    [Theory]
    [InlineData("R-小乔,大乔:你好", "小乔,大乔", "你好", ",,", "小乔,大乔,")]
    [InlineData("X-刘备:你好:再见", "刘备", "你好", "刘备,,", ",,")]
    [InlineData("L-刘备,路人,张飞,关羽:走", "刘备,路人,张飞,关羽", "走", "刘备,,张飞", ",,")]
    [InlineData("雾起了", "", "雾起了", ",,", ",,")]
    [InlineData("L:短", "", "短", ",,", ",,")]
    public void A_line_seats_its_speakers_in_place_of_the_last(
        string line,
        string title,
        string text,
        string left,
        string right
    )
    {
        // The first line fills all three right seats, so a figure left behind would show up.
        story.ShowStory(["R-曹操,典韦,许褚:先说", line], 0);
        story.NextDialog();

        Assert.Equal((title, text), (story.LbTitle.Text, story.LbDialog.Text));
        Assert.Equal((left, right), (Seated(story.LeftAnchors), Seated(story.RightAnchors)));

        // SingleOrDefault throws if a seat holds two figures.
        static string Seated(IEnumerable<Node> seats) =>
            string.Join(',', seats.Select(seat => seat.Children.SingleOrDefault()?.Name));
    }

    [Fact]
    public void A_story_waits_for_the_loader_runs_by_the_clock_and_admits_no_other()
    {
        Scenes.Register("Elsewhere", () => new Node());
        // Without this the scene change would take the panel away.
        Scenes.Keep(story.Node);
        UILoading.LoadScene("Elsewhere");
        story.ShowStory(["一", "二", "三"], 7);
        story.ShowStory(["插话"], 8);
        Assert.Equal("", story.LbDialog.Text);

        Wait(3);
        // Three lines last three seconds, yet the last still shows, because the clock started only
        // after the loader was done.
        Assert.Equal(("三", true), (story.LbDialog.Text, story.Panel.Active));
        Wait(0.5f);
        Assert.Equal([7u], ends);
        Assert.False(story.Panel.Active);
    }

    [Fact]
    public void No_lines_end_at_once_and_a_reset_ends_in_silence()
    {
        story.ShowStory(null, 1);
        story.ShowStory([], 2);
        story.ShowStory(["一"], 3);
        story.Reset();
        story.ShowStory(null, 4);

        // Story 4 is missing too: after a reset even a story without lines reports nothing here.
        Assert.Equal([1u, 2u], ends);
        Assert.False(story.Panel.Active);
    }
}
