/*
 * Reads the rules of the tower and of the boss, gold and guard challenges, each when its property
 * is first used, and keeps them. ReadHall and ReadStages both start from the plan of ReadBoards
 * and add their own settings to it. The plans leave the enemy level open: for boss and gold stages
 * ChallengeStage.PlanFor sets it from the lord's level.
 */
using Korvun.LocalServer.Data.Reading;
using Korvun.LocalServer.Stages;
using static Korvun.Model.BaseStage;

namespace Korvun.LocalServer.Data;

// The tower and the boss, gold and guard challenges.
public sealed partial class GameData
{
    private const string ChallengeFile = "challenges.yaml";

    // The screens have this many stage buttons.
    private const int StagesPerChallenge = 4;

    public TowerRules Tower => field ??= ReadTower(_reader.Open("tower.yaml"));

    public BossRules BossChallenge => field ??= ReadBossRules(_reader.Open(ChallengeFile)["boss"]);

    public IReadOnlyList<ChallengeStage> GoldStages =>
        field ??= ReadStages(_reader.Open(ChallengeFile)["gold"], BATTLE_TYPE.智勇夺金);

    public GuardRunRules GuardRun => field ??= ReadGuardRun(_reader.Open(ChallengeFile)["guards"]);

    private TowerRules ReadTower(DataNode root) =>
        new(
            root["halls"].List(ReadHall),
            ReadRising(root["enemyLevel"]),
            ReadRising(root["unlockLevel"]),
            ReadRising(root["passPoints"]),
            ReadRising(root["dayPoints"]),
            root["levelsPerGrade"].Number<int>(1)
        );

    // The limits keep the top floor's rewards within their 16 bits.
    private static TowerRules.Rising ReadRising(DataNode node) =>
        new(node["first"].Number<int>(1, 10000), node["step"].Number<int>(0, 200));

    /// <summary>
    /// The limit is either total rounds or total time, and "within" counts in whichever of the two
    /// was chosen.
    /// </summary>
    private StagePlan ReadHall(DataNode entry) =>
        ReadBoards(entry, BATTLE_TYPE.排行榜, "通天塔") with
        {
            Limit = entry["limit"].Choice(WIN_CONDITION.总回合, WIN_CONDITION.总时间),
            LimitValue = entry["within"].Number<int>(1),
            HasGold = false,
        };

    private BossRules ReadBossRules(DataNode node)
    {
        var stages = ReadStages(node["stages"], BATTLE_TYPE.Boss);
        // Read from the same entries in the same order as the stages, which the pairing by
        // position below relies on.
        var souls = node["stages"].Items.Select(entry => entry["soul"].NameIn(Souls, "soul"));
        node.Require(
            stages.TrueForAll(stage => stage.Plan.Floors.Count == 1),
            "a boss stage has one floor, since the client reports any other as a new start"
        );
        // Zip joins the first stage with the first soul and so on, giving the pairs that
        // BossRules.Stages holds.
        return new(
            node["fee"].Number<uint>(),
            node["soulsPerWin"].Number<byte>(1),
            node["ownSoulsPerDay"].Number<ushort>(1),
            node["soulsPerDay"].Number<ushort>(1),
            [.. stages.Zip(souls)]
        );
    }

    /// <summary>
    /// A negative lead is allowed: with -2 a lord of level 10 meets enemies of level 8, and PlanFor
    /// keeps a lord of level 1 at 1. Gold lies about only in stages of the gold run's type.
    /// </summary>
    private List<ChallengeStage> ReadStages(DataNode list, BATTLE_TYPE type)
    {
        var number = 0;
        // The ids are "1" to "4" by position, so reordering the entries gives a stage another id.
        return list.List(
            entry => new ChallengeStage(
                $"{++number}",
                ReadBoards(entry, type, entry["name"].Name()) with
                {
                    Grade = entry["grade"].Number<byte>(1, MaxGrade),
                    HasGold = type == BATTLE_TYPE.智勇夺金,
                },
                entry["unlock"].Number<byte>(1, MaxLevel),
                entry["lead"].Number<sbyte>(),
                entry["gold"].Number<uint>()
            ),
            StagesPerChallenge,
            StagesPerChallenge
        );
    }

    /// <summary>
    /// Holds what halls and stages have in common; callers add the rest using with. A missing
    /// "items" key means an empty list, while style and floors are read from every entry.
    /// </summary>
    private StagePlan ReadBoards(DataNode entry, BATTLE_TYPE type, string name) =>
        new()
        {
            BattleType = type,
            Name = name,
            Style = entry["style"].OneOf(StagePlan.Styles),
            Items = entry.Optional("items")?.List(item => item.NameIn(UsableItems, "item")) ?? [],
            Floors = ReadFloors(entry["floors"]),
        };

    /// <summary>
    /// No boards are read here, unlike for the other challenges: the run is described by a style
    /// and a few numbers.
    /// </summary>
    private static GuardRunRules ReadGuardRun(DataNode node) =>
        new(
            node["style"].OneOf(StagePlan.Styles),
            node["floors"].Number<byte>(1),
            node["kindsPerFloor"].Number<byte>(1, 3),
            node["lead"].Number<sbyte>(),
            node["levelsPerRank"].Number<int>(1)
        );
}
