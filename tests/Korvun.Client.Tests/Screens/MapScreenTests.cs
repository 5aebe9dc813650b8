using Korvun.Client.Messages;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Tests.Messages;
using Korvun.Client.Tests.Shell;
using Korvun.Engine;
using Korvun.Model;
using Korvun.Net;

namespace Korvun.Client.Tests.Screens;

public sealed class MapScreenTests : ShellTest
{
    private readonly Mansion lord = Mansion.Main = new Mansion { name = "主公" };

    public override void Dispose()
    {
        Mansion.Main = null;
        base.Dispose();
    }

    // The login leaves each chapter's entry empty until the chapter itself has arrived.
    [Fact]
    public void A_level_list_waits_for_its_chapter_while_the_entry_is_absent_or_empty()
    {
        var progress = lord.pveStageInfo;
        (progress.MapListInfo, progress.MapLevelListInfos, progress.lastMap) = (["黄巾之乱"], [null], 1);
        LevelMarker?[] markers = [LevelMarker.Build(1, isElite: false), LevelMarker.Build(2, isElite: false)];
        var list = new UIMapLevelList { MapLevels = markers, IsHeroLevel = false };
        Scenes.Add(new Node("Levels", markers.Select(marker => marker!.Node)).With(list));
        Wait(0.1f);
        progress.MapLevelListInfos[0] = [];
        Wait(0.1f);
        Assert.Equal(0, list.CurMapIndex);

        progress.MapLevelListInfos[0] = ["涿郡郊野"];
        Wait(0.1f);
        Assert.Equal(1, list.CurMapIndex);
        Assert.Equal([true, false], markers.Select(marker => marker!.Node.Active));
        Assert.Equal(("黄巾之乱", "涿郡郊野"), (markers[0]!.Level.MapName, markers[0]!.Level.Name));
    }

    // The next chapter may begin with the same level number as the one just won.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_level_moves_the_progress_to_another_chapter_even_at_the_same_level_number(bool isElite)
    {
        var progress = lord.pveStageInfo;
        (progress.map, progress.level, progress.heroMap, progress.heroLevel) = (1, 2, 1, 2);
        var won = new FightReport { level = 2, mark = FightReport.FIGHT_MARK.A };
        Field[] elite = isElite ? [2] : [];

        FightReplies.Answer(
            MsgId.PVE_OVER,
            [(byte)1, (byte)2, (byte)1, true, isElite, new(body => FightResult.Read(new(), body))],
            [true, isElite, new(body => FightReport.Read(won, body)), (byte)2, (byte)2, 40f, .. elite]
        );

        var reached = isElite ? (progress.heroMap, progress.heroLevel) : (progress.map, progress.level);
        Assert.Equal(((byte)2, (byte)2), reached);
        Assert.Equal(FightReport.FIGHT_MARK.A, progress.GetFightMark(1, 2, isElite));
        Assert.Equal(40f, lord.actionData.curNum);
    }
}
