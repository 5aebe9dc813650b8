/*
 * Checks tutorial parts that depend on the prepared world of ShellTest: the shipped script against
 * the registered figures, the dimming mask, and the phase file when its folder is missing.
 * ShellTest also fails a test that logs an error, so quiet handling is part of what is checked.
 */
using System.Numerics;
using Korvun.Client.Shell;
using Korvun.Client.Tests.Shell;
using Korvun.Client.Tutorial;
using Korvun.Engine;

namespace Korvun.Client.Tests.Tutorial;

public sealed class TutorialShellTests : ShellTest
{
    [Fact]
    public void Every_line_of_the_tutorials_stories_shows_whole_and_with_its_speakers()
    {
        var lines = PrimerScript.Load()!.Where(step => step.Type == PrimerData.STEP_TYPE.剧情).SelectMany(s => s.Infos);

        // A second colon cuts the rest of the line off, and a speaker without a figure stands nowhere.
        Assert.All(lines, line => Assert.True(line.Count(c => c == ':') <= 1, line));
        // A narrated line has an empty title, which the split drops.
        var speakers = lines.SelectMany(line =>
            StoryLine.Parse(line).Title.Split(',', StringSplitOptions.RemoveEmptyEntries)
        );
        Assert.All(
            speakers.Distinct(),
            name => Assert.True(GameDate.Instance.HasTemplate(name, GameDate.ResType.角色), name)
        );
    }

    [Fact]
    public void The_mask_leaves_exactly_its_hole_open()
    {
        var mask = OverlapMask.Build();
        Scenes.Add(mask.Node);
        mask.Create(new Vector2(200, 100), "");

        // Each part is 4000 long, so the left one is centred at -(100 + 2000) and the top one at
        // 50 + 2000. The top and bottom are only as wide as the hole, so no two parts overlap.
        Assert.Equal(
            [(-2100, 0, 4000, 4000), (2100, 0, 4000, 4000), (0, 2050, 200, 4000), (0, -2050, 200, 4000)],
            new[] { mask.PartL, mask.PartR, mask.PartT, mask.PartB }.Select(part =>
                (part.X, part.Y, part.Size.X, part.Size.Y)
            )
        );
        Assert.False(mask.UILbBrief.Node.Active);
    }

    [Fact]
    public void A_folder_that_takes_no_file_leaves_the_phase_to_the_server()
    {
        // The folder is never created, so the write cannot succeed; it must neither throw nor log
        // an error.
        var file = new PrimerPhaseFile(Path.Combine(Host.Current.DataFolder, "gone"), "云中刘郎");

        file.WritePrimerPhase(5);
        Assert.Equal(0, file.ReadPrimerPhase());
    }
}
