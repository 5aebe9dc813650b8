namespace Korvun.Model;

public partial class Mansion
{
    /// <summary>The lord's progress through the campaign, in normal and in elite ("hero") mode.</summary>
    public sealed partial class PvEStageInfo
    {
        private const int KeysPerMap = 20;
        public const int StarsPerLevel = 3;

        // The furthest level opened in each mode. Maps and levels count from 1.
        public byte map { get; set; } = 1;
        public byte level { get; set; } = 1;
        public byte heroMap { get; set; } = 1;
        public byte heroLevel { get; set; } = 1;

        // The level last started on this device.
        public byte lastMap { get; set; }
        public byte lastLevel { get; set; }
        public bool lastIsHero { get; set; }

        /// <summary>The attempts that an elite level allows while it has no entry of its own.</summary>
        public byte heroLevelNum { get; set; } = 1;

        /// <summary>The remaining attempts as they arrived, "@key:count,@key:count". The writer sends the table.</summary>
        public string heroLevelNumInfo { get; set; } = "";

        /// <summary>The remaining attempts of elite levels, by stage key.</summary>
        public Dictionary<int, int> heroLevelRemainNums { get; set; } = [];

        public List<MapAchievementInfo> MapAchievementList { get; set; } = [];
        public List<MapAchievementInfo> HeroMapAchievementList { get; set; } = [];

        /// <summary>The maps' names.</summary>
        public List<string> MapListInfo { get; set; } = [];

        /// <summary>Each map's level names; null or empty until that map has been fetched.</summary>
        public List<string>?[] MapLevelListInfos { get; set; } = [];

        // The best grades won, by stage key.
        public Dictionary<int, FightMarkInfo> fightMarks { get; set; } = [];
        public Dictionary<int, FightMarkInfo> heroFightMarks { get; set; } = [];

        /// <summary>The stage key: the one number that names a level, and that orders the levels.</summary>
        public static int GetUnlockIndex(byte map, byte level) => map * KeysPerMap + level;

        public static void GetUnlockLevel(int index, out byte map, out byte level) =>
            (map, level) = (MapOf(index), (byte)(index % KeysPerMap));

        /// <summary>The text that <see cref="parseHeroLevelNumInfo"/> reads.</summary>
        public static string FormatHeroLevelNumInfo(IReadOnlyDictionary<int, int> attemptsByKey) =>
            string.Join(',', attemptsByKey.Select(entry => $"@{entry.Key}:{entry.Value}"));

        /// <summary>Replaces the remaining attempts by those of the text, leaving out malformed entries.</summary>
        public void parseHeroLevelNumInfo(string info)
        {
            heroLevelRemainNums.Clear();
            foreach (var entry in info.Split(','))
            {
                if (
                    entry.Split(':') is [var keyText, var countText, ..]
                    && int.TryParse(keyText.Replace("@", ""), out var key)
                    && int.TryParse(countText, out var count)
                )
                    heroLevelRemainNums[key] = count;
            }
        }

        public void SetHeroLevelNum(byte mapIndex, byte level, int num) =>
            heroLevelRemainNums[GetUnlockIndex(mapIndex, level)] = num;

        /// <summary>Records a grade, unless the level already has one as good.</summary>
        public void AddFightMarkInfo(int mapIndex, bool bHero, FightMarkInfo info)
        {
            var key = GetUnlockIndex((byte)mapIndex, info.level);
            var marks = MarksOf(bHero);
            if (!marks.TryGetValue(key, out var best) || info.mark < best.mark)
                marks[key] = info;
        }

        public FightReport.FIGHT_MARK GetFightMark(int mapIndex, int level, bool bHero) =>
            MarksOf(bHero).TryGetValue(GetUnlockIndex((byte)mapIndex, (byte)level), out var best)
                ? best.mark
                : FightReport.FIGHT_MARK.NONE;

        /// <summary>Counts a map's stars in one mode and stores them with its star goals, if those are here.</summary>
        public byte RefreshTotalStars(int mapIndex, bool bHero)
        {
            var stars = (byte)
                MarksOf(bHero).Where(entry => MapOf(entry.Key) == mapIndex).Sum(entry => entry.Value.Stars);
            var mapName = MapListInfo.ElementAtOrDefault(mapIndex - 1);
            var goals = bHero ? HeroMapAchievementList : MapAchievementList;
            goals.Find(entry => entry.mapAchievement.name == mapName)?.curStartCount = stars;
            return stars;
        }

        private static byte MapOf(int key) => (byte)(key / KeysPerMap);

        private Dictionary<int, FightMarkInfo> MarksOf(bool bHero) => bHero ? heroFightMarks : fightMarks;
    }
}
