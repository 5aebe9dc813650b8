/*
 * Checks the difficulty of the shipped campaign by fighting its stages on paper. FirstClears walks
 * the levels in order and gives the general level a player would have at each; Untrained or
 * Trained builds a party of that level, and WinRate fights the stage with it many times. A change
 * to the stages, the experience tables or the generals can therefore fail a test here without any
 * change to the code.
 */
using Korvun.LocalServer.Data;
using Korvun.LocalServer.Stages;
using Korvun.Model;

namespace Korvun.LocalServer.Tests.Data;

public class BalanceTests
{
    private const int Tries = 100;

    private static readonly GameData Data = ShippedData.Instance;

    // A party that the souls of the first chapters give.
    private static readonly string[] EarlyParty = ["刘备", "关平", "太史慈"];

    [Fact]
    public void A_new_lord_wins_chapter_one_with_his_first_general_and_no_level_played_twice()
    {
        // With 100 tries, 0.9 allows at most ten losses.
        foreach (var (_, stage, level) in FirstClears().Where(clear => clear.Chapter == 1))
            Assert.True(WinRate(stage, Untrained(Data.Start.Generals, level)) >= 0.9, stage.Name);
    }

    [Fact]
    public void A_trained_party_wins_every_level_and_an_untrained_one_none_of_the_later_bosses()
    {
        foreach (var (chapter, stage, level) in FirstClears())
        {
            Assert.True(WinRate(stage, Trained(chapter, level)) >= 0.8, stage.Name);
            if (chapter >= 3 && stage.Key == "9")
                Assert.True(WinRate(stage, Untrained(EarlyParty, level)) <= 0.1, stage.Name);
        }
    }

    /// <summary>Each level with the generals' level of a player who has won each earlier level once.</summary>
    private static IEnumerable<(int Chapter, StagePlan Stage, int Level)> FirstClears()
    {
        var (lordExp, generalExp) = (0L, 0L);
        foreach (var chapter in Data.Chapters)
        {
            foreach (var mode in chapter.Levels.Select(level => level.Normal))
            {
                // Generals are held to their lord's level, so the slower of the two decides.
                var level = Math.Min(LevelAt(lordExp, row => row.LordExp), LevelAt(generalExp, row => row.GeneralExp));
                // A general at his lord's level gains nothing, so he may trail by one.
                yield return (chapter.Number, mode.Stage, Math.Max(1, level - 1));
                // Added only after the level was handed out, so a stage is met with the experience
                // of the earlier ones alone.
                lordExp += mode.LordExp;
                generalExp += mode.GeneralExp;
            }
        }

        // Pays for one level after another until the rest falls short. If the first two cost 100
        // and 200, then 250 pays for one and gives level 2.
        static int LevelAt(long exp, Func<LevelRow, uint> needed) =>
            1 + Data.Levels.TakeWhile(row => (exp -= needed(row)) >= 0).Count();
    }

    private static List<InstCharacter> Untrained(IEnumerable<string> names, int level) =>
        [.. names.Select(name => PaperBattle.Character(Data.Generals[name], level, grade: 1, evolution: 0))];

    /// <summary>The early party in the previous chapter's gear set, with about what the campaign's gold and souls pay for.</summary>
    private static List<InstCharacter> Trained(int chapter, int level)
    {
        var party = Untrained(EarlyParty, level);
        // At level 25 this gives 6, so the weapon and first item get 6, the gear 3 and depLv 2.
        var upgrades = (byte)(1 + level / 5);
        foreach (var general in party)
        {
            general.depLv = (byte)(level / 10);
            general.instWeapon!.Lv = general.instItems[0]!.Lv = upgrades;
            // The slot is the piece's position among those of this quality, so each piece of the
            // set goes into a slot of its own.
            foreach (var (slot, piece) in Data.Gear.Values.Where(piece => piece.qualityGrade == chapter - 1).Index())
                general.instEquips[slot] = new InstItem { Item = piece, Lv = (byte)(upgrades / 2) };
            // Rises every second chapter: 1 for chapters 1 and 2, then 2 for chapters 3 and 4.
            general.QualityUp((byte)((chapter + 1) / 2), general.bsc);
        }
        return party;
    }

    /// <summary>
    /// The seeds are 0 to 99 on every run, so a stage's rate changes only when the data or the
    /// battle rules do.
    /// </summary>
    private static double WinRate(StagePlan stage, List<InstCharacter> party) =>
        Enumerable.Range(0, Tries).Count(seed => new PaperBattle(Data, party, new Random(seed)).Win(stage))
        / (double)Tries;
}
