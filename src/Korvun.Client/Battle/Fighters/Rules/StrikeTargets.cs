using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Battle;

/// <summary>Whom a normal attack picks and reaches. Cells are (column, row).</summary>
public static class StrikeTargets
{
    private static readonly int[] FirstColumns = [0, 1, 2, -1, -2];

    /// <summary>
    /// The foe that a fighter of an automatic battle turns on: in its own column, else in the two to the right, the
    /// two to the left and then the nearest. Within a column side 0 takes the highest row and side 1 the lowest.
    /// </summary>
    public static T? Search<T>(IEnumerable<T> foes, Func<T, Vector2> cellOf, float column, int group)
        where T : class =>
        foes.OrderBy(foe => ColumnRank((int)(cellOf(foe).X - column)))
            .ThenBy(foe => -cellOf(foe).X)
            .ThenBy(foe => group == 0 ? -cellOf(foe).Y : cellOf(foe).Y)
            .FirstOrDefault();

    /// <summary>Whether a strike at a chosen cell also hits another cell of that side.</summary>
    public static bool Splashes(ATK_TYPE kind, Vector2 chosen, Vector2 other, int group, bool isAutoMode)
    {
        var behind = (group == 0) == isAutoMode ? -1 : 1;
        return kind switch
        {
            ATK_TYPE.中程 => other == chosen + new Vector2(0, behind),
            ATK_TYPE.群攻 => other.Y == chosen.Y && Math.Abs(other.X - chosen.X) == 1,
            _ => false,
        };
    }

    /// <summary>How an enemy on the board picks from the party; null for a kind that cannot strike.</summary>
    public static (int Count, bool FromFront, bool IsForce, bool IsRandom)? InParty(ATK_TYPE kind) =>
        kind switch
        {
            ATK_TYPE.近战 => (1, true, false, false),
            ATK_TYPE.远程 or ATK_TYPE.每回合自动 => (1, false, false, true),
            ATK_TYPE.中程 => (2, true, false, false),
            ATK_TYPE.群攻 or ATK_TYPE.三回合自动 => (3, false, true, false),
            _ => null,
        };

    private static int ColumnRank(int offset) =>
        Array.IndexOf(FirstColumns, offset) is >= 0 and var rank ? rank : FirstColumns.Length + Math.Abs(offset);
}
