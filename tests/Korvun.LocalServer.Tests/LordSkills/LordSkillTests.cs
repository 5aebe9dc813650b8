/*
 * Tests that a lord skill opens by level, costs souls and cannot rise above its lord, on a
 * TestServer prepared with a level 3 lord.
 */
namespace Korvun.LocalServer.Tests.LordSkills;

public sealed class LordSkillTests : IDisposable
{
    private readonly TestServer _server = new();

    [Fact]
    public void ALordSkillOpensWithItsLevelAndStopsAtTheLords()
    {
        var client = _server.Join(prepare: context =>
        {
            context.Lord.Level = 3;
            context.Lord.Souls.Put("关羽将魂", 50);
        });
        Assert.Equal(NOT_ENOUGH_LEVEL, client.Refused(MsgId.SELECT_MANSION_SKILL, "点石成金"));
        Assert.Equal(NOT_ENOUGH_COUNT, client.Refused(MsgId.UPDATE_MANSION_SKILL, "身先士卒", "关羽将魂", 51u));
        Assert.Equal(3, InstItem.Write(client.Ask(MsgId.UPDATE_MANSION_SKILL, "身先士卒", "关羽将魂", 49u)).Lv);
        // With 49 of 50 souls spent, one remains, so the cap is what refuses it.
        Assert.Equal(SKILL_LV_IS_MAX, client.Refused(MsgId.UPDATE_MANSION_SKILL, "身先士卒", "关羽将魂", 1u));
    }

    public void Dispose() => _server.Dispose();
}
