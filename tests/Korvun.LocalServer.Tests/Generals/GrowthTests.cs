/*
 * Covers how generals grow: grades, levels, skills and evolution, along with the refusals for
 * recruiting and renaming. The tests prepare a mid-game lord, send client requests and read the
 * saved general back. Requests that spend as much as possible are checked for both the level
 * reached and what is left over.
 */
using Korvun.LocalServer.Data;

namespace Korvun.LocalServer.Tests.Generals;

public sealed class GrowthTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// SKILL_LV_UP counts skills from 1, so 0 is malformed. HERO_DEVELOP takes the points, the
    /// number of item entries and then name and count pairs; a negative count is malformed, and the
    /// case naming 义军木符 twice asks for 2 and 2 of the same stock.
    /// </summary>
    [Fact]
    public void RefusesWhatTheLordMayNotDoAndChangesNothing()
    {
        var client = Join(context =>
        {
            // A general may not outgrow his lord, so at the lord's level he is refused further
            // stones.
            context.General("刘备").Level = SampleLord.Level;
            context.General("赵云").Grade = GameData.MaxGrade;
            // Level 3 is too low for the second skill and for evolution, while the first skill is
            // already at the most this level allows.
            context.General("关平").Level = 3;
            context.Lord.Items.Put("的卢");
            context.Lord.Souls.Remove("吕布将魂");
        });
        (MSG_ERROR Code, uint Id, object[] Fields)[] refusals =
        [
            (NOT_ENOUGH_COUNT, MsgId.GENERIC_HERO, ["吕布将魂"]),
            (QUALITY_LV_IS_MAX, MsgId.GENERIC_HERO, ["赵云将魂"]),
            (NOT_ENOUGH_COUNT, MsgId.SALE_SOUL, ["关平将魂", (ushort)999]),
            (LIFE_IS_MAX, MsgId.EAT_SOUL, ["关平将魂", 1u]),
            (HERO_LV_IS_MAX, MsgId.HERO_EAT_PILL, ["刘备", 1u]),
            (NOT_ENOUGH_PILL, MsgId.HERO_EAT_PILL, ["关平", uint.MaxValue]),
            (NOT_ENOUGH_LEVEL, MsgId.SKILL_LV_UP, ["关平", (byte)2]),
            (SKILL_LV_IS_MAX, MsgId.SKILL_LV_UP, ["关平", (byte)1]),
            (DATA_ERROR, MsgId.SKILL_LV_UP, ["关平", (byte)0]),
            (NOT_ENOUGH_LEVEL, MsgId.HERO_DEVELOP, ["关平", 5, (byte)0]),
            (NOT_ENOUGH_CONDITION, MsgId.HERO_DEVELOP, ["张飞", 0, (byte)1, "的卢", 1]),
            (DATA_ERROR, MsgId.HERO_DEVELOP, ["张飞", 5, (byte)1, "义军铜戒", -1]),
            (NOT_ENOUGH_COUNT, MsgId.HERO_DEVELOP, ["张飞", 0, (byte)2, "义军木符", 2, "义军木符", 2]),
            (NOT_ENOUGH_CONDITION, MsgId.Change_XILIAN, ["关羽", "关羽"]),
            (NOT_ENOUGH_CONDITION, MsgId.Change_XILIAN, ["张飞", "赵云"]),
            (CHAR_NAME_FORMAT_ERROR, MsgId.RENAME_SERVANT, ["蔡文姬0", "[ff0000]"]),
            (DATA_ERROR, MsgId.GET_RECRUIT, [(byte)4]),
            (DATA_ERROR, MsgId.GET_RECRUIT10, [(byte)2]),
        ];
        // The lord is prepared and logged in by now, so any later difference comes from a request
        // that should have been refused.
        var before = _server.Saves();

        Assert.All(refusals, refusal => Assert.Equal(refusal.Code, client.Refused(refusal.Id, refusal.Fields)));
        Assert.Equal(before, _server.Saves());
    }

    [Fact]
    public void FeedingAtOnceTakesOnlyTheStonesThatReachTheLordsLevel()
    {
        Join().Ask(MsgId.HERO_EAT_PILL_FAST, "赵云");

        var general = _server.Lord().Generals["赵云"];
        Assert.Equal(SampleLord.Level, general.Level);
        // Less than one stone's worth of experience may remain; more would mean that a stone was
        // spent without need.
        Assert.InRange(general.Exp, 0, _server.Data.Rates.ExpPerStone - 1);
    }

    [Fact]
    public void RaisingASkillAtOnceStopsWhereTheGoldEnds()
    {
        var client = Join(context =>
        {
            context.General("赵云").SkillLevels[0] = 2;
            // 499 gold pays 50 for level 3 and 150 for level 4; the remaining 299 must stay
            // untouched because it is short of the next price.
            context.Lord.Wallet[Currency.Gold] = 50 + 150 + 299;
        });

        client.Ask(MsgId.SKILL_LV_UP2, "赵云", (byte)1);

        // Skill 1 in the request is index 0 in the save.
        Assert.Equal((4, 299ul), (_server.Lord().Generals["赵云"].SkillLevels[0], _server.Lord().Wallet.Gold));
    }

    [Fact]
    public void SpareEvolutionPointsPayForTheNextLevelOnItsOwnRequest()
    {
        var client = Join();

        client.Ask(MsgId.HERO_DEVELOP, "张飞", 9, (byte)0);
        // Nine points would carry him past the first level, yet one request raises him by one
        // level only and the surplus is kept.
        Assert.Equal(1, _server.Lord().Generals["张飞"].Evolution);
        // Adds no points: the second level is paid from the surplus alone, leaving 10, which is
        // too little for a third and makes the last request fail.
        client.Ask(MsgId.HERO_DEVELOP, "张飞", 0, (byte)0);

        var general = _server.Lord().Generals["张飞"];
        Assert.Equal((2, 10L), (general.Evolution, general.EvolutionExp));
        Assert.Equal(NOT_ENOUGH_COUNT, client.Refused(MsgId.HERO_DEVELOP, "张飞", 0, (byte)0));
    }

    private TestClient Join(Action<LordContext>? prepare = null) => _server.JoinMidGame(adjust: prepare);
}
