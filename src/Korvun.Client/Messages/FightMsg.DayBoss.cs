/*
 * Reports the damage dealt to the boss of the day, shows the ranking and saves the corps set
 * against him. A damage report chains into a ranking request, whose reply rebuilds the reward
 * tiers and rows in DayBoss.
 */
using Korvun.Client.Battle;

namespace Korvun.Client.Messages;

// The boss of the day: its ranking and the corps that faces it.
public sealed partial class FightMsg
{
    /// <summary>Reports the damage that a race dealt to the boss.</summary>
    public void SubmitPVEDayBoss(string bossName, ulong hp) => Request(MsgId.PVE_DAY_BOSS, bossName, hp);

    public void SubmitPVEDayBossRank() => Request(MsgId.PVE_DAY_BOSS_RANK);

    public void SubmitSaveCorpsDayBoss(CorpsData data) =>
        Request(MsgId.SAVE_CORPS_DAY_BOSS, body => body.WriteSeats(data));

    [Handles(MsgId.PVE_DAY_BOSS)]
    internal void OnParsePVEDayBoss(TqNwkPacket reply)
    {
        DayBoss.BossName = reply.ReadString();
        // The reply holds two HP values, and both must be read; the larger is kept, so 500 and 800
        // give 800.
        DayBoss.LastBossHP = Math.Max(reply.ReadUInt64(), reply.ReadUInt64());
        CommunicationMsg.Instance().AddReward(reply.ReadString(), showUI: true);
        // Asked for again because the damage just reported may have changed the ranking.
        SubmitPVEDayBossRank();
    }

    [Handles(MsgId.PVE_DAY_BOSS_RANK)]
    internal static void OnParsePVEDayBossRank(TqNwkPacket reply)
    {
        DayBoss.BossName = reply.ReadString();
        DayBoss.LastBossHP = reply.ReadUInt64();
        DayBoss.MyRank = reply.ReadInt64();
        DayBoss.MyScore = reply.ReadUInt64();

        // A new table, so that tiers of an earlier reply do not linger.
        DayBoss.BossRewards = [];
        for (var tiers = reply.ReadCount32(); tiers > 0; tiers--)
        {
            // The inner table is stored under its key first and filled afterwards through items.
            var items = DayBoss.BossRewards[reply.ReadUInt64()] = [];
            for (var left = reply.ReadCount32(); left > 0; left--)
                items[reply.ReadString()] = reply.ReadInt32();
        }

        DayBoss.RankItemDatas = [];
        for (var rows = reply.ReadCount32(); rows > 0; rows--)
            DayBoss.RankItemDatas.Add(new RankItemData { Name = reply.ReadString(), Score = reply.ReadUInt64() });
        // Takes the first row as the best, which relies on the reply's order. An empty ranking
        // leaves MaxBossHp as it was.
        if (DayBoss.RankItemDatas is [var best, ..])
            DayBoss.MaxBossHp = best.Score;
    }

    [Handles(MsgId.SAVE_CORPS_DAY_BOSS)]
    internal static void OnParseSaveCorpsDayBoss(TqNwkPacket reply)
    {
        Lord.corpsDataDayBoss = CorpsData.Write(reply, Lord.name);
        // The corps data names its heroes, so each member is linked here to the lord's own general
        // of that name.
        foreach (var member in Lord.corpsDataDayBoss.MemberInfos)
            member.Hero = Lord.GetHero(member.HeroName);
    }
}
