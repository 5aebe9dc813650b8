namespace Korvun.Client.Battle;

/// <summary>Where the parts of the battle scene lie. All its panels have their origin at the canvas's centre.</summary>
public static class BattleLayout
{
    public const int Columns = BaseStage.Columns;
    public const int Rows = BaseStage.Rows;

    public static readonly Vector2 Cell = new(128, 120);

    public static readonly Rect InfoBar = new(-320, 488, 320, 568);
    public static readonly Rect Board = new(-320, -232, 320, 488);
    public static readonly Rect Party = new(-320, -476, 320, -232);
    public static readonly Rect ItemBar = new(-320, -568, 320, -476);

    /// <summary>The centre of the cell at (column, row); row 0 is the bottom one.</summary>
    public static Vector2 CellCentre(int column, int row) =>
        Board.Min + (Cell * new Vector2(column + 0.5f, row + 0.5f));
}
