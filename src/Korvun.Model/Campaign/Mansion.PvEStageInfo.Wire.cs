/*
 * Moves the campaign progress through packets: Write builds it from one and Read puts it into one,
 * in the same field order. Some state is derived rather than sent: star totals are counted again
 * from the grades, and the table of attempts is rebuilt from its text. The level last started and
 * the elite star goals do not travel at all.
 */
using Korvun.Net;

namespace Korvun.Model;

public partial class Mansion
{
    public sealed partial class PvEStageInfo
    {
        public static PvEStageInfo Write(TqBuffer packet)
        {
            var campaign = new PvEStageInfo
            {
                map = packet.ReadUInt8(),
                level = packet.ReadUInt8(),
                heroMap = packet.ReadUInt8(),
                heroLevel = packet.ReadUInt8(),
                heroLevelNum = packet.ReadUInt8(),
                heroLevelNumInfo = packet.ReadString(),
                MapListInfo = packet.ReadStrings(),
                MapLevelListInfos = [.. packet.ReadList(p => p.ReadStrings())],
                fightMarks = ParseMarks(packet),
                heroFightMarks = ParseMarks(packet),
            };
            campaign.parseHeroLevelNumInfo(campaign.heroLevelNumInfo);

            var goals = packet.ReadList(ParseGoals);
            // The grades must be in place by now, as the stars are summed from them. Goals are
            // matched to maps by position, index 0 being map 1. MapAchievementList is still empty,
            // so RefreshTotalStars stores nothing itself and its result is assigned here.
            for (var i = 0; i < goals.Count; i++)
                goals[i].curStartCount = campaign.RefreshTotalStars(i + 1, bHero: false);
            campaign.MapAchievementList = goals;
            return campaign;
        }

        public static void Read(PvEStageInfo campaign, TqBuffer packet)
        {
            packet.Write(campaign.map);
            packet.Write(campaign.level);
            packet.Write(campaign.heroMap);
            packet.Write(campaign.heroLevel);
            packet.Write(campaign.heroLevelNum);
            // Written from the table, so changes since arrival are included; heroLevelNumInfo
            // itself may be stale.
            packet.Write(FormatHeroLevelNumInfo(campaign.heroLevelRemainNums));
            packet.WriteStrings(campaign.MapListInfo);
            // A map not yet fetched may be null and is sent as an empty list.
            packet.WriteList(campaign.MapLevelListInfos, (levels, p) => p.WriteStrings(levels ?? []));
            packet.WriteList(campaign.fightMarks, AppendMark);
            packet.WriteList(campaign.heroFightMarks, AppendMark);
            packet.WriteList(campaign.MapAchievementList, AppendGoals);
        }

        /// <summary>
        /// ToDictionary throws on a repeated key, so only the first entry of each key is kept.
        /// </summary>
        private static Dictionary<int, FightMarkInfo> ParseMarks(TqBuffer packet) =>
            packet.ReadList(ParseMark).DistinctBy(entry => entry.Key).ToDictionary();

        // Here a grade takes four bytes; in a fight report it takes one.
        private static KeyValuePair<int, FightMarkInfo> ParseMark(TqBuffer packet) =>
            new(packet.ReadInt32(), new(packet.ReadUInt8(), packet.ReadEnum<FightReport.FIGHT_MARK>()));

        private static void AppendMark(KeyValuePair<int, FightMarkInfo> entry, TqBuffer packet)
        {
            packet.Write(entry.Key);
            packet.Write(entry.Value.level);
            packet.WriteEnum(entry.Value.mark);
        }

        private static MapAchievementInfo ParseGoals(TqBuffer packet) =>
            new() { curRewardIndex = packet.ReadUInt8(), mapAchievement = MapAchievement.Write(packet) };

        private static void AppendGoals(MapAchievementInfo goals, TqBuffer packet)
        {
            packet.Write(goals.curRewardIndex);
            MapAchievement.Read(goals.mapAchievement, packet);
        }
    }
}
