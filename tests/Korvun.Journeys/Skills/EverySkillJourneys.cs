/*
 * Gives each skill of one kind of user its own SkillTrial, all within one game session per theory
 * case.
 */
namespace Korvun.Journeys.Skills;

/// <summary>Takes every skill of the game data through a fight of its own.</summary>
public sealed class EverySkillJourneys
{
    [Theory]
    [InlineData(SkillUser.General)]
    [InlineData(SkillUser.Enemy)]
    [InlineData(SkillUser.Lord)]
    [InlineData(SkillUser.Item)]
    [InlineData(SkillUser.Trap)]
    public void FiresDoesWhatItSaysAndIsUndone(SkillUser user) =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            Mansion.Lord.lv = 30;
            List<string> faults = [];
            foreach (var skill in SkillTrial.SkillsOf(user))
            {
                // Catches a failed check or a crash as a line in the list, so that one faulty
                // skill does not keep the later ones from being tried.
                var fault = Record.Exception(() => new SkillTrial(game, user, skill).Run());
                faults.AddRange(fault is null ? [] : [$"{skill.name}: {fault.Message}"]);
            }

            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });
}
