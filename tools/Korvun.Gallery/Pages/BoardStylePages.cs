/*
 * Draws a fixed floor from plain sprite nodes, without starting a battle. Style looks up the board
 * style, gives each cell a ground tile and lays on it what Contents makes of that cell's word,
 * with Exit supplying the parts of the door. The finished board goes to the driver's Show, which
 * lets it settle.
 */
using Korvun.Client.Battle;

namespace Korvun.Gallery.Pages;

/// <summary>One half-explored floor in each board style, to judge how its tiles and objects sit together.</summary>
internal static class BoardStylePages
{
    private const float DoorLeafOffset = 32;

    private static readonly Vector2 Cell = new(128, 120);

    // 雾 dark wall, 墙 lit wall, 锁 locked wall, 门 exit, 障 obstacle, 空 bare ground; the rest name an object.
    private static readonly string[] Floor =
    [
        "雾 雾 雾 墙 雾",
        "雾 雾 锁 门 墙",
        "雾 墙 墓碑 钥匙 墙",
        "墙 宝箱 空 金堆 障",
        "墙 血瓶 障 轮盘 锁",
        "墙 红宝珠 蓝宝珠 绿宝珠 墙",
        "墙 黄宝珠 万能宝珠 FX_BaoXiang02 墙",
        "雾 墙 空 空 墙",
        "雾 墙 入口 墙 雾",
    ];

    [Page("style-meadow", BoardStyle.Meadow)]
    [Page("style-heaven", "天宫")]
    [Page("style-graveyard", "墓地")]
    [Page("style-desert", "沙漠")]
    [Page("style-glacier", "冰川")]
    [Page("style-volcano", "火山")]
    [Page("style-mountain", "山石")]
    public static void Style(GameDriver game, string name)
    {
        var style = BoardStyle.Find(name) ?? throw new ArgumentException($"There is no style {name}.");
        var board = new Node("Board");
        foreach (var (row, line) in Floor.Index())
        {
            var cells = line.Split(' ');
            foreach (var (column, content) in cells.Index())
            {
                // Neighbours alternate like a chessboard: row 0, column 0 gets variant 1, and the
                // cells beside and below it get 2.
                var variant = (row + column) % 2 + 1;
                var cell = new Node("Cell").Holding(Picture(style.Ground(variant)));
                cell.Holding(Contents(style, content, variant));
                // Integer halves put the middle cell at the origin: with 5 columns and 9 rows, x
                // runs from -256 to 256 and y from 480 down to -480. An even count would sit half
                // a cell off centre.
                board.AddChild(cell.At((column - cells.Length / 2) * Cell.X, (Floor.Length / 2 - row) * Cell.Y));
            }
        }

        game.Show(board.Holding(Picture("浮云").At(-190, 430)));
    }

    /// <summary>
    /// A word without a case of its own is taken as a sprite name, so new objects need no change
    /// here.
    /// </summary>
    private static Node[] Contents(BoardStyle style, string content, int variant) =>
        content switch
        {
            "空" => [],
            "雾" => [Picture(style.DarkWall(variant))],
            "墙" => [Picture(style.LitWall(variant))],
            "锁" => [Picture(style.LitWall(variant)), Picture("墙锁")],
            "障" => [Picture(style.Obstacle(variant))],
            "门" => Exit(style),
            _ => [Picture(content)],
        };

    private static Node[] Exit(BoardStyle style) =>
        [
            Picture("门洞"),
            Picture(style.LeftDoor).At(-DoorLeafOffset, 0),
            Picture(style.RightDoor).At(DoorLeafOffset, 0),
            Picture(style.DoorFrame),
        ];

    private static Node Picture(string name) => new Node(name).With(new Sprite { SpriteName = name });
}
