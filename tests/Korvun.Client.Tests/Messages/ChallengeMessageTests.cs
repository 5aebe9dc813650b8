/*
 * Feeds boss and gold challenge replies to their handlers and checks what reaches the lord, the
 * static screen fields and the fight report. The results are kept in static fields, so disposal
 * puts their starting values back.
 */
using Korvun.Client.Messages;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Shell;
using Korvun.Client.Tests.Shell;
using Korvun.Model;
using Korvun.Net;

namespace Korvun.Client.Tests.Messages;

public sealed class ChallengeMessageTests : ShellTest
{
    private readonly Mansion lord = SignIn();

    public override void Dispose()
    {
        (UIPVE_Boss.SelfLevel, UIPVE_Boss.MaxCount1, UIPVE_Boss.MaxCount2) = (0, 200, 1000);
        UIPVE_Boss.SoulCount.Clear();
        UIPVE_GetMoney.SelfLevel = 0;
        base.Dispose();
    }

    [Fact]
    public void A_boss_or_gold_reply_keeps_the_floor_reached_for_its_screen_and_its_report()
    {
        // Reading into a packet being filled writes the given record out, so these fields carry
        // whole records.
        var report = new Field(body => FightReport.Read(new FightReport { money = 50 }, body));
        var account = new Field(body => FightResult.Read(new FightResult(), body));

        // The floor comes from the reply, but the soul count is filed under the "2" of the
        // request. The lord gets the 800000 of the reply plus the report's 50.
        FightReplies.Answer(
            MsgId.PVE_GET_BOSS,
            ["2", true, false],
            [(byte)1, true, 800000UL, (ushort)150, 300, 1500, report]
        );
        Assert.Equal((1u, 1), (UIPVE_Boss.SelfLevel, Date.Instance.FTreport!.level));
        Assert.Equal((800050UL, (ushort)150), (lord.money, UIPVE_Boss.SoulCount["2"]));
        Assert.Equal((300, 1500), (UIPVE_Boss.MaxCount1, UIPVE_Boss.MaxCount2));

        FightReplies.Answer(MsgId.PVE_GET_MONEY, ["1", true, true, account], [3L, true, report]);
        Assert.Equal((3u, 3), (UIPVE_GetMoney.SelfLevel, Date.Instance.FTreport!.level));
        // The gold reply adds its report's 50 to the 800050 already held.
        Assert.Equal(800100UL, lord.money);
    }
}
