/*
 * Writes a campaign run as tab-separated rows, one for each level won, with notes between them and
 * a summary at the end. Won reads the lord's state at the moment of the call, writes it and keeps
 * a Row; Summary works from those rows and from the lord as he is at the end. Header is called
 * first, and its columns must keep the order in which Won writes its values.
 */
using System.Diagnostics;

namespace Korvun.Campaign;

/// <summary>One line for each level won, and at the end what the whole run took and where it was hardest.</summary>
internal sealed class BalanceLog(TextWriter output)
{
    /// <summary>
    /// Starts with the log itself, so the real minutes in the summary include the tutorial and the
    /// lost tries.
    /// </summary>
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<Row> rows = [];

    public void Header() =>
        Write("level", "tries", "turns", "lord", "party", "gold", "gems", "stones", "hours", "seconds");

    /// <summary>A level won: what the player had as it fell, the game's hours and the real seconds that it took.</summary>
    public void Won(Progress level, int tries, int turns, double gameHours, double seconds)
    {
        var lord = Mansion.Lord;
        // Empty seats are skipped. A general's level follows his name directly, as in 关羽60.
        var party = lord.Formation.Where(name => name != "").Select(name => $"{name}{lord.HeroNpces[name].Lv}");
        var row = new Row(level, tries, turns, lord.lv, gameHours, seconds);
        rows.Add(row);
        Write(
            $"{level}",
            $"{tries}",
            $"{turns}",
            $"{lord.lv}",
            string.Join(' ', party),
            $"{lord.money}",
            $"{lord.gold}",
            $"{lord.expPill}",
            $"{gameHours:0.0}",
            $"{seconds:0}"
        );
    }

    /// <summary>
    /// The leading # tells a note from the rows, for whoever reads the output as a table.
    /// </summary>
    public void Note(string text) => output.WriteLine($"# {text}");

    /// <summary>Where the run ended, null if the player lost his way, and the levels that stand out.</summary>
    public void Summary(Progress? reached)
    {
        output.WriteLine();
        // With no level won there is no last row, and nothing follows "after".
        output.WriteLine(
            reached is { } end ? $"reached: {end}" : $"reached: stuck after {rows.LastOrDefault()?.Level}"
        );
        output.WriteLine($"levels won: {rows.Count}");
        // Only levels won have rows, so the tries at the level that stopped the run are missing
        // here.
        output.WriteLine($"tries: {rows.Sum(row => row.Tries)}");
        output.WriteLine($"game hours: {rows.Sum(row => row.GameHours):0.0}");
        output.WriteLine($"real minutes: {clock.Elapsed.TotalMinutes:0.0}");
        output.WriteLine($"lord level: {Mansion.Main?.lv}");
        // Without a lord the list is empty, so the summary can still be written.
        var generals = (Mansion.Main?.HeroNpces.Values.AsEnumerable() ?? [])
            .OrderByDescending(general => general.strength)
            .Select(general =>
                $"{general.name} ({general.bsc.professionType}, {general.bsc.starNum} stars, level {general.Lv}, "
                + $"grade {general.qualityGrade}, evolution {general.depLv}, strength {general.strength})"
            );
        output.WriteLine($"generals: {string.Join(", ", generals)}");
        // Grouping keeps the order of winning, so First and Last give the lord's level at the
        // chapter's first and last win, as in 20-26.
        foreach (var chapter in rows.GroupBy(row => row.Level.Chapter))
        {
            output.WriteLine(
                $"chapter {chapter.Key}: tries {chapter.Sum(row => row.Tries)}, "
                    + $"turns {chapter.Sum(row => row.Turns)}, lord {chapter.First().LordLevel}-{chapter.Last().LordLevel}, "
                    + $"game hours {chapter.Sum(row => row.GameHours):0.0}"
            );
        }

        // Levels won at the first try are left out. The sort is stable, so among equals the
        // earlier level comes first.
        var hardest = rows.Where(row => row.Tries > 1).OrderByDescending(row => row.Tries).Take(5);
        output.WriteLine($"most tries: {string.Join(", ", hardest.Select(row => $"{row.Level} ({row.Tries})"))}");
        var longest = rows.OrderByDescending(row => row.Turns).Take(5);
        output.WriteLine($"most turns: {string.Join(", ", longest.Select(row => $"{row.Level} ({row.Turns})"))}");
    }

    private void Write(params string[] columns) => output.WriteLine(string.Join('\t', columns));

    private sealed record Row(Progress Level, int Tries, int Turns, int LordLevel, double GameHours, double Seconds);
}

/// <summary>
/// A place in the campaign, written as 3-7 for the seventh level of chapter 3.
/// </summary>
internal readonly record struct Progress(int Chapter, int Level)
{
    public override string ToString() => $"{Chapter}-{Level}";
}
