using Korvun.Client.Battle;

namespace Korvun.Client.Messages;

// The corps race: its rankings, its start and its result.
public sealed partial class FightMsg
{
    public void SubmitPVPRaceStart2(string name) => Request(MsgId.PVP_RACE_START_New4, name);

    public void SubmitPVPRace2(string enemyName, bool bWin)
    {
        Log.Info($"SubmitPVPRace2 : enemyName: {enemyName}");
        Request(MsgId.PVP_RACE_New2, enemyName, bWin);
    }

    public void SubmitPVPRaceList2() => Request(MsgId.PVP_RACE_LIST_New2);

    public void SubmitRankList2() => Request(MsgId.PVP_RANK_LIST2);

    public void SubmitPVPRaceRank10() => Request(MsgId.PVP_RACE_RANK10);

    [Handles(MsgId.PVP_RACE_START_New4)]
    internal static void OnParsePVPRaceStartNew2(TqNwkPacket reply)
    {
        var opponent = reply.ReadString();
        reply.ApplyRandomAttTable(opponent);
        reply.ReadFormationSlots(CorpsRaceMgr.mInstance.MyFormation);
        UICorpsRank.Instance?.StartRace(opponent);
    }

    [Handles(MsgId.PVP_RACE_New2)]
    internal void OnParsePVPRaceNew2(TqNwkPacket reply)
    {
        Lord.RaceCorps.Rank = (uint)reply.ReadInt64();
        _ = reply.ReadString();
        var isListStale = reply.ReadBool();
        CommunicationMsg.Instance().AddReward(reply.ReadString(), showUI: true);
        if (isListStale)
            SubmitPVPRaceList2();
    }

    [Handles(MsgId.PVP_RACE_LIST_New2)]
    internal static void OnParsePVPRaceListNew2(TqNwkPacket reply)
    {
        Lord.RaceCorps.Ranking.Clear();
        Lord.corpsData = CorpsData.Write(reply, Lord.name);
        Lord.corpsData.Ranking.AddRange(reply.ReadList(CorpsRank.Write));
    }

    [Handles(MsgId.PVP_RANK_LIST2)]
    internal static void OnParsePVPRankList2(TqNwkPacket reply)
    {
        Lord.RaceCorps.Rank = (uint)reply.ReadInt32();
        Lord.RaceCorps.Points = reply.ReadInt32();
        (RankList.rankNames, RankList.rankPoint) = ([], []);
        for (var left = reply.ReadCount32(); left > 0; left--)
        {
            RankList.rankNames.Add(reply.ReadString());
            RankList.rankPoint.Add(reply.ReadInt32());
        }
    }

    [Handles(MsgId.PVP_RACE_RANK10)]
    internal static void OnParsePVPRaceRank10(TqNwkPacket reply)
    {
        foreach (var (place, row) in reply.ReadList(CorpsRank.Write).Take(CorpsData.TopCount).Index())
            Lord.RaceCorps.Rank10[place] = row;
    }
}
