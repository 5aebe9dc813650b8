namespace Korvun.Client.Screens.Campaign;

/// <summary>A challenge of several stages, which shows the chosen one's reward and enemies.</summary>
public abstract class StagedChallenge : ChallengeScreen
{
    private PVEStageGetMoney? curData;

    public IReadOnlyList<UICharacter> UIGuards { get; set; } = [];

    /// <summary>Shows the stage's boss or, without one, its last enemy, in full.</summary>
    public UICharacter Champion { get; } = new();
    public Label? LbName { get; set; }
    public Label? LbMoneyReward { get; set; }
    public Label? LbUnlockLv { get; set; }

    protected abstract PVEStageGetMoney? Stage { get; }

    /// <summary>The kinds of monster on a stage's floors, in the order they first appear.</summary>
    public static List<BaseCharacter> EnemiesOf(PVEStageGetMoney stage) =>
        [
            .. Enumerable
                .Range(1, stage.floorCount)
                .SelectMany(number =>
                {
                    var floor = new BaseStage();
                    floor.SetNpcInfos(LevelData.parseNpcInfo((byte)number, stage.fixNpces));
                    floor.SetRandNpcInfos(
                        LevelData.parseNpcInfo((byte)number, stage.randomNpces),
                        GameHelper.RandomSource
                    );
                    return floor.NpcInfos;
                })
                .Select(entry => BaseCharacter.MonsterList.GetValueOrDefault(entry.name))
                .OfType<BaseCharacter>()
                .Distinct(),
        ];

    /// <summary>Asks for a stage by its number, from 1.</summary>
    public abstract void ShowStage(byte number);

    protected override void OnStart() => ShowStage(1);

    protected override void OnUpdate()
    {
        if (Stage is { } stage && stage != curData)
            Show(stage);
        base.OnUpdate();
    }

    private void Show(PVEStageGetMoney stage)
    {
        curData = stage;
        LbName?.Set(stage.name);
        LbMoneyReward?.Set($"{stage.moneyReward}");
        LbUnlockLv?.Set($"{stage.unlockLv}");

        var level = Math.Max(1, stage.lvRange + Mansion.Lord.lv);
        var enemies = EnemiesOf(stage).ConvertAll(template => UICharacter.Preview(template, level));
        foreach (var (i, card) in UIGuards.Index())
        {
            card.InstChar = enemies.ElementAtOrDefault(i);
            card.SetActive(i < enemies.Count);
        }
        Champion.InstChar =
            enemies.Find(enemy => enemy.bsc.roleType == BaseCharacter.ROLE_TYPE.BOSS) ?? enemies.LastOrDefault();
    }
}
