using Korvun.Client.Battle;
using Korvun.Client.Messages;
using Korvun.Client.Screens.Cards;
using Korvun.Client.Shell;
using static Korvun.Model.BaseEquip;

namespace Korvun.Journeys.Races;

public sealed class RandomRaceJourneys
{
    private static readonly byte[] Seats = [1, 2, 3, 6, 7, 8, 11, 12, 13];

    [Theory]
    [InlineData(1, 5)]
    [InlineData(4, 40)]
    public void RacesBetweenRandomCorpsAreAimedWellAndRunToTheirEnd(int speed, int races) =>
        Journey.Run(game =>
        {
            EnterWithCatalogue(game);
            Preferences.Speed = speed;
            var random = new Random(speed);
            HashSet<TARGETTYPE> aims = [];
            for (var race = 0; race < races; race++)
            {
                var (level, size) = (random.Next(1, 61), random.Next(1, 8));
                Start(game, RandomCorps(level, size, random), RandomCorps(level, size, random));
                game.Board.People.ForEach(fighter => WatchAim(fighter, aims));
                game.WatchRace();
                game.Tap("返回");
                game.UntilScene(SceneNames.Lobby);
            }

            Assert.True(speed == 1 || aims.IsSupersetOf([TARGETTYPE.单人, TARGETTYPE.横排格子, TARGETTYPE.竖排格子]));
        });

    [Fact]
    public void AMovedOrSummonedFighterTakesItsBlock() =>
        Journey.Run(game =>
        {
            EnterWithCatalogue(game);
            var random = new Random(1);
            var (own, foe) = (RandomCorps(1, 1, random), RandomCorps(1, 1, random));

            // A member seated off the grid has no block, and sits the race out.
            var stray = BaseCharacter.CharacterList.Values.First(c => c.name != foe.Corps.MemberInfos[0].HeroName);
            Assert.True(foe.Corps.AddMember(UICorpsBlock.CellCount, UICharacter.Preview(stray)));
            Start(game, own, foe);
            Assert.Equal([true, false], CorpsRaceMgr.Instance().Corpses[1].Heros[..2].Select(hero => hero != null));
            var (blocks, general) = (game.Find<UICorpsRaceMgr>().Down.CorpsBlocks, game.Board.People[0]);
            var newcomer = game.Board.CreateCharacter(UICharacter.Preview(BaseCharacter.CharacterList["关平"]), 0, 0);
            Assert.NotNull(newcomer);

            game.Board.PlaceOnTeamGrid(general, new Vector2(4, 2));
            game.Board.PlaceOnTeamGrid(newcomer, new Vector2(0, 1));
            Assert.Equal([5, 14], blocks.Where(block => block.curNpc != null).Select(block => (int)block.Index));
            Assert.Same(blocks[14].Anchor, general.Node.Parent);
            game.WatchRace();
        });

    private static void EnterWithCatalogue(GameDriver game)
    {
        game.EnterLobby();
        CharacterMsg.Instance().SubmitGetNpcHero();
        game.Settle();
    }

    private static void Start(GameDriver game, params CorpsRank[] sides)
    {
        CorpsRaceMgr.Instance().Init(sides, CorpsRaceMgr.RACE_TYPE.FRIEND);
        game.UntilScene(SceneNames.CorpsRace);
        game.Wait(0.2f);
    }

    // A failed assertion in a handler is logged as an error, which fails the journey.
    private static void WatchAim(GuarderLogic fighter, HashSet<TARGETTYPE> aims)
    {
        fighter.AttackSameTimeEvent += () =>
        {
            Assert.All(fighter.Targets, target => Assert.True(target.isLive && target.Group != fighter.Group));
            return true;
        };
        var skill = fighter.skill[0];
        skill.CastSkillNull += () =>
        {
            var aim = skill.mSkill.effects[0].targetType;
            var hit = skill.Targets[0].OfType<GuarderLogic>().ToList();
            aims.Add(aim);
            if (aim is not (TARGETTYPE.单人 or TARGETTYPE.横排格子 or TARGETTYPE.竖排格子))
                return;

            var foes = hit.Where(target => target.Group != fighter.Group).ToList();
            Assert.True(
                foes.Count == hit.Count && foes.Exists(foe => foe.isLive),
                $"{skill.mSkill.name} is aimed amiss."
            );
            Assert.Single(foes.DistinctBy(foe => aim == TARGETTYPE.横排格子 ? foe.Cell.Y : foe.Cell.X));
        };
    }

    private static CorpsRank RandomCorps(int level, int size, Random random)
    {
        var side = new CorpsRank();
        var generals = BaseCharacter.CharacterList.Values.Where(c => c.charType == BaseCharacter.CHAR_TYPE.将领);
        foreach (
            var (general, seat) in generals
                .OrderBy(_ => random.Next())
                .Zip(Seats.OrderBy(_ => random.Next()))
                .Take(size)
        )
            side.Corps.AddMember(seat, UICharacter.Preview(general, level));
        return side;
    }
}
