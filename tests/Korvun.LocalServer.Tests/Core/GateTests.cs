/*
 * Pairs requests with the level that opens them and sends each twice from one client, first one
 * level below and then exactly at that level. The level is written into the lord's save before
 * each request, so the table needs no order by level.
 */
namespace Korvun.LocalServer.Tests.Core;

public sealed class GateTests
{
    [Fact]
    public void WhatTheLobbyLocksIsRefusedBelowItsLevelAndNoLonger()
    {
        using var server = new TestServer();
        var client = server.JoinMidGame();
        (int Level, uint Id, object[] Body)[] gates =
        [
            (OpeningLevels.LordSkills, MsgId.SELECT_MANSION_SKILL, [server.Data.Start.LordSkill]),
            (OpeningLevels.Fair, MsgId.MINI_GAME_TURNTABLE, []),
            (OpeningLevels.Synthesis, MsgId.ITEM_SYNTHESIS, ["赤兔碎片"]),
            (OpeningLevels.Races, MsgId.PVP_RACE_START_New4, [server.Data.Rivals.Keys.Last()]),
            (OpeningLevels.Challenges, MsgId.PVE_INFINITE, [(byte)1]),
            (OpeningLevels.Challenges, MsgId.PVE_GET_MONEY, ["1", false, false]),
            (OpeningLevels.Challenges, MsgId.PVE_GET_GUARD, [false, false]),
            (OpeningLevels.Challenges, MsgId.PVE_DAY_BOSS, ["张角", 1ul]),
            (OpeningLevels.Mines, MsgId.SEARCH_MINE, [(byte)1]),
            (OpeningLevels.Raids, MsgId.PVP_GET_LIST, []),
            (OpeningLevels.Raids, MsgId.INCREASE_DEFEND_COUNT, []),
            (OpeningLevels.Prison, MsgId.ADD_MM_LIFE, [server.Data.Start.Girl, false]),
        ];

        // Each pair reads: locked one level below, not locked at the level itself.
        Assert.All(gates, gate => Assert.Equal((true, false), (IsLocked(gate, -1), IsLocked(gate, 0))));

        bool IsLocked((int Level, uint Id, object[] Body) gate, int lead)
        {
            server.Edit(context => context.Lord.Level = gate.Level + lead);
            // Only NOT_ENOUGH_LEVEL counts as locked; a request refused for another reason has
            // passed its gate, so the bodies need not succeed.
            return client.Send(gate.Id, gate.Body).GetPacketResult() == (uint)NOT_ENOUGH_LEVEL;
        }
    }
}
