/*
 * Checks how race messages update the signed-in lord's corps. Packets go in through Receive, so
 * registration and dispatch are exercised along with the handler.
 */
using Korvun.Client.Messages;
using Korvun.Model;

namespace Korvun.Client.Tests.Messages;

public sealed class RaceMessageTests : MessageTest
{
    private readonly Mansion lord = SignIn();

    [Fact]
    public void A_race_list_replaces_the_corps_and_empties_the_ranking_that_its_copies_share()
    {
        lord.RaceCorps.Ranking.Add(Rival("旧敌"));
        lord.RaceCorps.Rank10[0] = Rival("旧王");
        // The copy is made before the message and shares the Ranking list. It can only come out
        // empty if the handler clears that list in place and then gives the lord another one for
        // the new rows.
        var copy = lord.RaceCorps.Clone();

        Receive(
            MsgId.PVP_RACE_LIST_New2,
            new Field(body => CorpsData.Read(new CorpsData { Rank = 7, Points = 9 }, body)),
            (byte)2,
            Row("甲"),
            Row("乙")
        );

        Assert.Empty(copy.Ranking);
        Assert.Equal((7u, 9), (lord.RaceCorps.Rank, lord.RaceCorps.Points));
        Assert.Equal(["甲", "乙"], lord.RaceCorps.Ranking.Select(row => row.Name));
        Assert.All(lord.RaceCorps.Rank10, Assert.Null);
    }

    /// <summary>
    /// Three rows overwrite places 0 to 2 and leave the old entry at 3. Of twelve rows, the last
    /// two are dropped, as the table holds ten.
    /// </summary>
    [Theory]
    [InlineData(3, "甲0 甲1 甲2 旧 - - - - - -")]
    [InlineData(12, "甲0 甲1 甲2 甲3 甲4 甲5 甲6 甲7 甲8 甲9")]
    public void A_top_ten_reply_fills_the_rows_it_brings_and_no_more_than_ten(int rows, string shown)
    {
        lord.RaceCorps.Rank10[3] = Rival("旧");

        Receive(MsgId.PVP_RACE_RANK10, [(byte)rows, .. Enumerable.Range(0, rows).Select(row => Row($"甲{row}"))]);

        Assert.Equal(shown, string.Join(' ', lord.RaceCorps.Rank10.Select(row => row?.Name ?? "-")));
    }

    private static CorpsRank Rival(string name) => new() { Name = name };

    private static Field Row(string name) => new(body => CorpsRank.Read(Rival(name), body));
}
