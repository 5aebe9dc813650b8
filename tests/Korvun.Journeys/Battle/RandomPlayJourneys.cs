/*
 * Plays generated floors with random moves, one chapter per case, to see that the battles come to
 * an end. Each floor gets a random lord skill and party and must lead back to the lobby before the
 * next is set up.
 */
using Korvun.Client.Shell;
using Korvun.LocalServer.Data;
using Korvun.LocalServer.Stages;

namespace Korvun.Journeys.Battle;

public sealed class RandomPlayJourneys
{
    /// <summary>Each chapter has a style of its own. The driver fails on a stall or a logged error.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void EveryGeneratedFloorEndsInAWinOrALoss(int chapter) =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            // The seed makes a chapter's run repeatable. All draws share this generator, so an
            // added draw changes those after it.
            var (data, whim) = (GameData.Load(), new Random(chapter));
            // A level gives its normal stage twice and its elite one once, if it has one. The
            // query is lazy: floors are generated while the loop runs.
            var floors = data.Chapters[chapter]
                .Levels.SelectMany(level => new[] { level.Normal, level.Normal, level.Elite }.OfType<LevelMode>())
                .SelectMany(mode => StageGenerator.Generate(data, mode.Stage, whim));
            var wins = 0;
            foreach (var floor in floors)
            {
                // The door of a defence trial leads straight back, without asking the server.
                (floor.battleType, floor.BeginStroy) = (BaseStage.BATTLE_TYPE.测试布防, null);
                Mansion.Lord.curHostSkill = data.LordSkills.Keys.MinBy(_ => whim.Next()) ?? "";
                game.Enlist(floor, floor.lv + whim.Next(25), [.. data.Generals.Keys.OrderBy(_ => whim.Next()).Take(3)]);
                game.StartBattle(floor);
                if (game.PlayBattle(whim))
                {
                    wins++;
                }
                else
                {
                    game.Tap("返回");
                }

                game.UntilScene(SceneNames.Lobby);
            }

            // A player who lost everywhere would also end his battles, hence one win is required.
            Assert.NotEqual(0, wins);
        });
}
