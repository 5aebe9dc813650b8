/*
 * Loads the three recruiting tiers, each a list of weighted prizes, and the share of souls given
 * for a duplicate general. A prize entry names a kind and a range of grades, and ReadRecruitPrize
 * expands it into the names of that kind within the range. ReadInterval also serves other rules
 * that need a pair of bounds.
 */
using Korvun.LocalServer.Data.Reading;

namespace Korvun.LocalServer.Data;

// What recruiting can bring.
public sealed partial class GameData
{
    private const string RecruitingFile = "recruiting.yaml";
    private const int RecruitTierCount = 3;

    public IReadOnlyList<IReadOnlyList<RecruitPrize>> RecruitTiers =>
        field ??= _reader
            .Open(RecruitingFile)["tiers"]
            .List(tier => tier.List(ReadRecruitPrize), RecruitTierCount, RecruitTierCount);

    /// <summary>The share of the souls that make a general which a recruit gives in his place.</summary>
    public int DuplicatePercent => _reader.Open(RecruitingFile)["duplicatePercent"].Number<int>(1, 100);

    /// <summary>
    /// Takes exactly two numbers from 1 to 255, lowest first; [3, 3] is allowed and means just 3.
    /// </summary>
    private static Interval ReadInterval(DataNode list)
    {
        var ends = list.List(end => end.Number<int>(1, byte.MaxValue), 2, 2);
        // On an empty list FirstOrDefault and LastOrDefault give 0 instead of throwing.
        var interval = new Interval(ends.FirstOrDefault(), ends.LastOrDefault());
        list.Require(interval.Lowest <= interval.Highest, "the lower number comes first");
        return interval;
    }

    private RecruitPrize ReadRecruitPrize(DataNode entry)
    {
        var (kind, grades) = (entry["kind"].Choice<PrizeKind>(), ReadInterval(entry["grade"]));
        var names = GradedPrizes(kind)
            .Where(prize => grades.Contains(prize.Grade))
            .Select(prize => prize.Name)
            .ToList();
        // An entry that matches nothing would leave a prize without a name to draw.
        entry.Require(names.Count > 0, "nothing of this kind has such a grade");

        // The client credits a single recruit's piece of gear once, whatever its count.
        var count = kind is PrizeKind.Soul or PrizeKind.Fragment ? ReadInterval(entry["count"]) : new(1, 1);
        return new RecruitPrize(kind, names, count, entry["weight"].Number<int>(1, ushort.MaxValue));
    }

    /// <summary>
    /// A soul's name is the general's name with the suffix, as in 关羽将魂, and takes the general's
    /// star number as its grade. Kinds without an arm of their own, Fragment among them, draw on
    /// the recipes.
    /// </summary>
    private IEnumerable<(string Name, byte Grade)> GradedPrizes(PrizeKind kind) =>
        kind switch
        {
            PrizeKind.General => Generals.Values.Select(general => (general.name, general.starNum)),
            PrizeKind.Soul => Generals.Values.Select(general => (general.name + SoulSuffix, general.starNum)),
            PrizeKind.Gear => Gear.Values.Select(piece => (piece.name, piece.qualityGrade)),
            _ => Recipes.Values.Select(recipe => (recipe.name, recipe.qualityGrade)),
        };
}
