using Korvun.Client.Battle;
using Korvun.Client.Shell;

namespace Korvun.Bench.Probes;

/// <summary>The most that a board and a race can hold.</summary>
internal static class FullestFights
{
    private const string Floor = """
        出       山贼       黄巾力士 黄巾弓手 野狼
        箭塔     张角       投石车   火焰妖   孟获
        野狼@0   黄巾术士@0 天兵@1   骷髅兵@1 西凉铁骑@2
        董卓     黄巾兵     华雄     雪原蛮兵 袁绍
        山贼>金  黄巾兵>血  天兵     野狼>金  火焰妖
        黄巾弓手 骷髅兵     入       山贼     黄巾术士
        """;

    /// <summary>An enemy in every cell but the doors', and all but the exit's row uncovered.</summary>
    public static void StartFullestBattle(this GameDriver game)
    {
        game.StartBattle(
            Floor,
            stage =>
            {
                stage.lv = 12;
                game.Enlist(stage, level: 60, "关羽", "赵云", "诸葛亮");
            }
        );
        game.UncoverUpTo(row: 4);
    }

    /// <summary>A bout with the chosen friend, in which both corps are full.</summary>
    public static void StartFullestRace(this GameDriver game)
    {
        UILoading.LoadScene(SceneNames.CorpsRanking);
        game.UntilScene(SceneNames.CorpsRanking);
        game.Tap("切磋");
        game.UntilScene(SceneNames.CorpsRace);
    }
}
