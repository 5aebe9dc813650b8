/*
 * Keeps a table of race points up to date. It sends its request when it starts, then in each frame
 * copies the static lists into its rows, hides the rows beyond their end and writes the lord's own
 * row from Mansion.Lord.
 */
namespace Korvun.Client.Battle;

/// <summary>The lords with the most race points.</summary>
public sealed class RankList : Component
{
    /// <summary>
    /// Entry n here and entry n of rankPoint belong to the same lord. Replace both together: a
    /// shorter rankPoint makes the update throw.
    /// </summary>
    public static List<string> rankNames { get; set; } = [];
    public static List<int> rankPoint { get; set; } = [];

    public required IReadOnlyList<RankItem> rankItems { get; init; }
    public required RankItem MyRank { get; init; }

    protected override void OnStart() => FightMsg.Instance().SubmitRankList2();

    protected override void OnUpdate()
    {
        for (var row = 0; row < rankItems.Count; row++)
        {
            rankItems[row].SetActive(row < rankNames.Count);
            if (row < rankNames.Count)
                Show(rankItems[row], rankNames[row], rankPoint[row]);
        }

        var corps = Mansion.Lord.RaceCorps;
        Show(MyRank, Mansion.Lord.name, corps.Points);
        MyRank.Rank.Set($"{corps.Rank}");
    }

    private static void Show(RankItem row, string name, int points)
    {
        row.Name.Text = name;
        row.Point.Set($"{points}");
    }
}
