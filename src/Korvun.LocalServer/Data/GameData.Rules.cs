/*
 * Loads the numbers that govern a lord's progress: rates, stamina, the experience table, the
 * stoves and the starting state. Each is read on first use and kept. The length of the experience
 * table sets MaxLevel, which bounds levels in other readers, so these load that table first. The
 * starting state is checked against the tables of generals, girls, skills, formations and goods.
 */
using Korvun.LocalServer.Data.Reading;
using Korvun.Model;

namespace Korvun.LocalServer.Data;

// The numbers of the lord's progress.
public sealed partial class GameData
{
    private const string RulesFile = "rules.yaml";
    private const int GradeLevelCount = 5;
    /// <summary>
    /// The general whom a new lord must have first; ReadStart enforces it.
    /// </summary>
    private const string Rescued = "关平";

    public Rates Rates => field ??= ReadRates(_reader.Open(RulesFile)["rates"]);

    public StaminaRules Stamina => field ??= ReadStamina(_reader.Open(RulesFile)["stamina"]);

    /// <summary>The experience table; entry 0 is level 1.</summary>
    public IReadOnlyList<LevelRow> Levels => field ??= ReadLevels(_reader.Open("experience.yaml"));

    /// <summary>The highest level of a lord and of a general.</summary>
    public byte MaxLevel => Levels.Count > 0 ? (byte)Levels.Count : byte.MaxValue;

    /// <summary>The stoves in the order of their upgrades; a new lord has the first.</summary>
    public IReadOnlyList<Stove> Stoves => field ??= _reader.Open("stoves.yaml").List(ReadStove);

    public StartingState Start => field ??= ReadStart(_reader.Open("start.yaml"));

    private static Rates ReadRates(DataNode node)
    {
        // Read ahead of the rest because it is the lower bound of the third skill's level: if the
        // second opens at 20, the third cannot open at 19.
        var secondSkillLevel = node["secondSkillLevel"].Number<byte>(1);
        // LevelsPerEvolution has the same constant as both bounds, so the file can only repeat it,
        // and changing the rule means changing the constant. The limit on GearLevelsPerGrade keeps
        // its product with MaxGrade within a byte: a MaxGrade of 5 would allow 51, and 5 x 51 is
        // 255.
        return new Rates
        {
            GearSale = node["gearSale"].Number<ushort>(1),
            SoulSale = node["soulSale"].Number<ushort>(1),
            SoulStones = node["soulStones"].Number<ushort>(),
            SoulGold = node["soulGold"].Number<ushort>(),
            RecruitTenGold = node["recruitTenGold"].Number<int>(1),
            RecruitTenGems = node["recruitTenGems"].Number<int>(1),
            ExpPerStone = node["expPerStone"].Number<int>(1),
            EvolutionPerGear = node["evolutionPerGear"].Number<int>(1),
            EvolutionPerResource = node["evolutionPerResource"].Number<int>(1),
            ResourcePerGear = node["resourcePerGear"].Number<int>(0),
            LevelsPerEvolution = node["levelsPerEvolution"]
                .Number<byte>(InstCharacter.LevelsPerEvolution, InstCharacter.LevelsPerEvolution),
            GearLevelsPerGrade = node["gearLevelsPerGrade"].Number<byte>(1, byte.MaxValue / MaxGrade),
            SecondSkillLevel = secondSkillLevel,
            ThirdSkillLevel = node["thirdSkillLevel"].Number<byte>(secondSkillLevel),
            GradeLevels = node["gradeLevels"].List(level => level.Number<int>(1), GradeLevelCount, GradeLevelCount),
            GuardUnlockGems = node["guardUnlockGems"].Number<ushort>(),
        };
    }

    /// <summary>
    /// The refill interval stays under an hour, from 1 to 59 minutes.
    /// </summary>
    private static StaminaRules ReadStamina(DataNode node) =>
        new(
            node["max"].Number<int>(1),
            node["refillMinutes"].Number<int>(1, 59),
            node["refill"].Number<byte>(1),
            node["purchase"].Number<ushort>(1),
            node["normalLevel"].Number<byte>(1),
            node["eliteLevel"].Number<byte>(1),
            node["perLordLevel"].Number<ushort>()
        );

    private static List<LevelRow> ReadLevels(DataNode list)
    {
        // Counts the rows. The increment runs before the second argument is evaluated, so both
        // bounds equal the expected level: the first row must say 1, the second 2, and a gap or a
        // swap is refused. MaxLevel and lookups by position rely on this.
        byte level = 0;
        return list.List(row => new LevelRow(
            row["level"].Number<byte>(++level, level),
            row["lord"].Number<uint>(1),
            row["general"].Number<uint>(1),
            row["generals"].Number<byte>(1),
            row["girls"].Number<byte>(1)
        ));
    }

    /// <summary>
    /// A price may be 0, but hourly yield and capacity start at 1. The level cannot exceed
    /// MaxLevel, or no lord could reach the stove.
    /// </summary>
    private Stove ReadStove(DataNode entry) =>
        new(
            entry["name"].Needs(ArtKind.Sprite),
            entry["text"].Text(),
            entry["perHour"].Number<uint>(1),
            entry["capacity"].Number<uint>(1),
            entry["price"].Number<uint>(),
            entry["level"].Number<byte>(1, MaxLevel)
        );

    private StartingState ReadStart(DataNode node)
    {
        // The order matters, since the first name is checked below; an empty list gives null there
        // and fails that check too.
        var generals = node["generals"].List(name => name.NameIn(Generals, "general"), max: BaseStage.PartySize);
        // The opening scene rescues him, and he asks to serve the lord who is about to be named.
        node["generals"]
            .Require(generals.FirstOrDefault() == Rescued, $"a new lord's first general must be {Rescued}");
        return new(
            node["gold"].Number<uint>(),
            node["gems"].Number<uint>(0, int.MaxValue),
            node["stones"].Number<uint>(),
            generals,
            node["girl"].NameIn(Girls, "girl"),
            node["lordSkill"].NameIn(LordSkills, "lord skill"),
            node["formation"].NameIn(Formations, "formation"),
            ReadStock(node["gear"], Wearables, "gear or mount"),
            ReadStock(node["souls"], Souls, "soul")
        );
    }

    /// <summary>
    /// Turns a mapping of names to counts into a dictionary, checking each name against the given
    /// table. Counts start at 1, so goods that a new lord lacks are left out rather than set to 0.
    /// </summary>
    private static Dictionary<string, int> ReadStock<T>(DataNode map, IReadOnlyDictionary<string, T> table, string what)
        where T : class =>
        map.Entries.ToDictionary(entry => entry.Key.NameIn(table, what), entry => entry.Value.Number<int>(1));
}
