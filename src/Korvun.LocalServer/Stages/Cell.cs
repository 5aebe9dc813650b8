using Korvun.Model;

namespace Korvun.LocalServer.Stages;

/// <summary>A cell of the board; rows and columns count from 1.</summary>
internal readonly record struct Cell(int Row, int Column)
{
    public static IReadOnlyList<Cell> All { get; } =
    [
        .. from row in Enumerable.Range(1, BaseStage.Rows)
        from column in Enumerable.Range(1, BaseStage.Columns)
        select new Cell(row, column),
    ];

    public byte Index => BaseStage.GetIndex(Row, Column);

    public bool IsOnEdge => Sides.Count() < 4;

    public bool IsCorner => Sides.Count() == 2;

    /// <summary>The cells that share a side with this one.</summary>
    public IEnumerable<Cell> Sides
    {
        get
        {
            var centre = this;
            return All.Where(cell => cell.StepsTo(centre) == 1);
        }
    }

    public int StepsTo(Cell other) => Math.Abs(Row - other.Row) + Math.Abs(Column - other.Column);
}
