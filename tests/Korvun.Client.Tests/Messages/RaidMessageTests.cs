/*
 * Checks that the reply to a raid search charges the lord and hands the found opponent to the
 * defence screen. That opponent is held in a static field, so disposal clears it.
 */
using Korvun.Client.Messages;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Tests.Shell;
using Korvun.Model;
using Korvun.Net;

namespace Korvun.Client.Tests.Messages;

public sealed class RaidMessageTests : ShellTest
{
    private readonly Mansion lord = SignIn();

    public override void Dispose()
    {
        UIPvPDefendInfo.instDefendInfo = null;
        base.Dispose();
    }

    /// <summary>
    /// Gold is unsigned, so 200 less a price of 300 has to stop at 0 and not wrap round to a huge
    /// amount.
    /// </summary>
    [Theory]
    [InlineData(1000UL, 300U, 700UL)]
    [InlineData(200UL, 300U, 0UL)]
    public void A_search_takes_its_price_from_the_gold_but_never_more_than_there_is(ulong gold, uint price, ulong left)
    {
        lord.money = gold;
        var target = new Field(body => PvPDefendInfo.Read(new PvPDefendInfo { mansionName = "孟德" }, body));

        FightReplies.Answer(MsgId.PVP_GET_LIST, [], [price, target]);

        Assert.Equal((left, "孟德"), (lord.money, UIPvPDefendInfo.instDefendInfo?.mansionName));
    }
}
