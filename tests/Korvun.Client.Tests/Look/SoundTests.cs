/*
 * Checks the peak level of each sound and that its first and last samples nearly meet. The sounds
 * are found by reflection, so a new public static field is covered without being listed.
 */
using Korvun.Client.Look;
using Korvun.Engine;

namespace Korvun.Client.Tests.Look;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks_where_it_ends_or_loops()
    {
        var sounds = typeof(Sounds).GetFields().Select(field => field.GetValue(null)).OfType<Sound>().ToList();
        // Guards the search itself, since a check over an empty list would pass.
        Assert.Contains(Sounds.Music, sounds);
        Assert.All(
            sounds,
            sound =>
            {
                Assert.InRange(sound.Samples.Max(Math.Abs), 0.2f, 0.6f);
                Assert.InRange(Math.Abs(sound.Samples[0] - sound.Samples[^1]), 0, 0.02f);
            }
        );
    }
}
