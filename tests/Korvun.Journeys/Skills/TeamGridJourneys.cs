/*
 * Checks how summoning and displacement use the blocks of a team battle. A caster placed in group
 * 1 casts a home-made skill with both effects on itself, and the room's lists of all blocks and
 * free blocks are then compared with the cells the fighters report. Interrupting the skill must
 * give the summoned fighters' blocks back.
 */
using Korvun.Client.Battle;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.Journeys.Skills;

public sealed class TeamGridJourneys
{
    [Fact]
    public void SummonsAndDisplacedFightersTakeFreeBlocksOfTheirOwnSide() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            var room = new Room { IsAutoMode = true };
            Scenes.Register("Team", () => BoardScene.Build(room));
            Scenes.Load("Team");
            game.UntilScene("Team");
            Dictionary<GuarderLogic, Vector2> blocks = [];
            // Subscribed before the first fighter is created, so its placement is recorded too.
            // The event gives row before column, while a cell has the column as X.
            room.TeamFighterMoved += (fighter, row, column) => blocks[fighter] = new Vector2(column, row);
            var general = new InstCharacter();
            general.Create(BaseCharacter.CharacterList["关羽"]);
            var caster = room.CreateCharacter(general, Group: 1, index: 2)!;

            Effect[] effects =
            [
                new()
                {
                    effectAttrube = EFFECTATTRIBUTE.召唤,
                    SummonObj = "黄巾兵",
                    CalcValue = 2,
                },
                new() { effectAttrube = EFFECTATTRIBUTE.位置 },
            ];
            Array.ForEach(effects, effect => effect.targetType = TARGETTYPE.自己);
            var definition = new BaseEquip
            {
                castTargetType = TARGETTYPE.自己,
                SkillDuration = 1,
                effects = [.. effects],
            };
            var skill = Skill.Make(definition, caster, caster.Node, "summoning");
            skill.Casting();
            game.Wait(2);

            var taken = room.mPeopleInRoom.ConvertAll(fighter => fighter.Cell);
            Assert.Equal(4, taken.Count);
            Assert.All(
                room.mPeopleInRoom,
                fighter => Assert.Equal((1, fighter.Cell), (fighter.Group, blocks[fighter]))
            );
            // Occupied and free blocks together must be exactly the side's blocks. Two fighters on
            // one block, or a block lost from the free list, would make the sorted sequences
            // differ.
            Assert.Equal(Cells(room.mLocationAvailable), Cells([.. taken, .. room.mLocationAvailable2]));

            skill.Interapted();
            // The caster's cell is read again here, after its displacement, and is the one block
            // still in use.
            Assert.Equal(Cells(room.mLocationAvailable), Cells([caster.Cell, .. room.mLocationAvailable2]));
        });

    /// <summary>
    /// Sorted because Assert.Equal compares sequences in order, and the order in the room's lists
    /// is of no interest here.
    /// </summary>
    private static IEnumerable<Vector2> Cells(List<Vector2> cells) => cells.OrderBy(cell => (cell.X, cell.Y));
}
